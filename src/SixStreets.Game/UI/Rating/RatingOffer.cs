namespace SixStreets.Game.UI;

/// <summary>The one request for a rating that a player ever gets, from whichever occasion comes first.</summary>
public static class RatingOffer
{
    public const int FirstMission = 9;

    /// <summary>Closes the menu and asks, unless it is too early, a tutorial is playing or the player has been asked.</summary>
    public static void Make()
    {
        if (TutorialPlus.Existing is not { rateAppFinished: 0, isFreeMode: true } tutorial
            || MissionController.Instance.currentMission < FirstMission)
            return;
        // First, because closing the menu is itself an occasion.
        tutorial.rateAppFinished = 1;
        MenuUIController.Instance.CloseMenuUI();
        MainDialogController.Instance.OpenRateApp();
        DeltaDNAWrapper.Instance?.TutorialEvent(PrefKeys.Tutorial.RateApp);
        tutorial.CloudSave();
    }

    /// <summary>For the occasions that count only during the first mission at which the player may be asked.</summary>
    public static void MakeAtFirstMission()
    {
        if (MissionController.Instance.currentMission == FirstMission)
            Make();
    }
}
