namespace SixStreets.Game.Houses;

// A tap on the house, and the buttons of its menu.
public sealed partial class House
{
    static readonly long TapGuardSteps = Clock.ToSteps(0.5);

    long lastTimeTapSound = -TapGuardSteps;

    /// <summary>Opens the house's dialog, or the repair question of a broken house.</summary>
    public void OnClick(bool wSound = true)
    {
        if (!wSound)
            return;

        bool accepted = Clock.Steps - lastTimeTapSound >= TapGuardSteps && !DragHandle.isActive
            && (attackState == AttackState.NONE || IsBroken) && MonsterController.Instance.MonsterCount() == 0;
        if (!accepted)
        {
            WarnOfMonsters();
            return;
        }

        SoundController.Instance.PlayFX(Sfx.Knock);
        ResetClickTime();
        Town.currentHouse = this;
        if (IsBroken)
            OnClickRebuild();
        else
            OpenInfoDialog();
    }

    /// <summary>Refuses taps for the next half second.</summary>
    public void ResetClickTime() => lastTimeTapSound = Clock.Steps;

    public void OnClickInfo()
    {
        CloseMenuList();
        OpenInfoDialog();
    }

    public void OnClickStaff()
    {
        CloseMenuList();
        MainDialogController.Instance.OpenUseStaffDialog(AssignMode.House);
    }

    public void CloseMenuList() => Layout.arrowObj.Active = false;

    /// <summary>Tells the player, and the caller, when monsters roam the streets.</summary>
    static bool WarnOfMonsters()
    {
        bool roaming = MonsterController.Instance.freeCount > 0;
        if (roaming)
            MsgDialogController.Notice("EGG_EVENT_WARNING_TEXT".Tr());
        return roaming;
    }

    void OpenInfoDialog() => MainDialogController.Instance.OpenHouseInfoDialog(this, staffId);
}
