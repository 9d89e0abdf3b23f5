namespace SixStreets.Game.UI;

/// <summary>The one request for a rating that a player ever gets, from whichever occasion comes first.</summary>
public static class RatingOffer
{
    public const int FirstMission = 9;

    /// <summary>False while it is too early or a tutorial is playing, and once the player has been asked.</summary>
    public static bool IsDue =>
        TutorialPlus.Existing is { rateAppFinished: 0, isFreeMode: true }
        && MissionController.Instance.currentMission >= FirstMission;

    /// <summary>Closes the menu and asks, if that is due.</summary>
    public static void Make()
    {
        if (!IsDue)
            return;
        var tutorial = TutorialPlus.Instance;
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
