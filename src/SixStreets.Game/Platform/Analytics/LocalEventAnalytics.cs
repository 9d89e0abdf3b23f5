namespace SixStreets.Game.Platform;

/// <summary>Takes events in place of the analytics service. They stay on the machine, so it needs no consent.</summary>
public sealed class LocalEventAnalytics(EventSink? sink = null)
    : StandIn(Service.EventAnalytics, needsNetwork: false), IEventAnalytics
{
    bool isStarted;

    /// <summary>A failed inquiry errs on the careful side.</summary>
    public void IsConsentRequired(Action<bool> answer) => Answer(answer, failure: true, () => false);

    public void SetConsent(bool toUse, bool toExport) => Log.Info($"Analytics consent: to use {toUse}, to export {toExport}");

    public void Start(string environmentKey) => isStarted = true;

    public void RecordEvent(string name, IReadOnlyDictionary<string, object> parameters)
    {
        if (!isStarted || Outcome == ServiceOutcome.Fail)
            throw new InvalidOperationException("The analytics service is not running.");
        if (Outcome == ServiceOutcome.Succeed)
            sink?.Invoke(name, parameters);
    }
}
