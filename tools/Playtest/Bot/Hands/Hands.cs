namespace SixStreets.Playtest.Bot;

/// <summary>Taps at a person's pace. What stays out of reach is a <see cref="Setback"/>.</summary>
public sealed class Hands(Player player)
{
    /// <summary>In seconds: after a tap, between taps on one button, and for a target to come within reach.</summary>
    const double Pause = 0.5, RepeatPause = 0.1, Patience = 1.5;
    const int StepsBetweenLooks = 3, MostScrolls = 40;

    public void Wait(double seconds) => player.Wait(seconds);

    public void WaitUntil(Func<bool> condition, double seconds, string what)
    {
        for (long left = Clock.ToSteps(seconds); !condition(); left -= StepsBetweenLooks)
        {
            if (left <= 0)
                throw new Setback($"waited in vain for {what}");
            player.Step(StepsBetweenLooks);
        }
    }

    public void Tap(string target) => Tap(Await(target));

    public void Tap(Node target) => Press(Reach(target), Pause);

    /// <summary>One of a run of quick taps.</summary>
    public void Drum(Node target) => Press(Reach(target), RepeatPause);

    /// <summary>For what moves about: false, with no time lost, if it cannot be reached just now.</summary>
    public bool Snatch(Node target)
    {
        if (Sight.TapPoint(target) is not { } point)
            return false;
        Press(point, RepeatPause);
        return true;
    }

    public void Hold(Node target)
    {
        player.Hold(Reach(target), Pause);
        Lift(RepeatPause);
    }

    public void Drag(string target, Vector2 to)
    {
        player.Drag(Reach(Await(target)), to);
        Lift(Pause);
    }

    /// <summary>Scrolls to a node of a list or of the town, unless all of it is in the middle part already.</summary>
    public void BringIntoView(Node target)
    {
        if (target.Parent?.GetAbove<ScrollView>() is not { } view)
            return;
        float distance = target.CanvasBounds.Centre.Y - view.CanvasBounds.Centre.Y;
        bool startsAtBottom = view == HouseController.Instance.Layout.streets;
        bool canMove = distance < 0 == startsAtBottom ? view.Offset > 1 : view.Offset < view.MaxOffset - 1;
        if (canMove && Math.Abs(distance) > view.Height / 5)
            Scroll(view, distance);
    }

    public void ScrollAndTap(string target) => ScrollAndTap(Await(target));

    public void ScrollAndTap(Node target)
    {
        BringIntoView(target);
        Tap(target);
    }

    /// <summary>Leafs through a list that makes only the rows in sight, from its top, until it shows the wanted one.</summary>
    public TRow Leaf<TRow>(RecyclingList<TRow> list, Func<TRow, bool> isWanted) where TRow : Node
    {
        Reach(list);
        if (!list.Rows.Any(isWanted) && list.Offset > 0)
            Scroll(list, list.Offset);
        for (int scrolls = 0; scrolls < MostScrolls; scrolls++)
        {
            if (list.Rows.FirstOrDefault(isWanted) is { } row)
            {
                BringIntoView(row);
                return list.Rows.First(isWanted);
            }
            Scroll(list, -list.Height * 0.9f);
        }
        throw new Setback($"{list} has no such row");
    }

    public Node Await(string target)
    {
        WaitUntil(() => Sight.FindAll(target).Any(), Patience, $"\"{target}\"");
        return Sight.Find(target);
    }

    void Scroll(ScrollView view, float upward)
    {
        player.Wheel(Reach(view), upward / ScrollView.WheelNotch);
        Lift(RepeatPause);
    }

    Vector2 Reach(Node target)
    {
        for (long left = Clock.ToSteps(Patience); left > 0 && !Pupil.IsBeingTaught; left -= StepsBetweenLooks)
        {
            if (target.IsSolid && target.InteractableInTree && Sight.TapPoint(target) is { } point)
                return point;
            player.Step(StepsBetweenLooks);
        }
        throw new Setback(Pupil.IsBeingTaught ? "a lesson began" : $"cannot tap {target}: {Sight.WhyOutOfReach(target)}");
    }

    void Press(Vector2 point, double pause)
    {
        player.Tap(point);
        Lift(pause);
    }

    /// <summary>Like a finger, it hovers over nothing between taps, which spares the game a hit test a step.</summary>
    void Lift(double pause)
    {
        Pointer.Leave();
        player.Wait(pause);
    }
}
