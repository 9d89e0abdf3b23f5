namespace SixStreets.Game.Houses;

/// <summary>
/// Slides a street's name plate aside while the column of event buttons is beside it, and back once it is not.
/// The street's buff panel makes way in turn where a long name would reach it.
/// </summary>
public sealed class PlateClearance(Node buffs) : Behaviour
{
    /// <summary>The share of the way left that the plate goes in a step.</summary>
    const float Pace = 0.25f;

    float home, buffsHome;

    protected override void OnCreated() => (home, buffsHome) = (Node.X, buffs.X);

    protected override void OnStep()
    {
        var plate = Node;
        var bar = RandomEventController.Instance.Layout.Occupied;
        if (plate.Parent is not { } street || bar == null && plate.X == home && buffs.X == buffsHome)
            return;
        float perUnit = street.CanvasBounds.Size.X / street.Bounds.Size.X;
        var atHome = plate.CanvasBounds.Moved(new((home - plate.X) * perUnit, 0));
        float target = home;
        if (bar is { } column && atHome.Overlaps(column))
            target = home + (column.Max.X + Theme.SmallGap - atHome.Min.X) / perUnit;
        plate.X = Math.Abs(target - plate.X) < 0.5f ? target : plate.X + (target - plate.X) * Pace;

        float buffsLeft = buffs.CanvasBounds.Min.X + (buffsHome - buffs.X) * perUnit;
        float overlap = plate.CanvasBounds.Max.X + Theme.SmallGap - buffsLeft;
        buffs.X = buffsHome + Math.Max(0, overlap) / perUnit;
    }
}
