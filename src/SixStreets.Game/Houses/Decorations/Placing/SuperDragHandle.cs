namespace SixStreets.Game.Houses;

/// <summary>A decoration on show, and what the control menu does with it. Only OK and Storage move its entry.</summary>
public sealed partial class SuperDragHandle : PointerHandler
{
    const double RemovalDelay = 0.025;

    readonly Image image;

    /// <summary>Makes the copy's picture too, which is then its <see cref="Behaviour.Node"/>.</summary>
    public SuperDragHandle(DecoInfo deco, DecoInfoUsingData data)
    {
        (propsId, this.data) = (deco.id, data);
        (Click, BeginDrag, EndDrag) = (_ => Select(), OnBeginDrag, OnEndDrag);
        image = new Image(deco.sprite).Named($"Decoration {deco.id}").With(this);
    }

    public int propsId { get; }

    public DecoInfoUsingData data { get; }

    static DecoInfoController Catalogue => DecoInfoController.Instance;

    static MoveUIController Controls => MoveUIController.Instance;

    /// <summary>Null on the board and in the air.</summary>
    Floor? Street => Node.GetAbove<Floor>();

    /// <summary>Puts the arrows around it, and the control menu at its service.</summary>
    public void Select()
    {
        MovePropsObject.Instance.Surround(Node);
        Controls.OpenPropsControlMenu(this);
    }

    public void SetupOK()
    {
        if (Street is { } street)
        {
            street.CheckMission2_29();
            (data.floorId, data.Position) = (street.Street, new(Node.X, Node.Y));
        }
        else
        {
            (data.floorId, data.Position) = (DecoInfoUsingData.Warehouse, default);
        }
        // What has been confirmed is no longer there to be cancelled.
        myParent = null;
        RecountAndSave();
    }

    public void SetupStorage()
    {
        if (!data.IsStored)
            Catalogue.Storage(propsId);
        (data.floorId, data.Position) = (DecoInfoUsingData.Warehouse, new(Node.X, Node.Y));
        RecountAndSave();
        Controls.SetNoSelButton();
        if (Street == null)
            Controls.propsBoard.Active = false;
        Node.TakesTaps = false;
        CallLater(RemovalDelay, Node.Destroy);
    }

    /// <summary>Undoes the last drag, and a change of layer since.</summary>
    public void SetupCancel()
    {
        if (myParent == null)
            return;
        PutBack(myParent);
        if (!data.IsStored)
            return;
        MovePropsObject.Instance.Reset();
        Catalogue.ResetUseCount(propsId);
        Controls.SetNoSelButton();
        Controls.propsBoard.Active = Street == null;
    }

    public void SetupFrontBack()
    {
        if (Street?.Layout is { } street)
            MoveInto(Node.Parent == street.decoListFront ? street.decoListBack : street.decoListFront);
    }

    /// <summary>A copy that was never confirmed must not stay on the street, for the warehouse could hand it out again.</summary>
    public void EndEditing()
    {
        if (ghost != null && myParent != null)
        {
            EndLift();
            PutBack(myParent);
        }
        myParent = null;
        if (data.IsStored)
            Node.Hidden().Destroy();
    }

    void PutBack(Node parent)
    {
        MoveInto(parent);
        Node.Position = oldPosition;
    }

    /// <summary>Keeps the local position, and the entry's layer true.</summary>
    void MoveInto(Node parent)
    {
        Node.SetParent(parent);
        if (Street is { } street)
            data.frontOrBack = parent == street.Layout.decoListBack ? DecoInfoUsingData.Back : DecoInfoUsingData.Front;
    }

    void RecountAndSave()
    {
        Catalogue.ResetUseCount(propsId);
        Catalogue.SaveAndUpload();
    }
}
