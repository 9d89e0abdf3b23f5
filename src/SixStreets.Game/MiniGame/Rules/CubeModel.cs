namespace SixStreets.Game.MiniGame;

/// <summary>A block, one to four cells long. Row 0 is the bottom one and column 0 the left one.</summary>
public sealed class CubeModel(int row, int startPos, int length, int type = 1)
{
    public const int Longest = 4, Colours = 4, Lollipop = 5;

    public int row { get; set; } = row;

    /// <summary>The leftmost column that it covers.</summary>
    public int startPos { get; set; } = startPos;

    public int length { get; } = length;

    /// <summary>1 to 4 is a colour, and 5 a lollipop block.</summary>
    public int type { get; } = type;

    /// <summary>The empty cells directly beside it when the last turn ended.</summary>
    public int activeSpaceLeftByGrid { get; set; }

    /// <inheritdoc cref="activeSpaceLeftByGrid"/>
    public int activeSpaceRightByGrid { get; set; }

    /// <summary>A revive offer pays blocks that go on standing, and may be made again.</summary>
    public bool IsPaid { get; set; }

    public bool IsLollipop => type == Lollipop && length is (1 or Longest);

    /// <summary>The colour that it is drawn in: a saved type that is no colour counts as the first.</summary>
    public int Colour => type is >= 1 and <= Colours ? type : 1;

    public bool HasRoom => activeSpaceLeftByGrid + activeSpaceRightByGrid > 0;
}
