namespace SixStreets.Game.UI;

/// <summary>The staff page's caption: under the tabs, or up in the place of the balances, so that the tabs never jump.</summary>
public sealed class MiddleBar
{
    public readonly Label lowerPlace = new Label(TextStyles.Caption).Named("Middle Bar").Sized(height: 36);
    public readonly Node upperPlace;

    readonly Ribbon ribbon = new("", Tone.Plain, widest: 1000) { Height = 104 };

    public MiddleBar()
    {
        ribbon.Label.Style = TextStyles.Heading;
        upperPlace = new Node("Middle Bar") { ribbon.At(0, 8) }.Sized(height: ResourcesBar.BarHeight).Hidden();
    }

    public bool IsUp
    {
        get => upperPlace.Active;
        set => (upperPlace.Active, lowerPlace.Active) = (value, !value);
    }

    public void Show(string term, bool up) => (lowerPlace.Term, ribbon.Label.Term, IsUp) = (term, term, up);
}
