namespace SixStreets.Game.MiniGame;

/// <summary>Lets the player slide a block within its free cells. A release in another column starts a turn.</summary>
public sealed class CubeController : PointerHandler
{
    /// <summary>The only row that moves until the tutorial's slide has been made.</summary>
    public const int TutorialRow = 3;

    readonly CubeView cube;

    /// <summary>From the pointer to the block's middle, so that it does not jump when grabbed; null unless it is held.</summary>
    float? grip;

    public CubeController(CubeView cube)
    {
        this.cube = cube;
        Down = press => Grab(press.Position);
        Up = release => Release(release.Position);

        // The block follows from the first step on. Claiming the drag only keeps it from anything behind.
        Drag = _ => { };
    }

    public bool CanMove =>
        cube.Model.HasRoom
        && GameController.Instance.TakesSlides
        && (cube.Model.row == TutorialRow || TutorialPlus.Existing is not { puzzleTutorFinished: 0 });

    static ViewController View => ViewController.Instance;

    protected override void OnStep() => Follow(Pointer.Position);

    static float BoardX(Vector2 pointer) => View.Layout.FromCanvas(pointer).X;

    void Grab(Vector2 pointer)
    {
        if (!CanMove)
            return;
        grip = cube.X - BoardX(pointer);
        cube.Lift(true);
        View.ChangeParentToMoveLayer(cube);
    }

    void Follow(Vector2 pointer)
    {
        if (grip is not { } offset || !CanMove)
            return;
        cube.X = Math.Clamp(BoardX(pointer) + offset, cube.activeSpaceLeft, cube.activeSpaceRight);
        View.Layout.whiteBar.FollowMove(cube);
    }

    void Release(Vector2 pointer)
    {
        if (grip == null)
            return;
        Follow(pointer);
        grip = null;
        cube.Lift(false);
        cube.SetParent(View.Layout.baseBackground);
        View.EndMoveWhiteBar();
        if (CanMove && View.NearestColumn(cube) is var column && column != cube.Model.startPos)
            Commit(column);
        cube.Snap();
    }

    void Commit(int column)
    {
        if (cube.Model.row == TutorialRow)
        {
            GameController.Instance.puzzleTutorEndDrag = true;
            TutorialPlus.Existing?.dragFingerAnimObj.Active = false;
        }
        GameController.Instance.UpdateCubeStackAfterDrag(cube.Model, column);
    }
}
