namespace SixStreets.Game.Progression;

// The lesson that points at the unlock button, the first time that it shows.
public sealed partial class NewNextFloorController
{
    const int StreetLessonMission = 6;

    void TeachUnlocking(StreetMission mission)
    {
        if (TutorialPlus.Existing is not { streetTutorFinished: 1 } tutorial
            || MissionController.Instance.currentMission != StreetLessonMission)
            return;

        // First of all, because clearing the screen can redraw this panel.
        tutorial.streetTutorFinished = 2;
        ClearScreen();
        Town.Layout.streets.CentreOn(Layout.unlockButton);
        tutorial.streetDirect2TargetButtons[0] = Layout.unlockButton;
        tutorial.DoTutor("Street Tutor 2");
        DeltaDNAWrapper.Instance?.TutorialEvent(PrefKeys.Tutorial.Street);
        mission.IsCompleted = true;
    }

    static void ClearScreen()
    {
        SettingController.Instance.CloseDialog();
        if (LowerMenuController.Instance.MenuUIIsOn)
            MenuUIController.Instance.CloseMenuUI();
        LowerMenuController.Instance.CloseSubMenuPanel();
        HouseInfoDialogController.Instance.CloseDialog();
        UnlockStreetInfoDialog.Instance.CloseDialog();
        Town.EnableContruct(false, -1);
        Town.EnableMove(false);
        Manager.CloseEditProps();
    }
}
