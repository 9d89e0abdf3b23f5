/*
 * Opens and closes the lower bar by firing triggers on a small state machine, and redraws the tab
 * that is on when the wallet changes. The current state guards both entry points, so a request
 * that doesn't fit it does nothing. Closing also schedules all the tabs to be switched off half a
 * second later.
 */
namespace SixStreets.Game.Core;

// The lower bar's panel, and the refresh of its open tab.
public sealed partial class GameManager
{
    const string Opened = "Opened", Closed = "Closed", Open = "Open", Close = "Close";

    /// <summary>Seconds between two refreshes of the open tab.</summary>
    const double updateCoolDown = 1;

    bool isCoolDown;

    static LowerMenuController lowerMenu => LowerMenuController.Instance;

    Animator lowerAnim => field ??= Node.Add(new Animator(Closed).OnTrigger(Open, Opened).OnTrigger(Close, Closed));

    /// <summary>
    /// Can only open the bar: false is ignored, and closing goes through EnableLowerMenu.
    /// </summary>
    public void LowerMenu(bool isOpen)
    {
        if (!isOpen || lowerAnim.State != Closed)
            return;
        lowerAnim.SetTrigger(Open);
        if (Tutorials.IsUnfinished && IsOpen(MenuPage.Building))
            Tutorials.Existing?.Tutortial(3);
        else if (Tutorials.IsUnfinished && IsOpen(MenuPage.Staff))
            Tutorials.Existing?.Tutortial(10);
    }

    public void EnableLowerMenu(bool isOpen)
    {
        // Opening needs the Closed state and closing needs Opened, so a repeated call neither
        // fires the trigger again nor schedules another HideAll.
        if (lowerAnim.State != (isOpen ? Closed : Opened))
            return;
        lowerAnim.SetTrigger(isOpen ? Open : Close);
        if (!isOpen)
            WaitHideAll();
    }

    public void WaitHideAll() => CallLater(0.5, HideAll);

    public void HideAll() => lowerMenu.Layout.toggleGroup.SetAllOff();

    /// <summary>Follows every change of the wallet. A refresh of the tab within a second of the last is dropped.</summary>
    public void UpdateMenuUI()
    {
        // Comes before the cooldown check, so the resource figures follow every call and only the
        // tab's refresh is limited.
        if (lowerMenu.MenuUIIsOn)
            MenuUIController.Instance.RefreshResourcesText();
        if (isCoolDown)
            return;
        RefreshOpenTab();
        isCoolDown = true;
        CallLater(updateCoolDown, () => isCoolDown = false);
    }

    static bool IsOpen(MenuPage tab) => lowerMenu.GetTabIsOn((int)tab);

    static void RefreshOpenTab()
    {
        if (IsOpen(MenuPage.Village))
            BoosterController.Instance.RefreshBooster();
        if (IsOpen(MenuPage.Building))
        {
            Town.RefreshMenuHouse();
            Town.RefreshOwnedHouseItemsButton();
        }
        if (IsOpen(MenuPage.Staff))
            StaffsController.Instance.RefreshStaffButton();
        if (IsOpen(MenuPage.Shop))
            ShopController.Instance.RefreshShopItems();
    }
}
