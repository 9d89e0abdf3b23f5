namespace SixStreets.Game.Houses;

/// <summary>One street, back to front. Heights count from its bottom edge, and x from its middle.</summary>
public sealed class FloorLayout : Node
{
    public const float SlotSpacing = 340;

    /// <summary>Where the houses stand.</summary>
    public const float HouseLine = 120;

    /// <summary>Where the walkers have their feet.</summary>
    public const float WalkersLine = 40;

    /// <summary>Where decorations stand. Those in front are drawn over the staff, so their feet must be nearer too.</summary>
    const float BackDecoLine = HouseLine - 8, FrontDecoLine = WalkersLine + 14;

    /// <summary>The crossing overhangs the screen, so that figures enter unseen.</summary>
    const float HalfCrossing = 600;

    /// <summary>A queue forms leftward from its approach point, so that point lies to the right of the staff member.</summary>
    const float ApproachOffset = 66;

    public static readonly Vector2 StreetSize = new(1080, 500);

    /// <summary>How far right of its middle the street is clear of the side buttons, which are drawn over the town.</summary>
    public static readonly float ClearRight = StreetSize.X / 2 - RightBar.Breadth;

    /// <summary>Where each slot's staff stands, from its middle: evenly spread, and clear of the side buttons.</summary>
    public static readonly IReadOnlyList<float> StaffOffsets = [140, 83, 26];

    public readonly Image bg = new(), floorImage = new();
    public readonly IReadOnlyList<Node> BgEffects = [Effects.Snow().Hidden(), Effects.Paper().Hidden()];

    /// <summary>As big as the street, behind all but the background: for drifting clouds.</summary>
    public readonly Node sky = new("Sky");

    /// <summary>Each shows the marker of a free plot, and holds nothing but its house.</summary>
    public readonly IReadOnlyList<Image> slots = EachSlot(x => new Image("Houses/slot_marker") { Tint = Color.Clear }
        .Anchored(Anchors.Bottom, x, HouseLine - HouseLayout.BaseLine));

    public readonly IReadOnlyList<Button> signs =
        EachSlot(x => NewSign().Anchored(Anchors.Bottom, x, HouseLine - HouseLayout.BaseLine));
    public readonly Node houses = new("Houses"), forSaleWoods = new("For Sale Woods");
    public readonly DecoLayer decoListBack = new("DecoList Back"), decoListFront = new("DecoList Front");

    /// <summary>A point in the middle of the walkers' line, which holds the crowd and the points below.</summary>
    public readonly Node cars = new("Cars");

    public readonly Node XLeft = new Node("XLeft").At(-HalfCrossing, 0), XRight = new Node("XRight").At(HalfCrossing, 0);
    public readonly Node securityPoint = new Node("securityPoint").At(-548, 0);
    public readonly Node salesPoint = new Node("salesPoint").At(-HalfCrossing, -40);
    public readonly IReadOnlyList<Node> approachPoints =
        [.. EachSlot(x => x).Zip(StaffOffsets, (x, staff) => new Node("Approach Point").At(x + staff + ApproachOffset, 0))];

    public readonly Node floorMonsters = new("Floor Monsters"), flyingPoint = new("flyingPoint");

    public readonly Label streetName = new(TextStyles.Small);
    public readonly VillageStar villageStar = new();
    public readonly Button rankButton;

    /// <summary>The place of the street's buff panel: at the top, above the seam of the middle and right plots, for the
    /// tallest houses raise their signs and flags over the middle of their plot.</summary>
    public readonly Row buffPanel = new(Theme.SmallGap) { Name = "Buff Panel" };

    /// <summary>As big as the street and over its houses: the place of the village search's countdown.</summary>
    public readonly Node villageSearch = new("Village Search");

    public readonly KitButton findVillageButton = Buttons.Confirm("STREET_FIND_VILLAGE", "compass").Named("Find Village Button");
    public readonly Node cover = new Backdrop(Theme.Panel.WithAlpha(0.45f)).Named("Cover");
    public readonly Node newCover = new Backdrop(Color.White.WithAlpha(0.12f)).Named("NewCover");
    public readonly Node victoryFx = new("Victory") { Effects.Halo(440), new Label(TextStyles.Banner, "STREET_VICTORY") };

    readonly Image mist = new("Street/mist");

    public FloorLayout()
    {
        Size = StreetSize;
        var plate = new Pill(height: 62) { streetName.Named("Street Name"), villageStar };
        (plate.Label.Active, plate.Gap) = (false, Theme.SmallGap + 4);
        rankButton = new Button("Street Rank Button") { plate }.Set(button => button.Padding = new(0, 13));

        Add([
            bg.Stretched(),
            sky.Stretched().Masking(),
            floorImage.Anchored(Anchors.Bottom),
            cover.Stretched().Hidden(),
            decoListBack.Anchored(Anchors.Bottom, y: BackDecoLine + DecoLayer.FootDepth),
            forSaleWoods.Stretched().With(signs),
            // Right to left, or a house would cover the staff member who stands at the edge of the one before.
            houses.Stretched().With(slots.Reverse()),
            decoListFront.Anchored(Anchors.Bottom, y: FrontDecoLine + DecoLayer.FootDepth),
            cars.Anchored(Anchors.Bottom, y: WalkersLine).With([XLeft, XRight, securityPoint, salesPoint, .. approachPoints]),
            floorMonsters.Anchored(Anchors.Bottom, y: WalkersLine - 60),
            flyingPoint.Anchored(Anchors.Bottom, -HalfCrossing, 300),
            .. BgEffects,
            mist.Stretched().Hidden(),
            villageSearch.Stretched(),
            findVillageButton.Sized(420).Hidden(),
            rankButton.Anchored(Anchors.TopLeft, 16, 0),
            buffPanel.Anchored(Anchors.Top, SlotSpacing / 2, 0),
            victoryFx.At(0, 50).Hidden(),
            newCover.Stretched().Blocking().Hidden(),
        ]);
    }

    /// <summary>A street that has yet to be found lies in mist, with nothing for sale.</summary>
    public void ShowLock(bool locked) => (mist.Active, findVillageButton.Active, forSaleWoods.Active) = (locked, locked, !locked);

    /// <summary>Pales all but the decorations, and lets the pointer through to those behind the houses.</summary>
    public void ShowEditCover(bool editing)
    {
        cover.Active = editing;
        foreach (var part in (Node[])[forSaleWoods, houses, cars, rankButton, buffPanel, villageSearch, findVillageButton])
            Pale(part, editing);
    }

    public static void Pale(Node part, bool pale) =>
        (part.TapsPassThrough, part.Alpha, part.FadesAsOne) = (pale, pale ? 0.4f : 1, true);

    /// <summary>A street that has just been opened comes out of the mist.</summary>
    public void LiftMist()
    {
        var veil = new Image(mist.Sprite).Stretched();
        Add(veil);
        veil.FadeTo(0, 0.9, Ease.In).Then(veil.Destroy);
    }

    public void ShowVictory()
    {
        victoryFx.Active = true;
        victoryFx.Scaled(0.2f).ScaleTo(1, 0.5, Ease.OutBack);
        Effects.Confetti(victoryFx, 50).Scaled(0.6f).At(0, -120);
    }

    /// <summary>A slot's middle, from the street's.</summary>
    public static float SlotX(int slot) => (slot - 1) * SlotSpacing;

    static T[] EachSlot<T>(Func<float, T> make) => [make(SlotX(0)), make(SlotX(1)), make(SlotX(2))];

    static Button NewSign() => new Button
    {
        new Image("Houses/for_sale").Anchored(Anchors.Bottom),
        new Label(TextStyles.Body, "STREET_FOR_SALE").Sized(184, 64).Anchored(Anchors.Bottom, y: 118),
    }.Sized(250, 215);
}
