/*
 * Builds a button that shows an icon for each raised resource, and a hidden card with an amount
 * view for each code in HouseEarnPerSec.Codes.
 */
namespace SixStreets.Game.Houses;

/// <summary>A street's row of raised resources, and the details that drop from it.</summary>
public sealed class BuffPanelLayout : Box
{
    public readonly Row icons = new(gap: 2);
    public readonly Button openDetail;
    public readonly Card detail;

    /// <summary>
    /// Follows the order of Codes, so a percentage goes to the view at its code's index.
    /// </summary>
    public readonly AmountView[] percents =
        [.. HouseEarnPerSec.Codes.Select(code => new AmountView(code, TextStyles.Small).Named(code.ToString()).Sized(160))];

    public BuffPanelLayout()
    {
        var pill = new Pill(height: 56) { Padding = new(12, 0), Gap = 2 }.With(Icons.Image("buff", 40), icons);
        pill.Label.Active = false;
        Add(openDetail = Buttons.Around(new Box(padding: 16) { pill }, "Buff Button"));
        Add(detail = new Card { new Label(TextStyles.Caption, "STREET_BONUS_TITLE"), new Grid(3, Theme.SmallGap) { percents } }
            .Named("Buff Details").Floating().Anchored(Anchors.Bottom, y: 8).Pivoted(Anchors.Top).Hidden());
    }

    /// <summary>
    /// Replaces the former icons; an empty sequence leaves only the buff picture in the pill.
    /// </summary>
    public void SetIconList(IEnumerable<ResourceCode> raised) =>
        icons.ReplaceChildren(raised.Select(code => Icons.Image(code, 40).Named(code.ToString())));
}
