/*
 * Keeps two sets of signs in step: icons and motion on the mission button, and icons on the
 * panel's tabs. Settling a finished mission or moving to a new one lights them through the Mark
 * methods; opening the panel or claiming puts them out. The button's clear icon is shared by main
 * and street missions, so claiming one can hide it while the other still waits, until that one is
 * settled again.
 */
namespace SixStreets.Game.Progression;

// How the mission button and the panel's tabs show that something is waiting.
public sealed partial class MissionController
{
    /// <summary>On the mission button.</summary>
    public readonly Node missionClearIcon =
        Badges.Done().Sized(60, 60).OnCorner(Anchors.TopRight, 18).Named("Mission Clear Icon").Hidden();

    /// <summary>On the mission button.</summary>
    public readonly Node missionNoticeIcon = Badges.Alert().Named("Mission Notice Icon").Hidden();

    /// <summary>On the panel's tabs.</summary>
    public readonly Node mainClearIcon = Badges.Alert().Named("Main Clear Icon").Hidden(),
        streetClearIcon = Badges.Alert().Named("Street Clear Icon").Hidden();

    /// <summary>
    /// It holds a single state, so the last call wins: a notice followed by a clear leaves the
    /// button hopping.
    /// </summary>
    readonly MissionButtonMotion buttonMotion = new();

    /// <summary>A main mission is waiting that the player has not looked at. Setting it stores it.</summary>
    public bool notYetOpenMissionDialog
    {
        get;
        // The inner assignment sets the backing field, so memory and storage change together, on
        // loading too.
        private set => Preferences.SetInt(PrefKeys.NotYetOpenMissionDialog, StoredValue.ConvertBoolToInt(field = value));
    }

    public void OnClickMissionButton()
    {
        // The clear icon stays lit, as opening the panel claims nothing.
        notYetOpenMissionDialog = missionNoticeIcon.Active = false;
        MissionIdleAni();
        SoundController.Instance.PlayFX(Sfx.Click);
        Menu.OpenMissionPanel(CurrentMain);
    }

    public void MissionIdleAni() => buttonMotion.State = MissionButtonMotion.Idle;

    public void MissionNoticeAni() => buttonMotion.State = MissionButtonMotion.Notice;

    public void MissionClearAni() => buttonMotion.State = MissionButtonMotion.Clear;

    /// <summary>After a street's reward was claimed.</summary>
    public void HideStreetMarkers()
    {
        missionClearIcon.Active = streetClearIcon.Active = false;
        MissionIdleAni();
    }

    void SetUpMarkers()
    {
        UpperMenuController.Instance.Layout.rightBar.mission.With(missionNoticeIcon, missionClearIcon).Add(buttonMotion);
        Menu.Layout.missionPanel.Tab(MenuTabs.MainMission).Add(mainClearIcon);
        Menu.Layout.missionPanel.Tab(MenuTabs.StreetMission).Add(streetClearIcon);
        // Relies on the constructor having loaded the flag before this runs.
        missionNoticeIcon.Active = notYetOpenMissionDialog;
    }

    /// <summary>
    /// With nothing stored yet, the default of 1 makes the notice show.
    /// </summary>
    void LoadNotYetOpenMissionDialog() => notYetOpenMissionDialog = Preferences.GetInt(PrefKeys.NotYetOpenMissionDialog, 1) != 0;

    void MarkMainClear()
    {
        // A reward to claim outranks the notice, so the one icon replaces the other.
        missionClearIcon.Active = mainClearIcon.Active = true;
        missionNoticeIcon.Active = false;
        if (LowerMenuController.Instance.isHideUI)
            LowerMenuController.Instance.hideUIClearIcon.Active = true;
        MissionClearAni();
    }

    void MarkStreetClear()
    {
        missionClearIcon.Active = streetClearIcon.Active = true;
        MissionClearAni();
    }

    void MarkNewMission()
    {
        missionNoticeIcon.Active = true;
        MissionNoticeAni();
    }
}
