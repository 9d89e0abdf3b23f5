/*
 * Reports what happens in the town: building and repair, staff draws, random events, boosters, the
 * bear and the mini game. Nearly all the loggers send at once and unconditionally; the two that
 * take a running count, for draws and for mini game openings, filter it first and send only at
 * milestones. The counts belong to the callers, since nothing is stored here. Send then drops
 * whatever comes before the service is ready.
 */
namespace SixStreets.Game.Online;

// The loggers of what the player does in the town.
public sealed partial class FBTracking
{
    // Houses and street life.
    public void Log_EVENT_BUILD_BUILDING(int housesBuilt) => Send("EVENT_BUILD_BUILDING", "NUM_OF_BUILDING", housesBuilt);
    /// <summary>
    /// Only records an event of this name. The activation itself is the ActivateApp call made in
    /// OnCreated or OnInitialized.
    /// </summary>
    public void Log_ACTIVATED_APP_Event() => Send("EVENT_ACTIVATED_APP");
    public void Log_BUILDING_SPEEDUP_ADS_Event() => Send("EVENT_BUILDING_SPEEDUP_ADS");
    /// <summary>
    /// Nothing ties this to the event of the ad's start, so the caller must log both for finished
    /// ads to be compared with started ones.
    /// </summary>
    public void Log_EVENT_BUILDING_SPEEDUP_ADS_FINISH() => Send("EVENT_BUILDING_SPEEDUP_ADS_FINISH");
    public void Log_BUILDING_SPEEDUP_LOLLIPOP_Event() => Send("EVENT_BUILDING_SPEEDUP_LOLLIPOP");
    public void Log_EVENT_DELETE_BUILDING_LOLLIPOP() => Send("EVENT_DELETE_BUILDING_LOLLIPOP");
    public void Log_REPAIR_ADS_Event() => Send("EVENT_REPAIR_ADS");
    /// <summary>
    /// Named without the Log_ prefix of its neighbours, but it sends in the same way.
    /// </summary>
    public void EVENT_REPAIR_ADS_FINISH() => Send("EVENT_REPAIR_ADS_FINISH");
    public void Log_REPAIR_LOLLIPOP_Event() => Send("EVENT_REPAIR_LOLLIPOP");
    public void Log_EVENT_HOUSE_GETLOLLIPOP() => Send("EVENT_HOUSE_GETLOLLIPOP");
    public void Log_EVENT_LOLLIPOPS_BUY_DECO() => Send("EVENT_LOLLIPOPS_BUY_DECO");
    public void Log_EVENT_TAP_NPC_BUBBLE() => Send("EVENT_TAP_NPC_BUBBLE");

    // Staff.
    public void Log_GACHA_ADS_Event() => Send("EVENT_GACHA_ADS");
    public void Log_EVENT_GACHA_ADS_FINISH() => Send("EVENT_GACHA_ADS_FINISH");
    /// <summary>
    /// Sends on every call, unlike the milestone logger below, which ignores most counts.
    /// </summary>
    public void Log_GACHA_LOLLIPOP_Event() => Send("EVENT_GACHA_LOLLIPOP");
    public void Log_EVENT_STAFFINFO_TALK_CLICK() => Send("EVENT_STAFFINFO_TALK_CLICK");
    public void Log_EVENT_GACHAINFO_TALK_CLICK() => Send("EVENT_GACHAINFO_TALK_CLICK");

    /// <summary>Reports only the milestone draws.</summary>
    public void Log_GACHA_30_LOLLIPOP_Event(int draws)
    {
        // Counts 1 to 5, 10, 15, 20 and 30 pass; 6, 25 or 31 sends nothing. The value is text, so
        // the tenth draw is recorded as "10 Times" and not as the number 10. The caller has to
        // pass each count in turn, because a milestone that is skipped is not made up later.
        if (draws is (>= 1 and <= 5) or 10 or 15 or 20 or 30)
            Send("EVENT_GACHA_30_LOLLIPOPS", "GACHA_TIMES", $"{draws} Times");
    }

    // Random events.
    public void Log_EVENT_AIRDORPADS_START() => Send("EVENT_AIRDORPADS_START");
    /// <summary>
    /// AIRDORP and AIRDORPADS are two separate families of events that differ only in the ADS part,
    /// so take care to pick the matching start and reward loggers.
    /// </summary>
    public void Log_EVENT_AIRDORP_START() => Send("EVENT_AIRDORP_START");
    public void Log_EVENT_SELFRECOMMENDATION_START() => Send("EVENT_SELFRECOMMENDATION_START");
    public void Log_EVENT_DECOEVENT_START() => Send("EVENT_DECOEVENT_START");
    public void Log_EVENT_AIRDORPADS_ADS() => Send("EVENT_AIRDORPADS_ADS");
    public void Log_EVENT_AIRDORPADS_ADS_FINISH() => Send("EVENT_AIRDORPADS_ADS_FINISH");
    public void Log_EVENT_AIRDORPADS_GETREWARD() => Send("EVENT_AIRDORPADS_GETREWARD");
    public void Log_EVENT_AIRDORP_GETREWARD() => Send("EVENT_AIRDORP_GETREWARD");
    public void Log_EVENT_SELFRECOMMENDATION_LOLLIPOP() => Send("EVENT_SELFRECOMMENDATION_LOLLIPOP");
    public void Log_SPEEDUP_ADS_Event() => Send("EVENT_SPEEDUP_ADS");
    public void Log_COLLECTION_ADS_Event() => Send("EVENT_COLLECTION_ADS");
    /// <summary>
    /// The doubled EVENT_ is part of the name sent, so this finish does not share the prefix of
    /// EVENT_SPEEDUP_ADS, the event for the ad itself.
    /// </summary>
    public void Log_EVENT_EVENT_SPEEDUP_ADS_FINISH() => Send("EVENT_EVENT_SPEEDUP_ADS_FINISH");
    public void Log_EVENT_COLLECTION_ADS_FINISH() => Send("EVENT_COLLECTION_ADS_FINISH");
    public void Log_SPEEDUP_LOLLIPOP_Event() => Send("EVENT_SPEEDUP_LOLLIPOP");
    public void Log_COLLECTION_LOLLIPOP_Event() => Send("EVENT_COLLECTION_LOLLIPOP");
    /// <summary>
    /// The ads after a failed collection have events of their own, apart from the
    /// EVENT_COLLECTION_ADS pair.
    /// </summary>
    public void Log_EVENT_COLLECTION_FAIL_ADS() => Send("EVENT_COLLECTION_FAIL_ADS");
    public void Log_EVENT_COLLECTION_FAIL_ADS_FINISH() => Send("EVENT_COLLECTION_FAIL_ADS_FINISH");
    public void Log_EVENT_COLLECTION_FINISH() => Send("EVENT_COLLECTION_FINISH");
    public void Log_EVENT_COLLECTION_GETREWARD() => Send("EVENT_COLLECTION_GETREWARD");

    // Boosters and buffs. Passive boosters are numbered after the active ones.
    public void Log_EVENT_GODSKILL_LEVELUP_LOLLIPOP(int booster) => Send("EVENT_GODSKILL_LEVELUP_LOLLIPOP", "Skill Id", booster);
    /// <summary>
    /// Takes the booster as text under SKILL_ID, whereas the lollipop level-up sends a number under
    /// "Skill Id". The keys differ in case and in the space, so the data has to be read separately
    /// for each event.
    /// </summary>
    public void Log_EVENT_UPGRADE_SKILL(string booster) => Send("EVENT_UPGRADE_SKILL", "SKILL_ID", booster);
    public void Log_EVENT_BUFF_START(int buffId) => Send("EVENT_BUFF_START", "Buff Id", buffId);
    public void Log_EVENT_GET_BUFF_ADS_START() => Send("EVENT_GET_BUFF_ADS_START");
    public void Log_EVENT_GET_BUFF_ADS_FINISH() => Send("EVENT_GET_BUFF_ADS_FINISH");
    /// <summary>
    /// STAFFBUFF and BUFF are counted apart; the pair above covers only the latter.
    /// </summary>
    public void Log_EVENT_GET_STAFFBUFF_ADS_START() => Send("EVENT_GET_STAFFBUFF_ADS_START");
    public void Log_EVENT_GET_STAFFBUFF_ADS_FINISH() => Send("EVENT_GET_STAFFBUFF_ADS_FINISH");

    // The bear and the mini game.
    public void Log_EVENT_CALL_BEARGOD_START() => Send("EVENT_CALL_BEARGOD_START");
    public void Log_EVENT_ENOUGH_POWER_BEARGOD() => Send("EVENT_ENOUGH_POWER_BEARGOD");
    public void Log_EVENT_BEARGOD_START() => Send("EVENT_BEARGOD_START");
    public void Log_EVENT_BEARGOD_FINISH() => Send("EVENT_BEARGOD_FINISH");
    public void Log_EVENT_BEARGOD_GETHIT() => Send("EVENT_BEARGOD_GETHIT");
    public void Log_EVENT_PUZZLE_ADDTIMES_ADS_START() => Send("EVENT_PUZZLE_ADDTIMES_ADS_START");
    public void Log_EVENT_PUZZLE_ADDTIMES_ADS_FINISH() => Send("EVENT_PUZZLE_ADDTIMES_ADS_FINISH");
    public void Log_EVENT_PUZZLE_GETLOLLIPOP() => Send("EVENT_PUZZLE_GETLOLLIPOP");
    /// <summary>
    /// The amount is in the event name, not in a parameter, so a different amount would need its
    /// own event.
    /// </summary>
    public void Log_EVENT_PUZZLE_GET4LOLLIPOP() => Send("EVENT_PUZZLE_GET4LOLLIPOP");
    public void LogEVENT_PUZZLE_CONUTINE() => Send("EVENT_PUZZLE_CONUTINE");

    /// <summary>Reports only the milestone openings.</summary>
    public void Log_EVENT_MINIGAME_START(int times)
    {
        // Passes 5, 10, 50 and the multiples of 100: 200 is sent, 150 is not. Zero would pass as
        // well, because 0 % 100 is 0, so a caller should count the opening before it reports. The
        // number itself is sent, not text as for the draws.
        if (times is 5 or 10 or 50 || times % 100 == 0)
            Send("EVENT_MINIGAME_START", "play_puzzle_times", times);
    }
}
