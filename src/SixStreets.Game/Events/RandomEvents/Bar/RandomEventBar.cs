namespace SixStreets.Game.Events;

/// <summary>The column of event buttons down the left of the town. It is never deactivated, for their clocks run on it.</summary>
public sealed class RandomEventBar : Node
{
    const float Spacing = 25, Left = 16, Top = TopBarLayout.BandHeight + 44;

    /// <summary>How far a button's badges stand out of its square.</summary>
    const float BadgeOverhang = 12;

    const double SlideAfter = 0.5, SlideDelay = 0.1, SlideSeconds = 0.3;

    public RandomEventBar() : base("Random Event Bar") =>
        this.Sized(EventButtonLayout.Side, EventButtonLayout.Side).Anchored(Anchors.TopLeft, Left, -Top);

    /// <summary>Makes way with the other bars: when they slide off, and while houses or decorations are placed.</summary>
    public void Follow(TopBarLayout upper, LowerBarLayout lower)
    {
        float slid = 0;
        lower.Slid += away => slid = away;
        EachStep(() =>
        {
            Alpha = upper.Alpha * (1 - slid);
            TapsPassThrough = Alpha < 1;
        });
    }

    long measuredAt = -1;
    Rect? occupied;

    /// <summary>
    /// The part of the canvas that the buttons on show take up, badges and all; none while the bar is hidden or empty.
    /// Every street asks each step, so it is measured once a step.
    /// </summary>
    public Rect? Occupied
    {
        get
        {
            if (measuredAt != Clock.Steps)
                (measuredAt, occupied) = (Clock.Steps, Measure());
            return occupied;
        }
    }

    Rect? Measure()
    {
        if (Alpha <= 0)
            return null;
        Rect? all = null;
        for (int index = 0; index < Children.Count; index++)
        {
            if (!Children[index].Active)
                continue;
            var bounds = Children[index].CanvasBounds.Inset(-BadgeOverhang);
            all = all?.Union(bounds) ?? bounds;
        }
        return all;
    }

    public void SetChildenPosition(IEnumerable<RandomEvent> inOrder)
    {
        foreach (var (place, each) in inOrder.Index())
        {
            each.Layout.StopTweens();
            each.Layout.Y = HeightOf(place);
        }
    }

    /// <summary>Lets a closed button shrink away, and then slides those that are open by then into place.</summary>
    public IEnumerable<Wait> RemoveItem(IEnumerable<RandomEvent> inOrder)
    {
        yield return Wait.Seconds(SlideAfter);
        foreach (var (place, each) in inOrder.Index())
            each.Layout.MoveToY(HeightOf(place), SlideSeconds, Ease.InOutExpo, SlideDelay);
    }

    static float HeightOf(int place) => -place * (EventButtonLayout.Side + Spacing);
}
