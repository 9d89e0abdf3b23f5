/*
 * Checks the rules of the puzzle without a running game: sliding, falling, dealing rows and the
 * daily reset. Boards are written as strings of digits, bottom row first, where a digit is the
 * length of the block covering that cell and 0 is empty. The dealer tests use a fixed seed, so
 * their many draws come out the same on every run.
 */
namespace SixStreets.Game.Tests;

public sealed class PuzzleRulesTests
{
    static PuzzleBoard BoardOf(params string[] rows)
    {
        var board = new PuzzleBoard();
        foreach (var (row, digits) in rows.Index())
        {
            // Runs of digits become blocks: "10220010" gives lengths 1, 2 and 1 at columns 0, 2
            // and 6, so index 1 is the block of two.
            foreach (var (column, length) in PuzzleBoard.BlocksOf([.. digits.Select(digit => digit - '0')]))
                board.Add(new CubeModel(row, column, length));
        }
        return board;
    }

    [Theory]
    [InlineData(0, "12200010")]
    [InlineData(3, "10022010")]
    [InlineData(6, "10002210")]
    public void ASlideStopsAtTheNeighbours(int column, string row)
    {
        var board = BoardOf("10220010");
        // The target column is that of the block's left cell. Asked for 0 it stops at 1 beside its
        // neighbour, and asked for 6 it stops at 4, as its right cell then touches the block in
        // column 6.
        board.Slide(board.cubes[1], column);
        Assert.Equal(row, string.Concat(board.Cells(0)));
    }

    [Fact]
    public void BlocksFallOneRowAtATimeUntilAnyOfTheirCellsIsHeld()
    {
        var board = BoardOf("10000000", "00000000", "22003330", "00000022");
        int falls = 0;
        while (board.DropOne() != null)
            falls++;
        // The block of three falls two rows, the left pair one until the single block holds its
        // left cell, and the right pair two until it rests on the end of the three: 2 + 1 + 2 = 5.
        Assert.Equal(5, falls);
        Assert.Equal(["10003330", "22000022", "00000000"], Enumerable.Range(0, 3).Select(row => string.Concat(board.Cells(row))));
    }

    [Fact]
    public void ADrawnRowIsWholeBlocksAndNeverFull()
    {
        var dealer = new BlockDealer(new Random(1));
        dealer.Ramp();
        for (int i = 0; i < 2000; i++)
        {
            string row = string.Concat(dealer.DrawRow());
            // Digits must come in whole blocks: "2222" passes as two pairs, while "222" would mean
            // a cut block.
            Assert.Matches("^(0|1|22|333|4444)+$", row);
            Assert.Contains('0', row);
        }
    }

    [Theory]
    [InlineData(1, 0, true, false, 8)]
    [InlineData(1, 4.5, true, false, 13)]
    [InlineData(4, 0, true, false, 2)]
    [InlineData(4, 0, true, true, 100)]
    [InlineData(2, 50, true, true, 0)]
    [InlineData(1, 50, false, true, 0)]
    public void LollipopBlocksComeAsOftenAsLuckAllows(int length, double luck, bool left, bool cheating, int inHundred)
    {
        var dealer = new BlockDealer(new Random(1));
        int found = Enumerable.Range(0, 50_000)
            .Count(_ => dealer.DrawType(length, left, (decimal)luck, cheating) == CubeModel.Lollipop);
        // 50,000 draws divided by 500 give a percentage. With none left to win, the answer is zero
        // whatever the luck or cheating.
        Assert.Equal(inHundred, Math.Round(found / 500.0));
    }

    /// <summary>
    /// One minute before three still belongs to the day that ends at three on the 10th; three
    /// o'clock itself already points to the 11th.
    /// </summary>
    [Theory]
    [InlineData(2, 59, 10)]
    [InlineData(3, 0, 11)]
    public void TheDayTurnsAtThree(int hour, int minute, int day) =>
        Assert.Equal(new DateTime(2030, 5, day, 3, 0, 0), GameController.NextReset(new DateTime(2030, 5, 10, hour, minute, 0)));
}
