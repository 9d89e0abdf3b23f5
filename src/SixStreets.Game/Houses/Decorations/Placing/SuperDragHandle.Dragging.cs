namespace SixStreets.Game.Houses;

// Dragging a copy from the board or from a street. In the air it takes no taps, so that the streets' covers see the pointer.
public sealed partial class SuperDragHandle
{
    const float GhostAlpha = 0.4f, LandingSeconds = 0.3f;

    static readonly Vector2 LandingSquash = new(1.12f, 0.9f);

    /// <summary>The layer, or the board, that the last drag began on; null if there is nothing to cancel.</summary>
    Node? myParent;

    Vector2 oldPosition;

    /// <summary>Shows where the copy would land. It exists only during a drag.</summary>
    Image? ghost;

    /// <summary>The layer that a drop would put it in: of the street under the pointer, or else the one that it came from.</summary>
    DecoLayer? Destination => DragTarget.target is { } target
        ? data.frontOrBack == DecoInfoUsingData.Front ? target.decoFront : target.decoBack
        : myParent as DecoLayer;

    // Every step rather than every move, for the wheel scrolls the streets under a pointer at rest.
    protected override void OnStep()
    {
        if (ghost == null)
            return;
        ghost.Active = Destination != null;
        if (Destination is { } layer)
            ghost.CanvasPosition = layer.ToCanvas(LandingPlace(layer));
    }

    void OnBeginDrag(PointerEvent pointer)
    {
        (myParent, oldPosition) = (Node.Parent, Node.Position);
        var air = PlayScene.Current.town;
        air.Add(ghost = new Image(image.Sprite) { Alpha = GhostAlpha }.Named("Landing Place").Hidden());
        Node.SetParent(air, keepWorldPosition: true);
        Node.TakesTaps = false;
        MovePropsObject.Instance.Surround(Node);
        Controls.propsBoard.Active = false;
        HouseController.Instance.ShowFloorNewCover(true);
    }

    void OnDrag(PointerEvent pointer)
    {
        if (ghost != null)
            Node.CanvasPosition = pointer.Position;
    }

    void OnEndDrag(PointerEvent pointer)
    {
        if (ghost == null)
            return;
        OnDrag(pointer);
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
    }

    Vector2 LandingPlace(DecoLayer layer) => layer.Settle(layer.FromCanvas(Node.CanvasPosition).X, Node.Size);

    void EndLift()
    {
        HouseController.Instance.ShowFloorNewCover(false);
        DragTarget.target = null;
        ghost?.Hidden().Destroy();
        ghost = null;
        Node.TakesTaps = true;
    }
}
