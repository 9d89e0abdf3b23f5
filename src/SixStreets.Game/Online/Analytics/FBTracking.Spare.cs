/*
 * Holds further loggers built like the others of this class: each makes one call to Send with a
 * fixed event name and at most one parameter. They keep no state, and an event sent before the
 * service is ready is dropped.
 */
namespace SixStreets.Game.Online;

// The loggers of events that the back end knows and nothing sends at present.
public sealed partial class FBTracking
{
    public void Log_COMPLETED_TUTORIAL_Event() => Send("EVENT_COMPLETED_TUTORIAL");
    public void Log_COMPLETED_REGISTRATION_Event() => Send("EVENT_COMPLETED_REGISTRATION");
    /// <summary>
    /// The event name is EVENT_HEALSTAFF_ADS, without the method's trailing _Event. Search the data
    /// by the string, not by the method name.
    /// </summary>
    public void Log_EVENT_HEALSTAFF_ADS_Event() => Send("EVENT_HEALSTAFF_ADS");
    public void Log_HEALSTAFF_LOLLIPOP_Event() => Send("EVENT_HEALSTAFF_LOLLIPOP");
    public void Log_REPAIR_ALL_LOLLIPOP_Event() => Send("EVENT_REPAIR_ALL_LOLLIPOP");
    public void Log_PUZZLE_ON_Event() => Send("EVENT_PUZZLE_ON");
    public void Log_PUZZLE_GAMEOVER_Event() => Send("EVENT_PUZZLE_GAMEOVER");
    public void Log_OTHER_GAME_Event() => Send("EVENT_OTHER_GAME");
    public void Log_EVENT_DECOEVENT_DECOCOIN() => Send("EVENT_DECOEVENT_DECOCOIN");
    public void Log_EVENT_DECOEVENT_LOLLIPOP() => Send("EVENT_DECOEVENT_LOLLIPOP");
    public void Log_EVENT_DECOEVENT_MONEY() => Send("EVENT_DECOEVENT_MONEY");
    /// <summary>
    /// The three ad events for a failed village are separate calls; showing, finishing and
    /// rewarding are not linked here, so a caller must log each stage itself.
    /// </summary>
    public void Log_EVENT_NEWVILLAGE_FAIL_ADS() => Send("EVENT_NEWVILLAGE_FAIL_ADS");
    public void Log_EVENT_NEWVILLAGE_FAIL_ADS_FINISH() => Send("EVENT_NEWVILLAGE_FAIL_ADS_FINISH");
    public void Log_EVENT_NEWVILLAGE_FAIL_ADS_GETREWARD() => Send("EVENT_NEWVILLAGE_FAIL_ADS_GETREWARD");
    public void Log_EVENT_DECO_INVENTORY_ADD() => Send("EVENT_DECO_INVENTORY_ADD");
    /// <summary>
    /// From here to rewarded_shown the names are lower case without the EVENT_ prefix, as with
    /// game_start and game_end.
    /// </summary>
    public void LogGame_end_endlessEvent() => Send("game_end_endless");
    public void LogGame_end_levelsEvent() => Send("game_end_levels");
    public void LogAd_shown_interstitialEvent() => Send("ad_shown_interstitial");
    public void LogOmc_shownEvent() => Send("omc_shown");
    public void LogRewarded_shownEvent() => Send("rewarded_shown");
    public void Log_TUTORIAL_CHECKPOINT_Event(int checkpoint) => Send("EVENT_TUTORIAL_CHECKPOINT", "CHECKPOINT", checkpoint);
    /// <summary>
    /// The parameter key repeats the event's own spelling, so both strings have to stay in step
    /// with the back end.
    /// </summary>
    public void Log_STOREEXCHANG_Event(int exchange) => Send("EVENT_STOREEXCHANG", "STOREEXCHANG", exchange);
    public void Log_FACEBOOK_FRIEND_INVITE_Event(int invites) => Send("EVENT_FACEBOOK_FRIEND_INVITE", "INVITE", invites);
    public void LogGame_levelUP() => Send("game_level_up", "level", Rng.Range(0, 10));
}
