/*
 * Turns moments of start-up, missions, villages and the tutorial into app events. Each method
 * makes one call to a Send overload of this class, which passes the event on only if the service
 * is initialised at that moment; an earlier event is lost, not queued. The methods keep no state
 * and check no order, so a start and its end are paired only by the caller.
 */
namespace SixStreets.Game.Online;

// The loggers of start-up and the player's progress.
public sealed partial class FBTracking
{
    // Logo, title and loading.
    public void LogGame_startEvent() => Send("game_start");
    /// <summary>
    /// Called from OnQuit. If the service never became ready the event is dropped, though OnQuit
    /// still writes its own log line.
    /// </summary>
    public void LogGame_endEvent() => Send("game_end");
    public void Log_EVENT_SHOW_COMPANY_LOGO_START() => Send("EVENT_SHOW_COMPANY_LOGO_START");
    public void Log_EVENT_SHOW_COMPANY_LOGO_END() => Send("EVENT_SHOW_COMPANY_LOGO_END");
    public void Log_EVENT_ENTER_TAP_TO_START_SCENE() => Send("EVENT_ENTER_TAP_TO_START_SCENE");
    public void Log_EVENT_LEAVE_TAP_TO_START_SCENE() => Send("EVENT_LEAVE_TAP_TO_START_SCENE");
    public void Log_EVENT_CONNECT_GOOGLEACC() => Send("EVENT_CONNECT_GOOGLEACC");
    public void Log_EVENT_GOOGLE_CLOUD_LOADGAME() => Send("EVENT_GOOGLE_CLOUD_LOADGAME");
    public void Log_EVENT_GOOGLE_CLOUD_NEWGAME() => Send("EVENT_GOOGLE_CLOUD_NEWGAME");
    public void Log_EVENT_EARTH_LOADING_START() => Send("EVENT_EARTH_LOADING_START");
    public void Log_EVENT_EARTH_LOADING_END() => Send("EVENT_EARTH_LOADING_END");
    public void Log_EVENT_GOOGLE_CLOUD_LOADGAME_FINISH() => Send("EVENT_GOOGLE_CLOUD_LOADGAME_FINISH");
    /// <summary>
    /// The value travels as the bare number, in a dictionary of one entry, so its meaning must stay
    /// the same for callers and the back end.
    /// </summary>
    public void Log_GENDER_Event(int gender) => Send("EVENT_GENDER", "Gender", gender);

    // Missions and villages.
    public void Log_MAINMISSION_STAGE_Event(int mission) => Send("EVENT_MAINMISSION_STAGE", "STAGE", mission);
    public void Log_EVENT_MAINMISSION_STAGE_GETREWARD(int mission) => Send("EVENT_MAINMISSION_STAGE_GETREWARD", "STAGE", mission);
    /// <summary>
    /// The spelling EVEMT is part of the name sent, here and in the reward event below. Changing it
    /// would start a separate event rather than continue this one.
    /// </summary>
    public void Log_SIDEMISSION_FINNISH_Event(int id) => Send("EVEMT_SIDEMISSION_FINNISH", "STAGE", id);
    public void Log_EVEMT_SIDEMISSION_FINNISH_GETREWARD(int id) => Send("EVEMT_SIDEMISSION_FINNISH_GETREWARD", "STAGE", id);
    /// <summary>
    /// The key is ID here, while the main and side mission events use STAGE.
    /// </summary>
    public void Log_VILLAGEMISSION_FINNISH_Event(int mission) => Send("EVENT_VILLAGEMISSION_FINNISH", "ID", mission);
    public void Log_POPULARITY_LEVEL_Event(int rank) => Send("EVENT_POPULARITY_LEVEL", "LEVEL", rank);
    public void Log_EVENT_OWN_VILLAGE(int streets) => Send("EVENT_OWN_VILLAGE", "number_of_street", streets);
    public void Log_EVENT_CLICK_MISSION_POMORAPASS_BANNER() => Send("EVENT_CLICK_MISSION_POMORAPASS_BANNER");
    public void Log_EVENT_CLICK_REWARD_POMORAPASS_BANNER() => Send("EVENT_CLICK_REWARD_POMORAPASS_BANNER");
    public void Log_EVENT_CLICK_RANKREWARDPAGE_POMORAPASS_ICON() => Send("EVENT_CLICK_RANKREWARDPAGE_POMORAPASS_ICON");
    public void Log_EVENT_NEWVILLAGE_START() => Send("EVENT_NEWVILLAGE_START");
    public void Log_EVENT_NEWVILLAGE_SPEEDUP() => Send("EVENT_NEWVILLAGE_SPEEDUP");
    public void Log_EVENT_NEWVILLAGE_SPEEDUP_LOLLIPOP() => Send("EVENT_NEWVILLAGE_SPEEDUP_LOLLIPOP");
    public void Log_EVENT_NEWVILLAGE_SUCCESS() => Send("EVENT_NEWVILLAGE_SUCCESS");
    public void Log_EVENT_NEWVILLAGE_FAIL() => Send("EVENT_NEWVILLAGE_FAIL");

    // The main mission reached after so many minutes of play.
    public void Log_EVENT_5MIN_MAINMISSION_STAGE(int mission) => Send("EVENT_5MIN_MAINMISSION_STAGE", "MISSION", mission);
    /// <summary>
    /// The minutes are in the event name and only the mission is a parameter: mission 12 after ten
    /// minutes goes out as EVENT_10MIN_MAINMISSION_STAGE with MISSION = 12. The caller picks the
    /// method for the time played, as nothing here measures it.
    /// </summary>
    public void Log_EVENT_10MIN_MAINMISSION_STAGE(int mission) => Send("EVENT_10MIN_MAINMISSION_STAGE", "MISSION", mission);
    public void Log_EVENT_15MIN_MAINMISSION_STAGE(int mission) => Send("EVENT_15MIN_MAINMISSION_STAGE", "MISSION", mission);
    public void Log_EVENT_20MIN_MAINMISSION_STAGE(int mission) => Send("EVENT_20MIN_MAINMISSION_STAGE", "MISSION", mission);
    public void Log_EVENT_30MIN_MAINMISSION_STAGE(int mission) => Send("EVENT_30MIN_MAINMISSION_STAGE", "MISSION", mission);

    // The tutorial.
    public void Log_EVENT_MAINMISSION_3_DETAIL(int step) => Send("EVENT_MAINMISSION_3_DETAIL", "STEP", step);
    /// <summary>
    /// The mission is fixed by the event name, and STEP carries only the position within it.
    /// </summary>
    public void Log_EVENT_MAINMISSION_7_DETAIL(int step) => Send("EVENT_MAINMISSION_7_DETAIL", "STEP", step);
    public void Log_EVENT_MAINMISSION_9_DETAIL(int step) => Send("EVENT_MAINMISSION_9_DETAIL", "STEP", step);

    public void Log_EVENT_STORY_SCRIPT_STEP(string term)
    {
        // Logged before sending, so the term is in the log even when the event is dropped. The
        // info level also matters: DeltaDNAWrapper forwards error lines, and would report each
        // story step as an error.
        Log.Info(term);
        Send("EVENT_STORY_SCRIPT_STEP", "I2_NAME_OF_SCRIPT", term);
    }
}
