namespace SixStreets.Game.Progression;

/// <summary>Covers the waiting street while the crew is out: the sliding landscape, the time left, the speed-up.</summary>
public sealed class CountdownLayout : Node
{
    const float CrewScale = 1.15f;

    public readonly Pill timer = new Pill(icon: "clock", height: 84).Named("Timer");
    public readonly KitButton addSpeedButton = Buttons.Action("", "buff").Compact(250).Named("Add Speed Button");

    readonly Node journey, landscape = new();
    readonly Image[] backgrounds = [new(), new()], grounds = [new(), new()];

    public CountdownLayout(Node crew) : base("Expedition Countdown")
    {
        // Two copies side by side, so that one always fills what the other has left.
        foreach (var (index, (background, ground)) in backgrounds.Zip(grounds).Index())
        {
            float x = index * (FloorLayout.StreetSize.X - 1);
            landscape.With(background.Anchored(Anchors.Bottom, x), ground.Anchored(Anchors.Bottom, x));
        }
        timer.Sized(310).Label.Growing();
        journey = new Node { landscape.Stretched() }.Stretched().Masking().Hidden();
        this.Stretched().With(
            journey,
            new Node { crew.Scaled(CrewScale) }.Anchored(Anchors.Bottom, y: FloorLayout.WalkersLine),
            new Row(Theme.Gap) { timer, addSpeedButton }.Anchored(Anchors.Top, y: -112));
    }

    /// <summary>How far the landscape has slid, in pictures.</summary>
    public float Travelled
    {
        get;
        set => (field, landscape.Position) = (value, new(-(value % 1) * FloorLayout.StreetSize.X, 0));
    }

    public void ShowJourney(bool shown) => journey.Active = timer.Active = addSpeedButton.Active = shown;

    public void ShowLandscape(Sprite? background, Sprite? ground)
    {
        foreach (var (back, front) in backgrounds.Zip(grounds))
            (back.Sprite, front.Sprite) = (background, ground);
    }
}
