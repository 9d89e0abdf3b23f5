using static SixStreets.Engine.Input.PointerHandler;

namespace SixStreets.Engine.Input;

/// <summary>The one pointer. The host reports what it does, in canvas units; handlers hear of it in the next step.</summary>
public static partial class Pointer
{
    /// <summary>How far a press may wander and still be a click.</summary>
    public const float DragThreshold = 20;

    static readonly Queue<(Report Kind, Vector2 Value)> reports = new();
    static readonly List<Node> hovered = [];
    static Node? pressHit, pressed, dragged;
    static Vector2 pressPosition;
    static long pressedAt;
    static bool inWindow;

    static Pointer() => Statics.OnReset(() =>
    {
        reports.Clear();
        hovered.Clear();
        pressHit = pressed = dragged = null;
        IsDown = WentDown = IsClicking = inWindow = false;
        steps = 0;
        ForgetRun();
    });

    enum Report { Move, Down, Up, Wheel, Leave }

    public static Vector2 Position { get; private set; }

    public static bool IsDown { get; private set; }

    /// <summary>True during the step in which it was pressed, wherever that was.</summary>
    public static bool WentDown { get; private set; }

    /// <summary>True while a click is being delivered: whatever its handlers do then, that tap did.</summary>
    public static bool IsClicking { get; private set; }

    /// <summary>Whether a click here would do something: the window then shows a hand.</summary>
    public static bool OverPressable =>
        hovered.Count > 0 && Nearest(hovered[0], static handler => handler.TakesPress) is { InteractableInTree: true };

    static PointerEvent Now => new(Position, Vector2.Zero, pressPosition, dragged);

    public static void Move(Vector2 position) => reports.Enqueue((Report.Move, position));

    public static void Down() => reports.Enqueue((Report.Down, default));

    public static void Up() => reports.Enqueue((Report.Up, default));

    /// <param name="notches">Positive when turned away from the player.</param>
    public static void Wheel(float notches) => reports.Enqueue((Report.Wheel, new(0, notches)));

    public static void Leave() => reports.Enqueue((Report.Leave, default));

    /// <summary>The topmost node that takes taps at a point of the canvas.</summary>
    public static Node? HitTest(Vector2 position)
    {
        Stage.Root.UpdateLayout();
        return Stage.Root.HitTest(position);
    }

    internal static void Dispatch()
    {
        steps++;
        WentDown = false;
        WatchRun();
        UpdateHover();
        // A press or a release ends the step's input, so that the game sees the result of each before the next.
        for (bool more = true; more && reports.TryDequeue(out var report);)
        {
            more = report.Kind is not (Report.Down or Report.Up);
            switch (report.Kind)
            {
                case Report.Move: MoveTo(report.Value); break;
                case Report.Down: Press(); break;
                case Report.Up: Release(canClick: true); break;
                case Report.Wheel: Turn(report.Value); break;
                case Report.Leave: inWindow = IsDown; break;
            }
        }
    }

    /// <summary>Lets go without a click: the release will never be reported.</summary>
    internal static void Abandon()
    {
        reports.Clear();
        Release(canClick: false);
    }

    static void MoveTo(Vector2 position)
    {
        var delta = position - Position;
        (Position, inWindow) = (position, true);
        UpdateHover();
        if (IsDown && dragged == null && Vector2.Distance(position, pressPosition) > DragThreshold)
        {
            delta = position - pressPosition;
            BeginDragging(Now with { Delta = delta });
        }
        Send(dragged, static handler => handler.Drag, Now with { Delta = delta });
    }

    static void BeginDragging(PointerEvent start)
    {
        dragged = Nearest(pressHit, handler => handler.Claims(start));
        if (dragged == null)
            return;
        Send(pressed, static handler => handler.Cancel, Now);
        if (pressed != dragged)
        {
            Send(pressed, static handler => handler.Up, Now);
            pressed = null;
        }
        Send(dragged, static handler => handler.BeginDrag, start with { Dragged = dragged });
    }

    static void Press()
    {
        if (IsDown)
            return;
        (IsDown, WentDown, pressPosition, pressedAt) = (true, true, Position, steps);
        pressHit = HitTest(Position);
        pressed = Nearest(pressHit, static handler => handler.TakesPress);
        if (pressed != Keyboard.Focus as Node)
            Keyboard.Focus = null;
        Send(pressed, static handler => handler.Down, Now);
    }

    static void Release(bool canClick)
    {
        if (!IsDown)
            return;
        var (release, wasPressed, under) = (Now, pressed, HitTest(Position));
        IsDown = false;
        pressHit = pressed = dragged = null;

        Send(wasPressed, static handler => handler.Up, release);
        if (release.Dragged != null)
        {
            ForgetRun();
            Send(Nearest(under, static handler => handler.Drop != null), static handler => handler.Drop, release);
            Send(release.Dragged, static handler => handler.EndDrag, release);
        }
        else if (!canClick)
        {
            ForgetRun();
        }
        else if (Nearest(under, static handler => handler.TakesPress) == wasPressed)
        {
            CountTap(clicked: wasPressed);
            DeliverClick(wasPressed, release);
        }
        else
        {
            CountTap(clicked: null);
        }
    }

    static void DeliverClick(Node? clicked, PointerEvent release)
    {
        IsClicking = true;
        try
        {
            Send(clicked, static handler => handler.Spends && !IsMeantFor(handler.Node) ? null : handler.Click, release);
        }
        finally
        {
            IsClicking = false;
        }
    }

    static void Turn(Vector2 notches)
    {
        // Like a drag, it moves what lies under the pointer on purpose.
        ForgetRun();
        var scrolled = Nearest(HitTest(Position), static handler => handler.Wheel != null);
        Send(scrolled, static handler => handler.Wheel, Now with { Delta = notches });
    }

    static void UpdateHover()
    {
        var hit = inWindow ? HitTest(Position) : null;
        if (hit == (hovered.Count > 0 ? hovered[0] : null))
            return;
        Node[] before = [.. hovered];
        hovered.Clear();
        hovered.AddRange(hit?.Ancestry ?? []);
        foreach (var node in before.Except(hovered))
            Send(node, static handler => handler.Exit, Now);
        foreach (var node in hovered.Except(before))
            Send(node, static handler => handler.Enter, Now);
    }
}
