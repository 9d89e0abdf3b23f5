namespace SixStreets.Game.MiniGame;

/// <summary>
/// The board's geometry and its blocks on screen. It is created when the board is first shown, and only then restores the
/// saved one: the tutorial has written its own by that time.
/// </summary>
public sealed class ViewController(BoardLayout layout) : Controller<ViewController, BoardLayout>(layout)
{
    const double RiseSeconds = 0.16;

    readonly Dictionary<CubeModel, CubeView> views = [];

    /// <summary>The side of a cell.</summary>
    public float gridLength { get; } = layout.Width / PuzzleBoard.Columns;

    /// <summary>The middle of a block that starts at a column.</summary>
    public float XOf(int column, int length) => (column + (length - PuzzleBoard.Columns) / 2f) * gridLength;

    public float YOf(int row) => (row + (1 - PuzzleBoard.Rows) / 2f) * gridLength;

    /// <summary>The start column nearest to where a block is on screen; a tie goes to the left.</summary>
    public int NearestColumn(CubeView view) => (int)MathF.Ceiling((view.X - XOf(0, view.Model.length)) / gridLength - 0.5f);

    public float SnapPosition(CubeView view) => XOf(NearestColumn(view), view.Model.length);

    public CubeView ViewOf(CubeModel cube) => views[cube];

    public void Create(CubeModel cube) => Layout.baseBackground.Add(views[cube] = new CubeView(cube));

    public void Remove(CubeModel cube)
    {
        if (views.Remove(cube, out var view))
            view.Hidden().Destroy();
    }

    public void Clear()
    {
        EndMoveWhiteBar();
        foreach (var cube in views.Keys.ToArray())
            Remove(cube);
    }

    /// <summary>The blocks take their new rows at once, and their layer glides up after them.</summary>
    public void ShowPushUp()
    {
        foreach (var view in views.Values)
            view.Up();
        Layout.baseBackground.Y = -gridLength;
        Layout.baseBackground.MoveToY(0, RiseSeconds, Ease.Out);
    }

    public void ShowPreview(int[] row) => Layout.previewCubeBar.ReplaceChildren(
        PuzzleBoard.BlocksOf(row).Select(block => new PreviewCubeModel(block.StartPos, block.Length)));

    /// <summary>Lifts a block above the others, with a ghost in its place and the guide bar under it.</summary>
    public void ChangeParentToMoveLayer(CubeView view)
    {
        view.SetParent(Layout.movingLayer);
        var ghost = Layout.cubeStartPosImage;
        (ghost.Sprite, ghost.Size, ghost.Position, ghost.Active) = (view.cubeImage.Sprite, view.Size, view.Home, true);
        Layout.whiteBar.SetParentForWhiteBar(view);
    }

    public void EndMoveWhiteBar()
    {
        Layout.whiteBar.DropEnd(Layout);
        Layout.cubeStartPosImage.Active = false;
    }

    /// <summary>Sizes the board's rectangle for a screen of this many pixels. The cells stay as they are.</summary>
    public void SetBackgroundSize(Vector2 screen)
    {
        if (screen == Stage.Size)
            return;
        float percentage = Stage.Size.X / (Layout.Width / PuzzleBoard.Columns);
        float newGrid = percentage * screen.X / 100;
        Layout.Size = new Vector2(PuzzleBoard.Columns, PuzzleBoard.Rows) * newGrid;
        Log.Info($"Screen {screen.X} x {screen.Y}, new grid {newGrid}");
    }

    protected override void OnCreated() => GameController.Instance.LoadCubeStack();
}
