namespace SixStreets.Playtest;

public static partial class Shortcuts
{
    /// <summary>Nine rows that no slide of the top block can clear.</summary>
    public static readonly string[] NearlyFullShelf =
        ["12233300", "44442200", "33344440", "22333220", "44443330", "33322220", "22444410", "33313330", "22000000"];

    /// <summary>Uses up the day's runs of the mini game, as playing them would.</summary>
    public static void SpendPuzzleRuns() => Preferences.SetInt(GameController.UsedRunsKey, GameController.RunsADay);

    /// <summary>
    /// Saves a board for the mini game to restore when it is first opened. Rows are digits, the bottom one first; the block in
    /// the bottom left corner is a lollipop block if its length allows.
    /// </summary>
    public static void SavePuzzle(IEnumerable<string> rows, string nextRow = "44443330")
    {
        static string Cells(string digits) => string.Concat(digits.Select(digit => $"{digit},"));

        Preferences.SetString(SavedBoard.GridKey, Cells(string.Concat(rows)));
        Preferences.SetString(SavedBoard.QueueKey, Cells("00000000" + nextRow));
        for (int cell = 0; cell < PuzzleBoard.Rows * PuzzleBoard.Columns; cell++)
        {
            var (row, column) = Math.DivRem(cell, PuzzleBoard.Columns);
            Preferences.SetInt(SavedBoard.TypeKey(row, column), (row * 3 + column) % CubeModel.Colours + 1);
        }
        Preferences.SetInt(SavedBoard.TypeKey(0, 0), CubeModel.Lollipop);
    }
}
