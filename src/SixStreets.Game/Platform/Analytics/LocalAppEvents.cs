namespace SixStreets.Game.Platform;

/// <summary>Takes app events in place of the social network. It has no screens, so it never covers the game.</summary>
public sealed class LocalAppEvents(EventSink? sink = null) : StandIn(Service.AppEvents, needsNetwork: false), IAppEvents
{
    public bool IsInitialized { get; private set; }

    public void Init(Action onComplete, Action<bool> onGameShown) => Answer(
        worked =>
        {
            IsInitialized = worked;
            onComplete();
        },
        failure: false,
        () => true);

    public void ActivateApp() => LogAppEvent("app_activated", null);

    public void LogAppEvent(string name, IReadOnlyDictionary<string, object>? parameters)
    {
        if (Outcome == ServiceOutcome.Succeed)
            sink?.Invoke(name, parameters);
    }
}
