/*
 * Connects the top bar's buttons to their handlers and slides the material board. OnCreated
 * subscribes the handlers of this class, and OnFirstFrame binds the buttons that lead to other
 * controllers and starts the store button's count-down. lockMove is held from the start of a slide
 * until its end.
 */
namespace SixStreets.Game.UI;

/// <summary>The top bar's buttons. Its balances, level and rank are written by the game manager.</summary>
public sealed partial class UpperMenuController() : Controller<UpperMenuController, TopBarLayout>(new())
{
    const double BoardSlideSeconds = 0.1;

    bool lockMove;

    protected override void OnCreated()
    {
        Layout.openButton.Clicked += OnClickOpenButton;
        Layout.closeButton.Clicked += OnClickCloseButton;
        Layout.settingButton.Clicked += OnClickSetting;
        Layout.rightBar.gacha.Clicked += OnClickGachaButton;
        Layout.rightBar.rate.Clicked += OnClickRateAppDialog;
    }

    protected override void OnFirstFrame()
    {
        SetUpRightBarButton();
        Layout.loliPopShopButton.Bind(() => MenuUIController.Instance.OpenPanel(MenuPage.Shop));
        // The method group reads Instance now, not at the tap as the lambda above does, so the
        // menu controller must exist by the first frame.
        Layout.rankButton.Bind(MenuUIController.Instance.OpenPlayerRankPanel);
    }

    public void SetUpRightBarButton()
    {
        Layout.rightBar.mission.Bind(OnClickMissionBtn);
        Layout.rightBar.buffs.Bind(() => MenuUIController.Instance.OpenPanel(MenuPage.Shop, MenuTabs.GobalBuffShop));
        Layout.rightBar.puzzle.Bind(() => PuzzlePanelController.Instance.OpenPuzzlePanel());
        SetUpStoreButton();
    }

    /// <summary>
    /// A name that is not found on the bar is ignored.
    /// </summary>
    public void HideShowRightBarButton(string buttonName, bool isActive) => Layout.rightBar.Find(buttonName)?.Active = isActive;

    public void OnClickOpenButton() => SlideBoard(open: true);

    public void OnClickCloseButton() => SlideBoard(open: false);

    public void UpdateCounter()
    {
        var town = HouseController.Instance;
        Layout.counterText.Text = $"{town.customerCount}/{MonsterController.Instance.fakeCount}/{town.GetCustomerLim()}";
    }

    /// <summary>
    /// Writes to the same label as UpdateCounter, so the later call decides what it shows.
    /// </summary>
    public void UpdateCounterEnemy() => Layout.counterText.Text = $"E:{MonsterController.Instance.freeCount}";

    void SlideBoard(bool open)
    {
        // The slide is relative to the present X, so a tap halfway would miss the end: closing
        // from 250 short of the closed place would overshoot it by 250.
        if (lockMove)
            return;
        lockMove = true;
        var board = Layout.materialBoard;
        // Opening goes left, closing right. Calls have to alternate, which the swap of the two
        // buttons below ensures for taps.
        board.MoveToX(board.X + (open ? -1 : 1) * TopBarLayout.BoardTravel, BoardSlideSeconds).Then(MoveComplete);
        (Layout.openButton.Active, Layout.closeButton.Active) = (!open, open);
    }

    void MoveComplete() => lockMove = false;

    static void PlayFXClick() => SoundController.Instance.PlayFX(Sfx.Click);
}
