using SkiaSharp;

namespace SixStreets.Game.Houses;

/// <summary>The scrolling stack of streets between soil and sky, and what build mode puts over it.</summary>
public sealed class TownLayout : Node
{
    /// <summary>As high as the lower bars, which hide the soil until the town is scrolled or they slide away.</summary>
    const float SoilDepth = 270;

    public readonly ScrollView streets;
    public readonly Column parentFloors = new() { Name = "Streets" };

    /// <summary>As big as a street and just above the highest: the place of the next-street panel.</summary>
    public readonly Node nextStreet = new("Next Street");

    public readonly KitButton cancelBuild = Buttons.Danger("COMMON_CANCEL").Compact(320).Named("Cancel Build");
    public readonly KitButton cancelMove = Buttons.Danger("COMMON_CANCEL").Compact(320).Named("Cancel Move");
    public readonly Node moveMode;

    readonly Node mistyStreet, soil = new Node("Soil") { new Image("Street/soil").Anchored(Anchors.Top) };
    readonly Image sky = new("Street/Skies/meadow"), mist = new(), mistyBackground = new(), mistyGround = new();
    readonly Image buildIcon = new();
    readonly Label buildName = new(TextStyles.Heading.Left());
    readonly Node buildMode;

    public TownLayout() : base("Town")
    {
        Stretch = Axes.Both;
        mistyStreet = new Node("Misty Street")
        {
            mistyBackground.Stretched(),
            mistyGround.Anchored(Anchors.Bottom),
            mist.Stretched(),
        }.Sized(height: FloorLayout.StreetSize.Y);
        var above = new Column { sky, mistyStreet };
        above.Add(nextStreet.Sized(FloorLayout.StreetSize.X, FloorLayout.StreetSize.Y).InCorner(Anchors.Bottom, 0));
        soil.With(new Image("Boosters/stream").Anchored(Anchors.Bottom), new SpecialBoat().Anchored(Anchors.Bottom, -250, 30));
        var content = new Column { above, parentFloors, soil.Sized(height: SoilDepth) }.Named("ContentGame");
        streets = new ScrollView(content, ScrollStart.Bottom);

        var hint = new Column { buildName, new Label(TextStyles.Caption.Left(), "STREET_PICK_PLOT") };
        buildMode = Mode("Build Mode", buildIcon.Sized(112, 112), hint, cancelBuild);
        var moveHint = new Label(TextStyles.Heading, "HOUSE_MOVE_HINT");
        moveMode = Mode("Move Mode", Icons.Image("move", Icons.Large), moveHint, cancelMove);

        Add(streets.Named("Street List").Stretched());
        Add([buildMode, moveMode]);
    }

    /// <summary>Has the next frame rasterise all the streets at once, so that scrolling to one never has to.</summary>
    public bool StreetsAreNew { get; set; }

    /// <summary>Shows the street that opens next through mist; with no background, the sky comes straight down.</summary>
    public void ShowNextStreet(Sprite? background, Sprite? ground)
    {
        (mistyStreet.Active, mistyBackground.Sprite, mistyGround.Sprite) = (background != null, background, ground);
        mist.Sprite = Backgrounds.MistOver(background);
    }

    public void ShowSky(Sprite? picture) => sky.Sprite = picture;

    /// <summary>Lifts the bottom street, so that buttons above the lower bars do not hide its road for good.</summary>
    public void MakeRoomForBoosters(bool needed) => soil.Height = SoilDepth + (needed ? LowerBarLayout.BoosterBarHeight : 0);

    /// <param name="type">What is being placed; null outside build mode.</param>
    public void ShowBuildMode(Buiding? type) =>
        (buildMode.Active, buildIcon.Sprite, buildName.Term) = (type != null, type?.icon, type?.Name);

    protected override void Draw(SKCanvas canvas, SKRect bounds, float alpha)
    {
        if (!StreetsAreNew)
            return;
        StreetsAreNew = false;
        Sprite.Prepare(from image in streets.AllBelow<Image>() where image.Size == image.Sprite?.Size select image.Sprite);
    }

    static Node Mode(string name, Image icon, Node hint, Button cancel) => new Node(name)
    {
        new Card { new Row(Theme.Gap) { icon, hint } }.Sized(760).Anchored(Anchors.Top, y: -16),
        cancel.Anchored(Anchors.Bottom, y: SoilDepth - 98),
    }.Stretched().Hidden();
}
