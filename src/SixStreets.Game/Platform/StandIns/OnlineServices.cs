namespace SixStreets.Game.Platform;

/// <summary>The start-up that the analytics service stands on.</summary>
public interface IOnlineServices
{
    /// <param name="finished">Told whether they started.</param>
    void Start(string environment, Action<bool> finished);
}

/// <summary>The stand-ins need no starting, so this succeeds whenever the network is there.</summary>
public sealed class LocalOnlineServices() : StandIn(Service.EventAnalytics), IOnlineServices
{
    public void Start(string environment, Action<bool> finished) => Answer(finished, failure: false, () => true);
}
