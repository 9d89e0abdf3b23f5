/*
 * Ties the lower bar to the controllers that do the work: once created, it binds the tabs, the
 * village bar, the sub-menu and the hide-interface button, and from then on mostly passes taps
 * along. MenuUIController drives it in return, setting MenuUIIsOn and showing or hiding bars as
 * the menu opens and closes. The booster bar is checked against that state, so MenuUIIsOn has to
 * be up to date before SetBoosterBar is called.
 */
namespace SixStreets.Game.UI;

/// <summary>The bars under the town: the menu's tabs, the village bar, the sub-menu and the hide-interface button.</summary>
public sealed partial class LowerMenuController() : Controller<LowerMenuController, LowerBarLayout>(new())
{
    const double HideUICoolDown = 1;

    /// <summary>True while the full-screen menu or the mini game covers the town.</summary>
    public bool MenuUIIsOn { get; set; }

    /// <summary>
    /// Flipped on each tap of the hide button; OnClickHideUIButton derives both the icon and the
    /// slide from the new value.
    /// </summary>
    public bool isHideUI { get; private set; }

    public bool subMenuPanelOpened => Layout.subMenuPanel.Active;

    /// <summary>Tells of a mission that was completed while the interface is hidden.</summary>
    public Node hideUIClearIcon => Layout.hideUIClearIcon;

    /// <summary>
    /// MenuUIIsOn is also true during the mini game, so the puzzle panel is asked too, and a game
    /// alone does not hold back the booster bar.
    /// </summary>
    bool MenuCoversTown => MenuUIIsOn && !PuzzlePanelController.Instance.IsOpen;

    /// <summary>
    /// The bindings fetch the upper menu's and the menu's controllers at once, so both must be
    /// obtainable by now.
    /// </summary>
    protected override void OnCreated()
    {
        BindTabs();
        BindVillageBar();
        BindSubMenu();
        Layout.hideUIButton.Bind(OnClickHideUIButton);
        // The upper bar follows the lower one's slide, so OnClickHideUIButton needs to start only
        // this layout.
        Layout.Slid += UpperMenuController.Instance.Layout.SlideAway;
    }

    /// <summary>It never lies over the menu, whose closing brings it back.</summary>
    public void SetBoosterBar(bool shown) => Layout.boosterBar.Active = shown && !MenuCoversTown;

    public void SetChangeVillageBar(bool shown) => Layout.changeVillageBar.Active = shown;

    public void SetMenuUIBottomBar(bool shown) => Layout.menuUIBottomBar.Active = shown;

    /// <summary>
    /// Closes the village drawer along with the sub-menu, since both are popovers of the village
    /// bar.
    /// </summary>
    public void CloseSubMenuPanel() => Layout.subMenuPanel.Active = Layout.changeVillageBar.drawer.Active = false;

    public void CloseAllCollectProgress() => Layout.combinationProgress.Active = Layout.collectionProgress.Active = false;

    public void OnClickHideUIButton()
    {
        Layout.hideUIButton.Interactable = false;
        // A delayed call, since decoration editing may hide the whole bar within the second.
        CallLater(HideUICoolDown, () => Layout.hideUIButton.Interactable = true);
        isHideUI = !isHideUI;
        // The mark speaks only of the time spent hidden, so it must not last into the next hiding.
        if (!isHideUI)
            hideUIClearIcon.Active = false;
        // Read after the flip: the first tap makes isHideUI true and so picks sprite 0, the second
        // picks sprite 1.
        Layout.hideUIButton.Icon.Sprite = IconController.Instance.hideUIButtonIcons[isHideUI ? 0 : 1];
        CloseSubMenuPanel();
        Layout.Slide(away: isHideUI);
    }

    public void GotoEditProps()
    {
        GameManager.Instance.EditProps();
        CloseSubMenuPanel();
        MenuUIController.Instance.CloseMenuUI();
        MoveUIController.Instance.SetNoSelButton();
    }

    public void GotoWareHouse() => DecoWarehouseController.Instance.OpenWareHouse();

    public void LowerMenu(bool isOpen) => GameManager.Instance.LowerMenu(isOpen);

    public void HouseRefreshMenuHouse() => HouseController.Instance.RefreshMenuHouse();

    public void StaffCreateStaff() => StaffsController.Instance.Createstaffs();

    public void ShopRefreshShopItem() => ShopController.Instance.RefreshShopItems();

    void BindSubMenu()
    {
        var (entries, menu) = (Layout.subMenuPanel, MenuUIController.Instance);
        // The state is tested after the toggle, so the menu is closed only by the tap that opens
        // the sub-menu.
        Layout.changeVillageBar.subMenuButton.Bind(() =>
        {
            entries.Active = !entries.Active;
            if (entries.Active)
                menu.CloseMenuUI();
        });
        entries.closeTab.Bind(CloseSubMenuPanel);
        entries.newsButton.Bind(UpperMenuController.Instance.OnClickNews);
        entries.mailButton.Bind(() => MainDialogController.Instance.OpenMailBoxDialog());
        // Two locks apply here: "Rank" at the tap, then "Rank BG" inside OpenPlayerRankPanel.
        entries.rankButton.Bind(Locked("Rank", menu.OpenPlayerRankPanel));
        entries.combinationButton.Bind(Locked("Staff", () => menu.OpenPanel(MenuPage.Staff, MenuTabs.Combination)));
        entries.collectionButton.Bind(Locked("Staff", () => menu.OpenPanel(MenuPage.Staff, MenuTabs.Collection)));
        entries.decoButton.Bind(Locked("Deco", GotoEditProps));
    }

    /// <summary>
    /// The lock is looked up at each tap rather than at binding, so a feature unlocked later works
    /// without binding again. A tap on a locked entry does nothing.
    /// </summary>
    static Action Locked(string functionName, Action action) => () =>
    {
        if (Features.IsUnlocked(functionName))
            action();
    };
}
