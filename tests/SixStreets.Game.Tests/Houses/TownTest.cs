/*
 * Base class for tests that play in an unlocked town: it starts the player, offers short access to
 * the singletons, and wraps common gestures with the waits they need. The test framework creates a
 * new instance for each test and disposes it afterwards, which ends that test's player.
 */
namespace SixStreets.Game.Tests;

/// <summary>A town with every feature unlocked and nothing built, and the gestures that the house tests share.</summary>
public abstract class TownTest : IDisposable
{
    protected const int Bakery = 1, Sawmill = 2, Stonemason = 3;
    protected const string HouseDialog = "House Info Dialog", OfflinePanel = "Offline Reward Panel";

    /// <summary>
    /// Field initialisers run before any constructor body, so the game is already running when the
    /// mission is opened here and when a derived class adds its houses.
    /// </summary>
    protected readonly Player player = Player.Start(StartState.Town);

    protected TownTest() => Shortcuts.OpenMainMission(20);

    protected static HouseController Town => HouseController.Instance;

    protected static GameManager Game => GameManager.Instance;

    protected static Amount CoinsPerSecond => Town.villageDataList[0].Income.coinAddPerSec;

    public void Dispose()
    {
        player.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// For occupied slots only: the operators check nothing at run time, so an empty slot gives
    /// null and fails where the caller uses it.
    /// </summary>
    protected static House At(int street, int slot) => Town.SlotAt(new(street, slot))!.House!;

    protected static void AssertBetween(Amount actual, Amount least, Amount most) =>
        Assert.InRange(actual.Value, least.Value, most.Value);

    protected House Add(int typeId, int street, int slot, int level = 1) =>
        Shortcuts.AddHouse(player, typeId, street, slot, level);

    protected void Tap(string target, double thenWait = 0.7)
    {
        player.Tap(target);
        player.Wait(thenWait);
    }

    protected void OpenDialogOf(int street, int slot)
    {
        player.Hold($"P {street} {slot}/GFX");
        player.Wait(0.4);
    }
}
