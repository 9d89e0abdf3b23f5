/*
 * Runs the tabs of one menu page. MenuUIController.Open shows the page first, then Init sets up
 * the header and selects a tab; later taps arrive at OnClickTab directly. Both ways lead to
 * OpenTab, which shows the matching content and has the controller behind it refresh. Header,
 * balances and caption belong to the shared MenuLayout, so a tab that changes them affects what
 * the other pages find there.
 */
namespace SixStreets.Game.UI;

/// <summary>One page of the menu: which of its tabs is selected, and what each refreshes when it is shown.</summary>
public sealed class PanelController
{
    readonly MenuLayout menu;

    public PanelController(MenuLayout menu, PanelLayout layout)
    {
        (this.menu, Layout) = (menu, layout);
        foreach (var tab in layout.Tabs)
            tab.Clicked += OnClickTab;
    }

    public PanelLayout Layout { get; }

    /// <param name="tabName">Empty for the page's default tab.</param>
    public void Init(string tabName)
    {
        menu.titleText.Term = Layout.TitleTerm;
        // A side mission hides the strip, so an ordinary opening has to bring it back.
        Layout.tabStrip.Active = true;
        // The mission panel shows no balances and leaves this setting as it was.
        if (Layout != menu.missionPanel)
            menu.resourcesBar.ShowsDecoCoins = Is(MenuPage.Deco);
        // With all tabs off, the chosen one counts as newly opened, so its content is refreshed
        // even if it was selected at the last visit.
        foreach (var tab in Layout.Tabs)
            tab.IsOn = false;
        // With "Combination" still locked, Init("Combination") selects nothing here, and the check
        // below opens "Info" instead.
        OnClickTab(tabName == "" ? Layout.Tabs[0].Name : tabName);
        // A locked tab must not leave the page with the last visit's content under no tab at all.
        if (!Layout.Tabs.Any(tab => tab.IsOn))
            OnClickTab(Layout.Tabs[0].Name);
        if (Is(MenuPage.Building))
            MenuTutorials.BuildingPageOpened();
    }

    /// <summary>
    /// A locked name changes nothing. A name that is not on this page switches all tabs off and
    /// opens none, which Init then mends with the first tab.
    /// </summary>
    public void OnClickTab(string name)
    {
        if (!Features.IsUnlocked(name))
            return;
        // Must be worked out before the loop lights the tab. A tap on the tab already open gives
        // false and so refreshes nothing.
        bool opens = Layout.Tabs.Any(tab => tab.Name == name && !tab.IsOn);
        foreach (var tab in Layout.Tabs)
            tab.IsOn = tab.Name == name;
        if (opens)
            OpenTab(name);
    }

    void OpenTab(string tabName)
    {
        foreach (var content in Layout.Contents)
            content.Active = content.Name == tabName;
        // Clears the marker of the tab just left before ShowMiddleBar lights a new one; going from
        // Combination to Collection would otherwise leave both lit.
        LowerMenuController.Instance.CloseAllCollectProgress();
        switch (tabName)
        {
            case MenuTabs.Booster:
                MenuTutorials.BoosterTabOpened();
                BoosterController.Instance.RefreshBooster();
                break;
            case MenuTabs.BuyBuilding:
                HouseRecommendController.Instance.InstantClose();
                HouseController.Instance.RefreshMenuHouse();
                ShowBuildingBalances(true);
                break;
            case MenuTabs.OwnedBuilding:
                HouseController.Instance.CreateOwnedHouseList();
                ShowBuildingBalances(true);
                break;
            case MenuTabs.BuildingCombo:
                Log.Warning(MenuTabs.BuildingCombo);
                ComboListController.Instance.LoadBuildingComboList();
                ShowBuildingBalances(false);
                break;
            case MenuTabs.Info:
                ShowMiddleBar("STAFF_PANEL_INFO", marker: null);
                StaffsController.Instance.RefreshStaffData();
                break;
            case MenuTabs.Guardian:
                ShowMiddleBar("STAFF_PANEL_GUARDIAN", marker: null);
                StaffsController.Instance.RefreshGuardianPage();
                break;
            case MenuTabs.Combination:
                ShowMiddleBar("STAFF_PANEL_COMBINATION", LowerMenuController.Instance.Layout.combinationProgress);
                IllustratedBookController.Instance.RefreshCombinationUI();
                break;
            case MenuTabs.Collection:
                ShowMiddleBar("STAFF_PANEL_COLLECTION", LowerMenuController.Instance.Layout.collectionProgress);
                IllustratedBookController.Instance.RefreshCollectionUI();
                break;
            case MenuTabs.Trees:
                MenuTutorials.DecoTabOpened();
                DecoInfoController.Instance.ShowType(1);
                MenuUIController.HideWarehouseButtons();
                break;
            // The only decoration tab that does not hide the warehouse buttons.
            case MenuTabs.MoveTrees:
                DecoWarehouseController.Instance.OnClickResetData();
                break;
            case MenuTabs.StoneBuy:
                ShopController.Instance.RefreshShopItems();
                break;
            case MenuTabs.MainMission or MenuTabs.StreetMission:
                // Both flags are written each time, so that one is true and the other false;
                // CloseAllPanel clears them together.
                MissionController.Instance.mainMissionPanelIsOn = tabName == MenuTabs.MainMission;
                MissionController.Instance.sideMissionPanelIsOn = tabName == MenuTabs.StreetMission;
                if (tabName == MenuTabs.StreetMission)
                    MissionDialogController.Instance.OpenStreetList();
                else
                    MissionDialogController.Instance.UpdateMainMissionInfo(MissionController.Instance.CurrentMain);
                break;
            // Takes the tabs without a case of their own, among them Backgrounds, which needs the
            // warehouse buttons gone. The bundle card may not exist, in which case its setup is
            // skipped.
            default:
                MenuUIController.HideWarehouseButtons();
                if (tabName == MenuTabs.PlimbShop)
                    PlimbShopController.Instance.BundleCard?.Setup();
                else if (tabName == MenuTabs.GobalBuffShop)
                    GobalBuffDialogController.Instance.OpenDialog();
                break;
        }
    }

    /// <param name="marker">The lower bar's marker of a tab that shows no balances.</param>
    void ShowMiddleBar(string term, Node? marker)
    {
        // Without a marker the caption goes under the tabs and the balances stay; with one it
        // moves up into their place, so the two are switched in opposite directions.
        menu.middleBar.Show(term, up: marker != null);
        menu.resourcesBar.Active = marker == null;
        marker?.Active = true;
    }

    /// <summary>Nothing is bought on the combo tab, so a hint takes the place of the balances there.</summary>
    void ShowBuildingBalances(bool shown)
    {
        // The caption's lower place lies on the staff page, so with the balances shown the hint is
        // not seen on the building page.
        menu.middleBar.Show("COMBO_LIST_HINT", up: !shown);
        menu.resourcesBar.Active = shown;
    }

    /// <summary>
    /// Compares the layout object itself, so the mission panel, which is not in the list, matches
    /// no page.
    /// </summary>
    bool Is(MenuPage page) => Layout == menu.panels[(int)page];
}
