namespace SixStreets.Game.UI;

/// <summary>The wooden bars under the town, and what opens from them. The tabs stay in reach over the menu.</summary>
public sealed class LowerBarLayout : Node
{
    public const float TabsHeight = 170, BarsHeight = TabsHeight + VillageBar.BarHeight;

    public const float BoosterBarHeight = 130;

    const float HideButtonY = TabsHeight + 3, SlideSeconds = 0.25f;

    public readonly ToggleGroup toggleGroup = new();

    /// <summary>In the order of <see cref="MenuPage"/>.</summary>
    public readonly IReadOnlyList<ToggleTab> tabs;

    /// <summary>The wood that the tabs stand on.</summary>
    public readonly Backdrop shelf;

    /// <summary>A strip of the screen's width, standing on the village bar.</summary>
    public readonly Layer boosterBar = Strip(HudParts.BoosterBar, BarsHeight, BoosterBarHeight);

    /// <summary>The place of the village bar, for the hint that replaces it.</summary>
    public readonly Layer moveHouseBar = Strip(HudParts.MoveHouseBar, TabsHeight, VillageBar.BarHeight).Hidden();

    /// <summary>The insets of a page that leaves the bottom bar a line of its own.</summary>
    public static readonly Insets AboveMarker = new(0, 0, 0, 104);

    public readonly Layer menuUIBottomBar = Strip("Menu Bottom Bar", TabsHeight + 18, 84).Hidden();
    public readonly Pill combinationProgress = Marker("Combination Progress", "STAFF_TAB_COMBINATION", "combination");
    public readonly Pill collectionProgress = Marker("Collection Progress", "STAFF_TAB_COLLECTION", "collection");
    public readonly VillageBar changeVillageBar = new VillageBar().Anchored(Anchors.Bottom, 0, TabsHeight);
    public readonly SubMenu subMenuPanel = new();
    public readonly KitButton hideUIButton = Buttons.Square("hide", Tone.Plain).Named(HudParts.HideUIButton).Sized(100);
    public readonly Image hideUIClearIcon = Badges.Alert().Named("Clear Icon").Hidden();

    /// <summary>What leaves the screen with the interface, and the height at which each rests.</summary>
    readonly (Node Bar, float Y)[] sliding;

    public LowerBarLayout() : base("Lower")
    {
        tabs =
        [
            Tab("Village", "LOWER_TAB_VILLAGE", "tab_village"),
            new ToggleTab("Building", "LOWER_TAB_BUILDING", "tab_building", toggleGroup),
            Tab("Staff", "LOWER_TAB_STAFF", "tab_staff"),
            Tab("Deco", "LOWER_TAB_DECO", "tab_deco"),
            Tab("Shop", "LOWER_TAB_SHOP", "tab_shop"),
        ];
        shelf = new Backdrop(Tone.Wood.Face)
        {
            new Backdrop(Theme.Ink).Sized(height: 5).Anchored(Anchors.Top).Stretched(Axes.X),
            new Row(10, new(14, 12, 14, 6)) { tabs.Select(tab => tab.Growing().Sized(height: 152)) }.Stretched(),
        }.Named("Tabs").Blocking().Sized(height: TabsHeight).Anchored(Anchors.Bottom).Stretched(Axes.X);

        this.Stretched().With(
            boosterBar,
            moveHouseBar,
            changeVillageBar,
            menuUIBottomBar.With(combinationProgress, collectionProgress),
            shelf,
            hideUIButton.With(hideUIClearIcon).Anchored(Anchors.BottomRight, -14, HideButtonY),
            subMenuPanel);
        sliding = [(boosterBar, boosterBar.Y), (changeVillageBar, changeVillageBar.Y), (shelf, shelf.Y)];
    }

    /// <summary>How far the interface has left the screen, from 0 to 1, each time that changes.</summary>
    public event Action<float>? Slid;

    /// <summary>A tween, so that it also arrives while decoration editing has the whole bar switched off.</summary>
    public void Slide(bool away) => this.Animate(SlideSeconds, Ease.Out, t => Pose(away ? t : 1 - t), property: nameof(Slide));

    static Layer Strip(string name, float bottom, float height) =>
        new Layer(name).Stretched(Axes.X).Sized(height: height).Anchored(Anchors.Bottom, 0, bottom);

    static Pill Marker(string name, string term, string icon) => new Pill(term, Tone.Header, icon, 68).Named(name).Hidden();

    ToggleTab Tab(string name, string term, string icon) =>
        new ToggleTab(name, term, icon, toggleGroup).With(LockCover.Block(name));

    void Pose(float away)
    {
        foreach (var (bar, y) in sliding)
            (bar.Y, bar.Alpha) = (y - away * (BarsHeight + BoosterBarHeight), away < 1 ? 1 : 0);
        hideUIButton.Y = float.Lerp(HideButtonY, Theme.SmallGap, away);
        Slid?.Invoke(away);
    }
}
