using static SixStreets.Game.Core.HudParts;

namespace SixStreets.Game.Core;

// The modes of the town view, moving houses and placing decorations, and what each hides of the interface.
public sealed partial class GameManager
{
    public bool propsEditMode { get; private set; }

    public bool upperIsHide { get; private set; }

    public bool lowerIsHisde { get; private set; }

    /// <param name="uiName">One of the <see cref="HudParts"/>.</param>
    public void HideShowUI(string uiName, bool isShow)
    {
        switch (uiName)
        {
            case Upper:
                // It stays active, for its countdowns must go on.
                var upper = UpperMenuController.Instance.Layout;
                (upper.Alpha, upper.Interactable, upper.TapsPassThrough) = (isShow ? 1 : 0, isShow, !isShow);
                break;
            case PuzzleBearBlock:
                Extras.puzzleBearBlock.Active = !isShow;
                break;
            case UnlockStreetButton:
                PlayScene.Current.Find(uiName)?.Active = isShow;
                break;
            case MoveHouseBar or ChangeVillageBar or BoosterBar or HideUIButton:
                lowerMenu.Layout.Find(uiName)?.Active = isShow;
                break;
        }
    }

    /// <summary>Starts moving houses, or stops.</summary>
    public void ActiveMoveMode()
    {
        bool moving = DragHandle.isActive = !DragHandle.isActive;
        HouseController.Instance.isContructMode = moving;
        HouseController.Instance.EnableMove(moving);
        ShowTownControls(!moving);
    }

    /// <summary>The parts of the interface that make way while a house is placed or moved.</summary>
    public void ShowTownControls(bool show)
    {
        string[] parts = [Upper, ChangeVillageBar, BoosterBar, PuzzleBearBlock, UnlockStreetButton, HideUIButton];
        foreach (string part in parts)
            HideShowUI(part, show);
    }

    public void EditProps()
    {
        ShowWholeHud(false);
        HouseController.Instance.SetFloorEditMode(true);
        HouseController.Instance.SetPropsRay(true);
        MoveUIController.Instance.Show();
        propsEditMode = true;
    }

    public void CloseEditProps()
    {
        FastOpenAllMenu();
        MoveUIController.Instance.Close();
        HouseController.Instance.SetFloorEditMode(false);
        HouseController.Instance.SetPropsRay(false);
        DecoInfoController.Instance.RefreshEditDecos();
        propsEditMode = false;
    }

    public void FastOpenAllMenu() => ShowWholeHud(true);

    public Node GetPropsControlMenu() => MoveUIController.Instance.propsMenu;

    public void OpenPropsControlMenu() => MoveUIController.Instance.Layout.Active = GetPropsControlMenu().Active = true;

    public void ClosePropsControlMenu() => MoveUIController.Instance.Layout.Active = GetPropsControlMenu().Active = false;

    /// <summary>Hides the top bar, or brings it back.</summary>
    public void HideUpper()
    {
        ShowUpper(upperIsHide);
        FPSDisplay.Instance.Layout.Color = FPSDisplay.Unseen;
    }

    /// <summary>Hides the lower bar, or brings it back.</summary>
    public void HideLower() => ShowLower(lowerIsHisde);

    void ShowWholeHud(bool show)
    {
        ShowUpper(show);
        ShowLower(show);
        BearButtonController.Instance.SetBearButtonOn(show);
        requireForNextLevel.requireLevel.Interactable = show;
    }

    void ShowUpper(bool show)
    {
        HideShowUI(Upper, show);
        upperIsHide = !show;
    }

    void ShowLower(bool show)
    {
        lowerMenu.Layout.Active = show;
        lowerIsHisde = !show;
    }
}
