namespace SixStreets.Game.Houses;

// Dragging a copy from the board or from a street. In the air it takes no taps, so that the streets' covers see the pointer.
public sealed partial class SuperDragHandle
{
    const float GhostAlpha = 0.4f, LandingSeconds = 0.3f;

    /// <summary>The share of the way to the pointer that is left after a step, so that a copy never jumps there.</summary>
    const float CatchUp = 0.7f;

    /// <summary>The streets scroll at the top edge and over the menu: units a step, reached within the margin.</summary>
    const float ScrollSpeed = 18, ScrollMargin = 110;

    static readonly Vector2 LandingSquash = new(1.12f, 0.9f);

    /// <summary>The layer, or the board, that the last drag began on; null if there is nothing to cancel.</summary>
    Node? myParent;

    Vector2 oldPosition;

    /// <summary>From the pointer to the copy's middle. It shrinks to nothing early in a drag.</summary>
    Vector2 lag;

    /// <summary>Shows where the copy would land. It exists only during a drag.</summary>
    Image? ghost;

    /// <summary>The pointer, kept on the canvas: a mouse easily overshoots the edge of the window.</summary>
    static Vector2 Hand => Vector2.Clamp(Pointer.Position, Vector2.One - Stage.Size / 2, Stage.Size / 2 - Vector2.One);

    static DragTarget? Target => DragTarget.target ?? Pointer.HitTest(Hand)?.Get<DragTarget>();

    /// <summary>Where a drop would put it: on the street under the pointer, or else on the layer that it came from.</summary>
    DecoLayer? Destination => Target is { } target
        ? data.frontOrBack == DecoInfoUsingData.Front ? target.decoFront : target.decoBack
        : myParent as DecoLayer;

    // Every step rather than every move, for the streets scroll under a pointer at rest.
    protected override void OnStep()
    {
        if (ghost == null)
            return;
        Node.CanvasPosition = Hand + (lag *= CatchUp);
        ScrollAtEdges();
        var layer = Destination;
        ghost.Active = layer != null;
        if (layer != null)
            ghost.CanvasPosition = layer.ToCanvas(LandingPlace(layer));
    }

    static void ScrollAtEdges()
    {
        float top = Stage.Size.Y / 2 - ScrollMargin, bottom = Controls.propsMenu.Height - Stage.Size.Y / 2;
        float beyond = Hand.Y - Math.Clamp(Hand.Y, bottom, top);
        if (beyond != 0)
            FloorController.Instance.streetScrollRect.Offset += ScrollSpeed * Math.Clamp(beyond / ScrollMargin, -1, 1);
    }

    void OnBeginDrag(PointerEvent pointer)
    {
        (myParent, oldPosition) = (Node.Parent, Node.Position);
        var air = PlayScene.Current.town;
        air.Add(ghost = new Image(image.Sprite) { Alpha = GhostAlpha }.Named("Landing Place").Hidden());
        Node.SetParent(air, keepWorldPosition: true);
        (Node.TakesTaps, lag) = (false, Node.CanvasPosition - pointer.Position);
        MovePropsObject.Instance.Surround(Node);
        Controls.propsBoard.Active = false;
        HouseController.Instance.ShowFloorNewCover(true);
    }

    void OnEndDrag(PointerEvent pointer)
    {
        if (ghost == null)
            return;
        var layer = Destination;
        EndLift();
        if (layer == null)
        {
            SetupCancel();
            return;
        }
        var place = LandingPlace(layer);
        Node.SetParent(layer);
        (Node.Position, Node.Scale) = (place, LandingSquash);
        Node.ScaleTo(1, LandingSeconds, Ease.OutBack);
        Select();
        // Another copy may still be waiting there.
        Controls.propsBoard.Active = Controls.Layout.boardPlace.Children.Count > 0;
    }

    Vector2 LandingPlace(DecoLayer layer) => layer.Settle(layer.FromCanvas(Hand).X, Node.Size);

    void EndLift()
    {
        HouseController.Instance.ShowFloorNewCover(false);
        DragTarget.target = null;
        ghost?.Hidden().Destroy();
        ghost = null;
        Node.TakesTaps = true;
    }
}
