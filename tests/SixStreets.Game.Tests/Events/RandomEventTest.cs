/*
 * Gives event tests a running game in a known state, along with shortcuts to its controllers and
 * its saved records. The player field is set before the constructor body runs, so the town can be
 * emptied, ranked and staffed on a live game. The test runner builds a new instance for each test
 * and disposes it afterwards, which ends the game. The controllers are properties, looked up at
 * each use, so they remain right after a restart.
 */
namespace SixStreets.Game.Tests;

/// <summary>A quiet town in which every event is unlocked, and whose bakery has a baker.</summary>
public abstract class RandomEventTest : IDisposable
{
    /// <summary>
    /// Half a second beyond the ad's length leaves time for its reward to arrive.
    /// </summary>
    protected const double WholeAd = LocalAd.Seconds + 0.5;

    protected readonly Player player = Player.Start(StartState.AtMission(14));

    protected RandomEventTest()
    {
        Shortcuts.EmptyStreets();
        Shortcuts.SetRank(2);
        Shortcuts.Employ(Bakery, staffId: 1);
    }

    protected static RandomEventController Events => RandomEventController.Instance;

    protected static GameManager Game => GameManager.Instance;

    protected static House Bakery => HouseController.Instance.houses[0];

    protected static string Saved => Preferences.GetString(RandomEventController.RecordsKey);

    public void Dispose()
    {
        player.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Offers a side mission that does nothing but count finished events.</summary>
    protected static Condition CountFinishes()
    {
        var missions = MissionController.Instance;
        // The condition is copied so that counting leaves the main mission's own progress alone;
        // the returned object is the one inside the new mission, so its Achieved value can be read
        // later.
        var counter = missions.mainMissions.SelectMany(mission => mission.Conditions)
            .First(condition => condition.Trigger == MissionTrigger.RandomEventFinished).Copy();
        var mission = missions.sideMissions[^1].Copy();
        mission.Conditions = [counter];
        missions.sideMissionsList.Add(mission);
        return counter;
    }

    /// <summary>Offers a side mission that does nothing but count one kind of report.</summary>
    protected static Condition Counting(MissionTrigger trigger)
    {
        // The target is out of reach, so the mission does not complete and stop counting.
        var counter = new Condition { Trigger = trigger, targetValue = int.MaxValue };
        var mission = MissionController.Instance.sideMissions[^1].Copy();
        mission.Conditions = [counter];
        MissionController.Instance.sideMissionsList.Add(mission);
        return counter;
    }

    protected RandomEvent Open(RandomEvent shown)
    {
        player.Tap(shown.Layout.button);
        player.Wait(0.4);
        return shown;
    }

    protected void Skip(double seconds)
    {
        player.WallClock.Advance(TimeSpan.FromSeconds(seconds));
        // Moving the clock alone runs no game code; playing just over a second lets checks made
        // once a second notice the new time.
        player.Wait(1.1);
    }
}
