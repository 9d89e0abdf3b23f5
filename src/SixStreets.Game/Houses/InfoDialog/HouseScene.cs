namespace SixStreets.Game.Houses;

/// <summary>The top of the house dialog: a window on the street, with the level and its reward in the corners.</summary>
public sealed class HouseScene : StreetWindow
{
    /// <summary>Where houses and people stand, above the window's lower edge.</summary>
    const float HouseBase = 62, Feet = 30;

    public readonly Image house = new Image().Named("House Picture").Anchored(Anchors.Bottom, y: HouseBase);
    public readonly Node staffSpot = new Node().Anchored(Anchors.Bottom, 220, Feet);

    /// <summary>Shown for a moment when the house takes on a new look.</summary>
    public readonly Node newLook = new Node("New Look") { Effects.Halo(640), Effects.Twinkle(460) }.Hidden();

    public readonly Image materialIcon = new Image().Sized(Icons.Small, Icons.Small);
    public readonly Pill level = new Pill(tone: Tone.Header, height: 68).Named("House Level");
    public readonly LevelRewardButton levelReward = new();

    /// <summary>The "+ 1" that rises from the reward button.</summary>
    public readonly AmountView textEarn = new AmountView(ResourceCode.Lollipops, TextStyles.Button).Hidden();

    public HouseScene() : base(height: 460)
    {
        LookOutOn(background, ground, newLook, house, staffSpot);
        Add(level.With(materialIcon).InCorner(Anchors.TopLeft, 20));
        Add(levelReward.InCorner(Anchors.BottomLeft, 22));
        Add(new Node { textEarn }.Floating().Anchored(Anchors.BottomLeft, 100, 200));
    }

    /// <summary>Lets a staff member pop up beside the house.</summary>
    public void Welcome(Figure figure)
    {
        staffSpot.Add(figure.Scaled(0));
        figure.ScaleTo(0.6f, 0.5, Ease.Out);
    }
}
