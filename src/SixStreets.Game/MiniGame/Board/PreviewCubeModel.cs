namespace SixStreets.Game.MiniGame;

/// <summary>A block of the next row, in the tray under the board.</summary>
public sealed class PreviewCubeModel : Image
{
    /// <summary>In cells.</summary>
    const float Thickness = 0.4f, BelowFirstRow = 0.96f;

    public PreviewCubeModel(int startPos, int length) : base("Puzzle/preview")
    {
        var view = ViewController.Instance;
        Name = $"Preview Cube Image {length}";
        Size = new Vector2(length, Thickness) * view.gridLength;
        Position = new(view.XOf(startPos, length), view.YOf(0) - BelowFirstRow * view.gridLength);
        Scale = new(1, 0);
        this.ScaleTo(1, 0.25, Ease.OutBack);
    }
}
