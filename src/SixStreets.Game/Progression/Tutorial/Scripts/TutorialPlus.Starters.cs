namespace SixStreets.Game.Progression;

public sealed partial class TutorialPlus
{
    /// <summary>Begins the lesson of the main mission just reached, and reveals the top bar's button for it.</summary>
    public void IntroduceMission()
    {
        switch (CurrentMission)
        {
            case 3:
                Introduce("Mission 3 Tutor 1");
                break;
            case 4:
                Introduce("Staff Tutor 1", RightBar.Buffs);
                break;
            case 5:
                Introduce("Staff Tutor 2", RightBar.Gacha);
                break;
            case 6:
                // A start at mission 5 has hidden the gacha again.
                Introduce(TutorScripts.FirstStreet, RightBar.Puzzle, RightBar.Gacha);
                break;
            case 7:
                Introduce("Package Tutor 1", RightBar.Store);
                PlimbShopController.Instance.BundleCard?.RestartBundle();
                UpperMenuController.Instance.SetUpRightBarButton();
                break;
            case 9:
                Introduce("Random Event Tutor 1");
                break;
        }
    }

    void Introduce(string tutorName, params ReadOnlySpan<string> barButtons)
    {
        DoTutor(tutorName);
        foreach (string button in barButtons)
            UpperMenuController.Instance.HideShowRightBarButton(button, true);
    }
}
