namespace SixStreets.Game.Platform;

/// <summary>The analytics service that takes gameplay events and error reports.</summary>
public interface IEventAnalytics
{
    /// <summary>Asks whether the law where the player lives demands consent before personal information is used.</summary>
    void IsConsentRequired(Action<bool> answer);

    void SetConsent(bool toUse, bool toExport);

    void Start(string environmentKey);

    /// <summary>May throw.</summary>
    void RecordEvent(string name, IReadOnlyDictionary<string, object> parameters);
}
