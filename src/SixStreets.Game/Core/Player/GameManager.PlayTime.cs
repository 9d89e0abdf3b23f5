namespace SixStreets.Game.Core;

// The first half hour of play, counted over all runs, and the request for a rating that falls in it.
public sealed partial class GameManager
{
    public const string RateAppStartKey = "rateAppStartTime";

    const string PlayTimeKey = "playTimeInSeconds";
    const int CountedSeconds = 1800, RatePromptDelay = 300;

    public int playTimeInSeconds { get; private set; }

    /// <summary>The play time from which the rate prompt waits. Until the tutorial sets it, it is out of reach.</summary>
    public int rateAppStartTime { get; set; } = 9999;

    public void RateApp()
    {
        Services.Links.OpenStorePage();
        Preferences.SetInt(PrefKeys.Rated, 1);
    }

    IEnumerable<Wait> PlayTimeCounter()
    {
        playTimeInSeconds = Preferences.GetInt(PlayTimeKey);
        rateAppStartTime = Preferences.GetInt(RateAppStartKey, rateAppStartTime);
        while (playTimeInSeconds < CountedSeconds)
        {
            Preferences.SetInt(PlayTimeKey, ++playTimeInSeconds);
            if (playTimeInSeconds - rateAppStartTime > RatePromptDelay)
                RatingOffer.Make();
            ReportPlayTime();
            yield return Wait.Seconds(1);
        }
    }

    void ReportPlayTime()
    {
        var tracking = FBTracking.Instance;
        Action<int>? report = playTimeInSeconds switch
        {
            300 => tracking.Log_EVENT_5MIN_MAINMISSION_STAGE,
            600 => tracking.Log_EVENT_10MIN_MAINMISSION_STAGE,
            900 => tracking.Log_EVENT_15MIN_MAINMISSION_STAGE,
            1200 => tracking.Log_EVENT_20MIN_MAINMISSION_STAGE,
            1800 => tracking.Log_EVENT_30MIN_MAINMISSION_STAGE,
            _ => null,
        };
        report?.Invoke(CurrentMission);
    }
}
