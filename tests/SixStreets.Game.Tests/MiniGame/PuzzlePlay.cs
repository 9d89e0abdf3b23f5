namespace SixStreets.Game.Tests;

/// <summary>What the mini game's tests share: a player past its tutorial, and the usual moves.</summary>
public abstract class PuzzlePlay : IDisposable
{
    /// <summary>
    /// The test framework creates the class anew for each test, so every test has its own running
    /// game, ended by Dispose.
    /// </summary>
    protected readonly Player player = Player.Start(StartState.AtMission(14));

    protected static GameController Puzzle => GameController.Instance;

    protected static GameManager Game => GameManager.Instance;

    /// <summary>
    /// The cells as comma-separated numbers from the bottom row up, in the form in which the board
    /// is saved.
    /// </summary>
    protected static string Grid => SavedBoard.GetCubeStack(Puzzle.Board);

    protected static int UsedRuns => Preferences.GetInt("usedreviveChance");

    protected Puzzler Puzzler => new(player);

    public void Dispose()
    {
        player.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void OpenOn(string[] rows, string nextRow = "44443330", params (string Key, int Value)[] saved)
    {
        player.Restart(() =>
        {
            Shortcuts.SavePuzzle(rows, nextRow);
            // Written after the board, so a value given here wins over one that SavePuzzle stores
            // under the same key.
            foreach (var (key, value) in saved)
                Preferences.SetInt(key, value);
        });
        Puzzler.Open();
    }

    protected void Overflow(params (string Key, int Value)[] saved)
    {
        OpenOn(Shortcuts.NearlyFullShelf, saved: saved);
        // One slide on a nearly full shelf ends in a turn whose new row takes the board over its
        // limit.
        Puzzler.Slide(Puzzle.Board.cubes[^1], 1);
        Puzzler.WaitForBoard();
        player.Wait(0.4);
    }

    protected void Reopen()
    {
        // Lets the panel finish closing before it is opened again.
        player.Wait(1.1);
        Puzzler.Open();
        player.Wait(0.4);
    }

    protected void Back()
    {
        player.Back();
        player.Wait(0.7);
    }
}
