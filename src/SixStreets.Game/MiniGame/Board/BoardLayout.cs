namespace SixStreets.Game.MiniGame;

/// <summary>The blocks and all that moves over them. Its layers share one space, with the origin at the board's centre.</summary>
public sealed class BoardLayout : Node
{
    public const float Cell = 116;

    public readonly Node baseBackground = new Node("Base Background").Stretched();
    public readonly Node previewCubeBar = new Node("Preview Cube Bar").Stretched();

    /// <summary>The dragged block and the effects.</summary>
    public readonly Node movingLayer = new Node("Moving Layer").Stretched();

    /// <summary>The ghost that stays where a block was picked up.</summary>
    public readonly Image cubeStartPosImage = new Image { Alpha = 0.3f }.Named("Ghost").Hidden();

    public readonly WhiteBarController whiteBar = new();
    public readonly ComboBubble comboBubble = new ComboBubble().At(0, 2 * Cell);

    /// <summary>Keeps the pointer off the blocks while a turn runs.</summary>
    public readonly Node processingBoard = new Node("Processing Board").Stretched().Blocking().Hidden();

    public BoardLayout() : base("Gameplay Canvas") => this.Sized(PuzzleBoard.Columns * Cell, PuzzleBoard.Rows * Cell).With(
        previewCubeBar,
        cubeStartPosImage,
        new Node { baseBackground }.Stretched().Masking(),
        whiteBar,
        movingLayer,
        comboBubble,
        processingBoard);
}
