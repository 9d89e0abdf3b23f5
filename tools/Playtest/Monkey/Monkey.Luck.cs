/*
 * Picks the place where a Monkey's game begins and deals out luck while it runs. Play calls Begin
 * once before the first action, whereas BeLucky is one of the weighted habits and comes up at
 * random among the taps. Both draw from the run's one Random, so adding, dropping or reordering a
 * draw changes what a known seed replays.
 */
namespace SixStreets.Playtest;

// What play would bring only after hours: the places that a game starts from, and the strokes of luck within it.
public sealed partial class Monkey
{
    /// <summary>From this mission on no tutorial counts on what an earlier mission asked for.</summary>
    const int FirstFreeMission = 14;

    void Begin()
    {
        // The seed itself picks the start, so six seeds in a row from zero up cover all six: seed
        // 13 gives case 1, a lesson. A negative seed that six does not divide leaves a negative
        // remainder and lands in the default.
        switch (seed % 6)
        {
            case 0:
                StartState.New.Reach(player);
                break;
            case 1:
                Lessons.AtStartOf(Note("lesson", AnyOf([.. Lessons.Missions.Keys]))).Reach(player);
                break;
            case 2:
                StartState.AtMission(Note("mission", random.Next(3, Shortcuts.LateMission))).Reach(player);
                break;
            case 3:
                StartState.AtMission(FirstFreeMission).Reach(player);
                Shortcuts.FillWallet();
                Shortcuts.HireStaff(random.Next(1, 20), Enumerable.Range(2, 6));
                int missions = MissionController.Instance.mainMissions.Count;
                // The upper bound of Next is exclusive, hence the added one, which lets the last
                // mission be drawn.
                Shortcuts.OpenMainMission(Note("mission", random.Next(FirstFreeMission, missions + 1)));
                break;
            case 4:
                StartState.AtMission(FirstFreeMission).Reach(player);
                Shortcuts.FillWallet();
                Shortcuts.FoundVillage(player, Note("village", random.Next(1, WorldSize.Villages)));
                if (random.Next(3) > 0)
                    Shortcuts.SendExpedition(player, succeeds: random.Next(2) == 0);
                // An expedition can be ended only once it has a start time, and the step above
                // leaves its sending to chance.
                if (FindVillageInfoController.Instance.findVillageInfo.startTime > 0 && random.Next(2) == 0)
                    Shortcuts.EndExpedition(player);
                break;
            default:
                StartState.Late.Reach(player);
                Shortcuts.SavePuzzle(Shortcuts.NearlyFullShelf);
                Shortcuts.BreakHouse(AnyOf(HouseController.Instance.houses));
                // A rebuild that is under way as the game starts can be finished for an ad, after a question.
                Shortcuts.RestoreEvent(player, random.Next(2) == 0
                    ? new(RandomEventType.Egg)
                    : new(RandomEventType.Egg) { needStone = EventRules.RebuildLollipops, eventState = EventState.Running });
                break;
        }
    }

    void BeLucky()
    {
        if (Stage.Scene is not PlayScene || Pupil.IsBeingTaught)
            return;
        var (missions, events) = (MissionController.Instance, RandomEventController.Instance);
        bool free = missions.currentMission >= FirstFreeMission;
        // Rolls 0 to 2 bring an event, 3 brings mail, 4 to 9 need a free mission and 10 goes to
        // the default. A case whose condition fails lands there too: before mission 14, with no
        // room for events, ten rolls in eleven are windfalls.
        switch (Note("luck", random.Next(11)))
        {
            case < 3 when events.HasRoom:
                events.TriggerRandomEvent(Note("event", AnyOf(Enum.GetValues<RandomEventType>())));
                break;
            case 3:
                Shortcuts.PostMail(random.Next(13), AnyOf(["1", "7", "500", "-5", "many"]));
                break;
            case 4 when free:
                Shortcuts.FillBearBar();
                break;
            case 5 when free:
                // The monsters come when this runs out.
                events.eggEventCoolDownTimer = Math.Min(events.eggEventCoolDownTimer, 1);
                break;
            case 6 when free:
                Shortcuts.Meet(missions.CurrentMain);
                break;
            case 7 when free:
                Shortcuts.MeetStreetMission();
                break;
            case 8 when free:
                var spent = Note("spent", AnyOf(ResourceCodes.Balances));
                GameManager.Instance.PayResource(spent, GameManager.Instance.Balance(spent));
                break;
            case 9 when free:
                // The mini game then offers one more run for an ad.
                Shortcuts.SpendPuzzleRuns();
                break;
            default:
                var code = AnyOf(ResourceCodes.Balances);
                // Shifting by 0 to 49 makes each power of two from 1 to 562,949,953,421,312
                // equally likely, so small and huge sums both turn up.
                GameManager.Instance.AddResource(code, Note("windfall", 1L << random.Next(50)), isBonus: true);
                break;
        }
    }
}
