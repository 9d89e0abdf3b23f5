namespace SixStreets.Game.Events;

static class RewardFlight
{
    /// <summary>Flies a resource to its counter; one whose counter is folded away bursts where it is.</summary>
    public static void From(Node icon, ResourceCode code)
    {
        var start = icon.CanvasBounds.Centre;
        if (UpperMenuController.Instance.Layout.Counters.GetValueOrDefault(code) is { ActiveInTree: true } counter)
            Effects.FlyToCounter(Icons.Of(code), start, counter.Icon);
        else
            Effects.Burst(Effects.Screen, Icons.Of(code)).CanvasPosition = start;
    }
}
