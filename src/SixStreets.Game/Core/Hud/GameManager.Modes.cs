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
        // PENDING: move mode is switched on the house slots and the house controller, and its controls are shown.
        bool moving = false;
        foreach (string part in (string[])[Upper, ChangeVillageBar, BoosterBar, PuzzleBearBlock, UnlockStreetButton, HideUIButton])
            HideShowUI(part, !moving);
    }

    public void EditProps()
    {
        ShowWholeHud(false);
        // PENDING: the streets take decorations, and the decoration controls are shown.
        propsEditMode = true;
    }

    public void CloseEditProps()
    {
        FastOpenAllMenu();
        // PENDING: the gizmo is reset, the streets leave edit mode, the controls are hidden and the warehouse is rebuilt.
        propsEditMode = false;
    }

    public void FastOpenAllMenu() => ShowWholeHud(true);

    public void OpenPropsControlMenu()
    {
        // PENDING: the decoration controls and their menu are shown.
    }

    public void ClosePropsControlMenu()
    {
        // PENDING: the decoration controls and their menu are hidden.
    }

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
        // PENDING: the bear button can be pressed only while the interface shows.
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
