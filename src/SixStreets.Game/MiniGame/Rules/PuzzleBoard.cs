namespace SixStreets.Game.MiniGame;

/// <summary>The blocks and the rules that move them. The grid is the authority; the list tells blocks apart.</summary>
public sealed class PuzzleBoard
{
    public const int Rows = 10, Columns = 8, TopRow = Rows - 1;

    const int DangerRow = 5, FirstRowScore = 8;

    /// <summary>By row and column: the length of the block that covers the cell, or 0.</summary>
    public readonly int[,] cubeStack = new int[Rows, Columns];

    /// <summary>Oldest first, which is the order in which they fall.</summary>
    public readonly List<CubeModel> cubes = [];

    /// <summary>The row that entered last and the one that comes next, each written like a row of the grid.</summary>
    public readonly List<int[]> generateList = [];

    public bool InDanger => Cells(DangerRow).Any(cell => cell > 0);

    public bool Overflows => cubes.Exists(cube => cube.row >= TopRow);

    /// <summary>What the <paramref name="combo"/>-th row cleared in one turn is worth.</summary>
    public static int RowScore(int combo) => FirstRowScore << (combo - 1);

    /// <summary>Reads a row of cells from the left: 2,2,2,2 is two blocks.</summary>
    public static IEnumerable<(int StartPos, int Length)> BlocksOf(int[] cells)
    {
        for (int column = 0; column < cells.Length; column += Math.Max(1, cells[column]))
        {
            if (cells[column] > 0)
                yield return (column, cells[column]);
        }
    }

    public IEnumerable<int> Cells(int row) => Enumerable.Range(0, Columns).Select(column => cubeStack[row, column]);

    public void Add(CubeModel cube)
    {
        cubes.Add(cube);
        SetCubeStack(cube);
    }

    public void SetCubeStack(CubeModel cube) => Fill(cube, cube.length);

    public void SetActiveSpaceForAllCubes() => cubes.ForEach(SetActiveSpaceForCube);

    public void SetActiveSpaceForCube(CubeModel cube)
    {
        cube.activeSpaceLeftByGrid = CountEmpty(cube.row, cube.startPos - 1, -1);
        cube.activeSpaceRightByGrid = CountEmpty(cube.row, cube.startPos + cube.length, 1);
    }

    /// <summary>Moves a block as near to a column as the free cells of its row allow.</summary>
    public void Slide(CubeModel cube, int column)
    {
        SetActiveSpaceForCube(cube);
        Fill(cube, 0);
        cube.startPos += Math.Clamp(column - cube.startPos, -cube.activeSpaceLeftByGrid, cube.activeSpaceRightByGrid);
        SetCubeStack(cube);
    }

    /// <summary>Lets the first block with nothing under it fall one row. Null once all have settled.</summary>
    public CubeModel? DropOne()
    {
        var falling = cubes.Find(cube => cube.row > 0 && CountEmpty(cube.row - 1, cube.startPos, 1) >= cube.length);
        if (falling != null)
        {
            Fill(falling, 0);
            falling.row--;
            SetCubeStack(falling);
        }
        return falling;
    }

    public List<int> FullRows() => [.. Enumerable.Range(0, Rows).Where(row => Cells(row).All(cell => cell > 0))];

    /// <summary>Empties rows of the grid. Their blocks are returned, and stay listed until the caller takes them off.</summary>
    public List<CubeModel> EmptyRows(IEnumerable<int> rows)
    {
        List<CubeModel> emptied = [.. rows.SelectMany(row => cubes.Where(cube => cube.row == row))];
        emptied.ForEach(cube => Fill(cube, 0));
        return emptied;
    }

    /// <summary>Makes room for a new bottom row. The top row must be empty.</summary>
    public void PushUp()
    {
        Array.Clear(cubeStack);
        foreach (var cube in cubes)
        {
            cube.row++;
            SetCubeStack(cube);
        }
    }

    /// <summary>Moves the queue on, and returns the row that enters now.</summary>
    public int[] NextRow(Func<int[]> draw)
    {
        if (generateList.Count > 0)
            generateList.RemoveAt(0);
        while (generateList.Count < 2)
            generateList.Add(draw());
        return generateList[0];
    }

    int CountEmpty(int row, int from, int direction)
    {
        int count = 0;
        for (int column = from; column is >= 0 and < Columns && cubeStack[row, column] == 0; column += direction)
            count++;
        return count;
    }

    void Fill(CubeModel cube, int value)
    {
        for (int i = 0; i < cube.length; i++)
            cubeStack[cube.row, cube.startPos + i] = value;
    }
}
