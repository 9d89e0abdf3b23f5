namespace SixStreets.Game.Houses;

/// <summary>Slides a street's name plate aside while the column of event buttons is beside it, and back once it is not.</summary>
public sealed class PlateClearance(float home) : Behaviour
{
    /// <summary>The share of the way left that the plate goes in a step.</summary>
    const float Pace = 0.25f;

    protected override void OnStep()
    {
        var plate = Node;
        float target = home;
        if (RandomEventController.Instance.Layout.Occupied is { } bar && plate.Parent is { } street)
        {
            float perUnit = street.CanvasBounds.Size.X / street.Bounds.Size.X;
            var now = plate.CanvasBounds;
            var away = new Vector2((plate.X - home) * perUnit, 0);
            var atHome = new Rect(now.Min - away, now.Max - away);
            if (atHome.Overlaps(bar))
                target = home + (bar.Max.X + Theme.SmallGap - atHome.Min.X) / perUnit;
        }
        plate.X = Math.Abs(target - plate.X) < 0.5f ? target : plate.X + (target - plate.X) * Pace;
    }
}
