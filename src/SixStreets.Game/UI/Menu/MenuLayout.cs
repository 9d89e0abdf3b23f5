/*
 * Builds the node tree of the full-screen menu without deciding what is shown. MenuUIController
 * switches the layer and its panels, and gives each PanelLayout a PanelController that selects
 * among its tabs. The lower tabs' pages share one parent, while the mission panel and the rank
 * track lie beside it, so those can show with that parent switched off.
 */
namespace SixStreets.Game.UI;

/// <summary>The layer that covers the town: a header, and one page at a time. Other subsystems fill the tabs' contents.</summary>
public sealed class MenuLayout : Node
{
    const float TitleHeight = 124;

    /// <summary>Active only while the menu is open.</summary>
    public readonly Node menuUI;

    /// <summary>
    /// Lies behind the pages and is switched together with menuUI; it covers the strip at the
    /// bottom that the pages leave free.
    /// </summary>
    public readonly Backdrop menuUIBlock;
    public readonly Node titleBar;
    public readonly Label titleText;
    public readonly KitButton closeButton;
    public readonly ResourcesBar resourcesBar = new();
    public readonly MiddleBar middleBar = new();
    /// <summary>
    /// A page is visible only when both this parent and the page itself are active;
    /// MenuUIController.Open sets the two.
    /// </summary>
    public readonly Layer panelsObject;

    /// <summary>In the order of <see cref="MenuPage"/>.</summary>
    public readonly IReadOnlyList<PanelLayout> panels;

    /// <summary>
    /// Kept out of the list because no MenuPage stands for it; it has a controller of its own.
    /// </summary>
    public readonly PanelLayout missionPanel;
    public readonly Layer rankRewardPanel = new Layer("Rank Reward Panel").Hidden();

    /// <summary>
    /// The panels are made before the tree that takes them in, and their locks and captions are
    /// added in between.
    /// </summary>
    public MenuLayout() : base("Menu UI")
    {
        // Callers index this list by MenuPage, so Staff, with the value 2, must be the third
        // entry. The first tab of each panel is its default and the one PanelController falls back
        // to. Tab names must be unique across all panels, the mission panel included, since
        // Content throws when a name matches twice or not at all.
        panels =
        [
            new("Village Panel", "VILLAGE_PANEL_TITLE", (MenuTabs.Booster, "VILLAGE_TAB_BOOSTER")),
            new("Building Panel", "BUILDING_PANEL_TITLE",
                (MenuTabs.BuyBuilding, "BUILDING_TAB_BUY"),
                (MenuTabs.OwnedBuilding, "BUILDING_TAB_OWNED"),
                (MenuTabs.BuildingCombo, "BUILDING_TAB_COMBO")),
            new("Staff Panel", "STAFF_PANEL_TITLE",
                (MenuTabs.Info, "STAFF_TAB_INFO"),
                (MenuTabs.Guardian, "STAFF_TAB_GUARDIAN"),
                (MenuTabs.Combination, "STAFF_TAB_COMBINATION"),
                (MenuTabs.Collection, "STAFF_TAB_COLLECTION")),
            new("Deco Panel", "DECO_PANEL_TITLE",
                (MenuTabs.Trees, "DECO_TAB_SHOP"),
                (MenuTabs.MoveTrees, "DECO_TAB_WAREHOUSE"),
                (MenuTabs.Backgrounds, "DECO_TAB_BACKGROUNDS")),
            new("Shop Panel", "SHOP_PANEL_TITLE",
                (MenuTabs.PlimbShop, "SHOP_TAB_PACKAGES"),
                (MenuTabs.StoneBuy, "SHOP_TAB_RESOURCES"),
                (MenuTabs.GobalBuffShop, "SHOP_TAB_BUFFS"),
                (MenuTabs.PomoraPass, "SHOP_TAB_PASS")),
        ];
        missionPanel = new("Mission Panel", "MISSION_PANEL_TITLE",
            (MenuTabs.MainMission, "MISSION_TAB_MAIN"),
            (MenuTabs.StreetMission, "MISSION_TAB_STREET"));
        panels[(int)MenuPage.Staff].Tab(MenuTabs.Guardian).Add(LockCover.Block(MenuTabs.Guardian));
        // The caption's lower place belongs to the staff page alone, while its upper place sits in
        // the header that all pages share.
        panels[(int)MenuPage.Staff].AddUnderTabs(middleBar.lowerPlace);
        missionPanel.Tab(MenuTabs.StreetMission).Add(LockCover.Block(MenuTabs.StreetMission));

        titleText = new Label(TextStyles.PageTitle).Named("Title").Stretched(new Insets(140, 10, 140, 0));
        // The pages end TabsHeight above the bottom edge, which leaves room for the lower tabs.
        // Block and pages start hidden, as do the panels' parent and the rank track, until
        // MenuUIController opens something.
        this.Stretched().With(
            menuUIBlock = new Backdrop(Theme.Well).Named("Menu Block").Stretched().Blocking().Hidden(),
            menuUI = new Column
            {
                new Column
                {
                    new Backdrop(Tone.Header.Face).Covering(),
                    (titleBar = new Node("Title Bar") { titleText }.Sized(height: TitleHeight)),
                    resourcesBar,
                    middleBar.upperPlace,
                    new Backdrop(Theme.Ink).Sized(height: 5),
                },
                new Node { (panelsObject = new Layer("Panels") { panels }.Hidden()), missionPanel, rankRewardPanel }.Growing(),
                (closeButton = Buttons.Close().Floating().Anchored(Anchors.TopRight, -Theme.Margin, -16)),
            }.Named("Pages").Stretched(new Insets(0, 0, 0, LowerBarLayout.TabsHeight)).Hidden());
    }

    /// <summary>Where the layout of one of <see cref="MenuTabs"/> goes: it is active while that tab is open.</summary>
    public Layer Content(string tabName) =>
        panels.Append(missionPanel).SelectMany(panel => panel.Contents).Single(content => content.Name == tabName);
}
