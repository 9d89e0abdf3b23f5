/*
 * Holds the player that a test starts and ends it when xUnit disposes the test object after each
 * case. A test calls StartAt, or assigns player itself, before it uses the controllers or
 * ClaimMainMission.
 */
namespace SixStreets.Game.Tests;

/// <summary>A running game, and the taps that the mission tests share.</summary>
public abstract class MissionTest : IDisposable
{
    protected const string RewardDialog = "Mission Reward Dialog";

    protected Player player = null!;

    protected static MissionController Missions => MissionController.Instance;

    protected static GameManager Game => GameManager.Instance;

    public void Dispose()
    {
        // A test that never starts a game leaves player null.
        player?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Condition Asking(MissionTrigger trigger, int value, int target = 0) =>
        new() { Trigger = trigger, targetValue = value, targetId = target };

    protected void StartAt(int mission) => player = Player.Start(StartState.AtMission(mission));

    protected void ClaimMainMission()
    {
        Shortcuts.Meet(Missions.CurrentMain);
        // The card may already be on the screen, and then the reward button can be tapped at once.
        if (!Sight.Shows("Main Mission Card"))
            player.Tap("Mission Button");
        player.TapAndSettle("Get Reward Button");
    }
}
