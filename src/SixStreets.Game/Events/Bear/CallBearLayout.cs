namespace SixStreets.Game.Events;

/// <summary>It keeps clear of the bottom street and stops no taps, for the bear is already on its way.</summary>
public sealed class CallBearLayout : OverlayFrame
{
    public readonly Image bearComeImage = new Image().Sized(660, 560);
    public readonly Label callBearText1 = new Label(TextStyles.Name).Named("Arrival");
    public readonly Label callBearText2 = new Label(TextStyles.Heading.Colored(Theme.Enough)).Named("Bonus");

    public CallBearLayout() : base("Call Bear Panel", dims: false)
    {
        TapsPassThrough = true;
        Content.At(0, 320).Add(new Column(across: Align.Centre)
        {
            new Box { Effects.Halo(900), bearComeImage },
            new Card(gap: 4) { callBearText1, callBearText2 }.Sized(900),
        });
    }
}
