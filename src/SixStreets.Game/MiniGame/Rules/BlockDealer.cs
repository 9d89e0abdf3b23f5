namespace SixStreets.Game.MiniGame;

/// <summary>Draws the rows that enter the board, and the types of their blocks.</summary>
public sealed class BlockDealer(Random random)
{
    /// <summary>The count of clearing steps at which the rows get harder. One that steps past it never does.</summary>
    public const int RampAt = 20;

    const decimal LollipopThreshold = 9, LongLollipopShare = 0.25m;

    /// <summary>The draw pool: 0 is an empty cell and n a block of n cells. It is kept from run to run.</summary>
    readonly List<int> randomCubeList = [0, 0, 0, 0, 0, 0, 0, 1, 1, 1, 1, 1, 2, 2, 2, 2, 2, 2, 3, 3, 4];

    public int PoolSize => randomCubeList.Count;

    public void Ramp() => randomCubeList.AddRange([0, 1, 1, 2, 2, 2, 3, 3, 4]);

    /// <summary>A row with at least one empty cell.</summary>
    public int[] DrawRow()
    {
        var row = new int[PuzzleBoard.Columns];
        for (int column = 0; column < row.Length;)
        {
            int length = randomCubeList[random.Next(PoolSize)];
            if (length > row.Length - column)
                continue;
            Array.Fill(row, length, column, length);
            column += Math.Max(1, length);
        }
        return row.Contains(0) ? row : DrawRow();
    }

    /// <param name="lollipopsLeft">Whether the day's take is still below its limit.</param>
    /// <param name="luck">Added to the chance of a lollipop block, in points of a hundred.</param>
    public int DrawType(int length, bool lollipopsLeft, decimal luck, bool cheating)
    {
        int colour = random.Range(1, CubeModel.Colours + 1);
        if (!lollipopsLeft || length is not (1 or CubeModel.Longest))
            return colour;
        decimal threshold = (LollipopThreshold + luck) * (length == 1 ? 1 : LongLollipopShare);
        return random.Range(1, 101) < threshold || cheating ? CubeModel.Lollipop : colour;
    }
}
