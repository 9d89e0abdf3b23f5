namespace SixStreets.Game.Progression;

/// <summary>The mini game's first board: one drag in row 3 sets off a chain. A cell holds its block's length.</summary>
public static class PuzzleTutorBoard
{
    const string Cells =
        "3,3,3,1,0,3,3,3," + "3,3,3,0,4,4,4,4," + "0,0,3,3,3,0,0,0," + "3,3,3,4,4,4,4,0," + "2,2,0,1,1,3,3,3," +
        "2,2,0,1,0,1,1,1," + "4,4,4,4,0,0,2,2," + "0,0,0,0,0,0,0,0," + "0,0,0,0,0,0,0,0," + "0,0,0,0,0,0,0,0,";

    const string RowsToCome = "0,0,0,0,0,0,0,0," + "0,2,2,0,3,3,3,0,";

    static readonly (int Row, int Column, int Colour)[] blocks =
    [
        (0, 0, 2), (0, 3, 1), (0, 5, 2), (1, 0, 3), (1, 4, 4), (2, 2, 1), (3, 0, 2), (3, 3, 1), (4, 0, 1), (4, 3, 5),
        (4, 4, 2), (4, 5, 4), (5, 0, 1), (5, 3, 2), (5, 5, 2), (5, 6, 4), (5, 7, 5), (6, 0, 2), (6, 6, 4),
    ];

    /// <summary>Puts it in place of the saved board.</summary>
    public static void Write()
    {
        Preferences.SetString(SavedBoard.GridKey, Cells);
        foreach (var (row, column, colour) in blocks)
            Preferences.SetInt(SavedBoard.TypeKey(row, column), colour);
        Preferences.SetString(SavedBoard.QueueKey, RowsToCome);
        Preferences.DeleteKey(SavedBoard.StageKey);
    }
}
