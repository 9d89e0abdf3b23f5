namespace SixStreets.Engine.Input;

/// <summary>Where the pointer is and what it holds, in canvas units.</summary>
/// <param name="Delta">
/// The way it has come since the last event; for the wheel, y is the notches turned away from the player.
/// </param>
/// <param name="Dragged">The node whose handler has the drag, if any has.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition, Node? Dragged)
{
    public Vector2 WorldPosition => Position / Stage.UnitsPerWorldUnit;
}

/// <summary>
/// Makes a node take taps and answer the pointer. An event goes to the nearest node, from the one hit upward, that has an
/// enabled handler for it. The pressed or dragged node keeps the pointer until release, wherever either of them goes.
/// </summary>
public class PointerHandler : Behaviour
{
    public Action<PointerEvent>? Down { get; set; }

    public Action<PointerEvent>? Up { get; set; }

    /// <summary>Pressed and released on this node with no drag between. A child that takes the press takes the click.</summary>
    public Action<PointerEvent>? Click { get; set; }

    /// <summary>The press has turned into a drag, here or above, and will be no click. <see cref="Up"/> follows.</summary>
    public Action<PointerEvent>? Cancel { get; set; }

    /// <summary>Asked when a drag is about to begin. A refused drag goes on upward, usually to a scroll view.</summary>
    public Func<PointerEvent, bool>? WantsDrag { get; set; }

    public Action<PointerEvent>? BeginDrag { get; set; }

    public Action<PointerEvent>? Drag { get; set; }

    /// <summary>Something was dragged here and let go. It comes before that node's <see cref="EndDrag"/>.</summary>
    public Action<PointerEvent>? Drop { get; set; }

    public Action<PointerEvent>? EndDrag { get; set; }

    public Action<PointerEvent>? Enter { get; set; }

    /// <summary>Also comes, a step later, when the node is hidden under the pointer.</summary>
    public Action<PointerEvent>? Exit { get; set; }

    public Action<PointerEvent>? Wheel { get; set; }

    /// <summary>
    /// Its click spends what the player has, so it comes only if the player meant it (<see cref="Pointer.IsMeantFor"/>): not
    /// for a tap of a run that began on something else, nor for one that came after something else had lain under the finger.
    /// </summary>
    public bool Spends { get; set; }

    public bool TakesPress => Down != null || Up != null || Click != null;

    /// <summary>The nearest node, from <paramref name="start"/> upward, with a running handler that passes the test.</summary>
    public static Node? Nearest(Node? start, Func<PointerHandler, bool> test)
    {
        for (var node = start; node != null; node = node.Parent)
        {
            foreach (var behaviour in node.BehaviourSpan)
            {
                if (behaviour is PointerHandler { IsRunning: true } handler && test(handler))
                    return node;
            }
        }
        return null;
    }

    /// <summary>Delivers one event to each enabled handler of a node.</summary>
    public static void Send(Node? node, Func<PointerHandler, Action<PointerEvent>?> kind, PointerEvent data)
    {
        if (node is not { IsDestroyed: false })
            return;
        foreach (var behaviour in node.BehaviourSpan)
        {
            if (behaviour is PointerHandler { Enabled: true } handler)
                Safely.Run(data, kind(handler));
        }
    }

    /// <summary>Whether it takes a drag that is about to begin. A question that throws counts as a refusal.</summary>
    internal bool Claims(PointerEvent start)
    {
        if (BeginDrag == null && Drag == null && EndDrag == null)
            return false;
        bool wanted = false;
        Safely.Run(() => wanted = WantsDrag?.Invoke(start) ?? true);
        return wanted;
    }

    private protected override void OnAttached() => Node.TakesTaps = true;
}
