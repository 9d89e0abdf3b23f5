namespace SixStreets.Game.Houses;

// Dragging the current house from its slot to another. There is one drag at a time, so its state is shared.
public sealed partial class DragHandle
{
    /// <summary>In world units: how far the house floats above the pointer, and where the streets begin to scroll.</summary>
    const float FloatHeight = 2.5f, TriggerScrollRange = 5;

    /// <summary>The share of the list that is scrolled in a step, for each world unit beyond the range.</summary>
    const float ScrollSpeed = 0.0015f;

    static (House House, DragHandle From)? lifted;

    /// <summary>Where a drop would put the house. The last empty slot that was passed stays the target.</summary>
    static DragHandle? endParent;

    static HouseController Town => HouseController.Instance;

    /// <summary>Returns a house that is in the air to its slot, as if it had never left.</summary>
    public static void PutBack()
    {
        if (lifted is not var (house, from))
            return;
        from.Take(house);
        Town.SetSlot(from.Position, true);
        EndLift();
    }

    protected override void OnStep()
    {
        if (lifted?.From != this)
            return;
        float y = Pointer.Position.Y / Stage.UnitsPerWorldUnit;
        float beyond = y - Math.Clamp(y, -TriggerScrollRange, TriggerScrollRange);
        if (beyond != 0)
            FloorController.Instance.streetScrollRect.NormalizedPosition += beyond * ScrollSpeed;
    }

    static void Follow(PointerEvent pointer)
    {
        lifted?.House.Layout.WorldPosition = pointer.WorldPosition + new Vector2(0, FloatHeight);
        // Leaving a house's slot clears the target, as its exit would, had a walker not taken the pointer first.
        if (SlotUnder(pointer.Position) is { } slot)
            Aim(slot);
        else if (endParent?.House != null)
            Aim(null);
    }

    /// <summary>
    /// The slot of a shown street under a canvas point. Walkers and their bubbles cross the slots and take the pointer's
    /// enter and exit, so a slot is found by its place.
    /// </summary>
    static DragHandle? SlotUnder(Vector2 point) => Pointer.HitTest(point) is { } hit
        ? Town.Slots.FirstOrDefault(slot => slot.Node.CanvasBounds.Contains(point)
            && Town.FloorOf(slot.Position.Street) is { } floor && hit.IsWithin(floor.Layout))
        : null;

    static void Aim(DragHandle? slot)
    {
        endParent?.image.Tint = Color.Clear;
        endParent = slot;
        endParent?.image.Tint = Color.White;
    }

    static void EndLift()
    {
        Aim(null);
        lifted = null;
    }

    static void OnDrop(PointerEvent pointer)
    {
        if (lifted is not var (house, from))
            return;
        var to = SlotUnder(pointer.Position) ?? endParent ?? from;
        var swapped = to.House;
        EndLift();

        to.Take(house);
        if (swapped != null)
            from.Take(swapped);
        house.SettleOn(to);
        swapped?.DismissCustomers();
        swapped?.SettleOn(from);

        GameManager.Instance.ActiveMoveMode();
        Town.SaveData();
        Preferences.Flush();
    }

    void ListenForDrags()
    {
        // A drag that is refused here scrolls the streets.
        WantsDrag = _ => isActive && House != null && House == Town.currentHouse;
        BeginDrag = _ => OnBeginDrag();
        Drag = Follow;
        Drop = EndDrag = OnDrop;
        Enter = _ =>
        {
            if (lifted != null)
                Aim(this);
        };
        Exit = _ =>
        {
            if (endParent == this && House != null)
                Aim(null);
        };
    }

    void OnBeginDrag()
    {
        if (House is not { } house)
            return;
        lifted = (house, this);
        house.DismissCustomers();
        house.Layout.SetParent(PlayScene.Current.effects, keepWorldPosition: true);
        Town.SetSlot(Position, false);
    }

    void Take(House house) => house.Layout.At(0, 0).SetParent(Node);
}
