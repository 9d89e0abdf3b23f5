using System.Globalization;
using static SixStreets.Game.MiniGame.PuzzleBoard;

namespace SixStreets.Game.MiniGame;

/// <summary>How far the turn had come when a board was saved.</summary>
public enum TurnStage { Over, BeforeNewRow, AfterNewRow }

/// <summary>The board in the preferences: the grid and the queue as texts of cells, and a key for each block's type.</summary>
public static class SavedBoard
{
    public const string GridKey = "cubeStackString", QueueKey = "generateListString", StageKey = "PuzzleTurnStage";

    public static TurnStage Stage => (TurnStage)Preferences.GetInt(StageKey);

    /// <summary>The key of one cell in an older form of the save.</summary>
    public static string CellKey(int row, int column) => $"cubeStack[{row}][{column}]";

    public static string TypeKey(int row, int column) => $"{CellKey(row, column)}-color";

    public static string GetCubeStack(PuzzleBoard board) => Format(board.cubeStack.Cast<int>());

    public static string GetGenerateList(PuzzleBoard board) => Format(board.generateList.SelectMany(row => row));

    public static void Write(PuzzleBoard board, TurnStage stage = TurnStage.Over)
    {
        Preferences.SetInt(StageKey, (int)stage);
        Preferences.SetString(GridKey, GetCubeStack(board));
        foreach (var cube in board.cubes)
            Preferences.SetInt(TypeKey(cube.row, cube.startPos), cube.type);
        Preferences.SetString(QueueKey, GetGenerateList(board));
    }

    /// <summary>Null if none is saved, or if what is saved is no board.</summary>
    public static PuzzleBoard? Read()
    {
        if (!Preferences.HasKey(GridKey) || Parse(GridKey, Rows) is not { } grid || Parse(QueueKey, 2) is not { } queue)
            return null;
        var board = new PuzzleBoard();
        board.generateList.AddRange(queue);
        foreach (var (row, cells) in grid.Index())
        {
            foreach (var (column, length) in BlocksOf(cells))
                board.Add(new CubeModel(row, column, length, Preferences.GetInt(TypeKey(row, column))));
        }
        return board;
    }

    /// <summary>Removes the keys that are kept for single cells.</summary>
    public static void DeleteCubeStack()
    {
        for (int cell = 0; cell < Rows * Columns; cell++)
        {
            Preferences.DeleteKey(CellKey(cell / Columns, cell % Columns));
            Preferences.DeleteKey(TypeKey(cell / Columns, cell % Columns));
        }
    }

    static string Format(IEnumerable<int> cells) => string.Concat(cells.Select(cell => $"{cell},"));

    /// <summary>Cells that a short text lacks are empty.</summary>
    static int[][]? Parse(string key, int rowCount)
    {
        var cells = new int[rowCount * Columns];
        foreach (var (i, part) in Preferences.GetString(key).Split(',').Take(cells.Length).Index())
        {
            if (part != "" && !int.TryParse(part, CultureInfo.InvariantCulture, out cells[i]))
                return null;
        }
        int[][] rows = [.. cells.Chunk(Columns)];
        bool sound = cells.All(cell => cell is >= 0 and <= CubeModel.Longest)
            && rows.SelectMany(BlocksOf).All(block => block.StartPos + block.Length <= Columns);
        return sound ? rows : null;
    }
}
