namespace SixStreets.Playtest;

// The pointer and the keys. Targets are named as Sight.FindAll describes.
public sealed partial class Player
{
    /// <summary>How long a target may take to slide or fade into reach before a tap on it fails.</summary>
    const double Patience = 1.5;

    /// <summary>A real hit test: it fails if the target is hidden or covered.</summary>
    public void Tap(string target) => Tap(Aim(target));

    public void Tap(Node target) => Tap(Aim(target));

    /// <summary>A short click, with the button down for three steps.</summary>
    public void Tap(Vector2 point) => Hold(point, 3 * Clock.Delta);

    public void Hold(string target, double seconds = 0.6) => Hold(Aim(target), seconds);

    public void Hold(Node target, double seconds = 0.6) => Hold(Aim(target), seconds);

    public void Hold(Vector2 point, double seconds)
    {
        Press(point);
        Wait(seconds);
        Release();
    }

    public void Drag(string from, string to) => Drag(Aim(from), Sight.Find(to).CanvasBounds.Centre);

    /// <summary>Comes to rest before letting go, so that nothing is flung.</summary>
    public void Drag(Vector2 from, Vector2 to, double seconds = 0.3)
    {
        Press(from);
        Step();
        for (int step = 1, steps = (int)Clock.ToSteps(seconds); step <= steps; step++)
            Hover(Vector2.Lerp(from, to, (float)step / steps));
        Step(12);
        Release();
    }

    /// <summary>Takes effect in the next step. For gestures, with <see cref="Hover"/> and <see cref="Release"/>.</summary>
    public void Press(Vector2 point)
    {
        Pointer.Move(point);
        Pointer.Down();
    }

    public void Hover(Vector2 point)
    {
        Pointer.Move(point);
        Step();
    }

    public void Release()
    {
        Pointer.Up();
        Step(2);
    }

    public void Wheel(Vector2 point, float notches)
    {
        Pointer.Move(point);
        Pointer.Wheel(notches);
        Wait(0.4);
    }

    public void ScrollTo(string target) => ScrollTo(Sight.Find(target));

    /// <summary>Turns the wheel until an active node of a scroll view is as near its middle as it gets.</summary>
    public void ScrollTo(Node target)
    {
        if (target.Parent?.GetAbove<ScrollView>() is not { } view)
            return;
        var distance = view.CanvasBounds.Centre - target.CanvasBounds.Centre;
        Wheel(Aim(view), (Math.Abs(distance.Y) > Math.Abs(distance.X) ? -distance.Y : distance.X) / ScrollView.WheelNotch);
    }

    public void Type(string text)
    {
        if (Keyboard.Focus == null)
            throw new PlaytestException("No text field has the focus.");
        Keyboard.Type(text);
        Step();
    }

    public void Erase(int characters = 64)
    {
        Keyboard.Press(EditKey.End);
        for (int i = 0; i < characters; i++)
            Keyboard.Press(EditKey.Backspace);
        Step();
    }

    public void Back()
    {
        Keyboard.Back();
        Step(2);
    }

    Vector2 Aim(string target) => Aim(() => Sight.FindAll(target), $"\"{target}\"");

    Vector2 Aim(Node target) => Aim(() => [target], target.ToString());

    Vector2 Aim(Func<IEnumerable<Node>> candidates, string name)
    {
        for (long left = Clock.ToSteps(Patience); ; left--)
        {
            foreach (var node in candidates())
            {
                // A dialog that is still popping in takes no taps, so a person's pause is part of the tap.
                if ((left == 0 || node.IsSolid) && Sight.TapPoint(node) is { } point)
                    return point;
            }
            if (left == 0)
                throw new PlaytestException($"Cannot tap {name}: {Sight.WhyOutOfReach(candidates().FirstOrDefault())}.");
            Step();
        }
    }
}
