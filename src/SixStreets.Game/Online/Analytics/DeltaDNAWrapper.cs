using System.Diagnostics;

namespace SixStreets.Game.Online;

/// <summary>
/// Sends four gameplay events, and every error line of the log, to the analytics service, each with a snapshot of the wallet.
/// Events are dropped until the service has started.
/// </summary>
public sealed class DeltaDNAWrapper() : Singleton<DeltaDNAWrapper>(keepFirst: true)
{
    const int LongestText = 500;

    static readonly (string Name, string Key)[] balances =
    [
        ("coin", PrefKeys.Coins), ("gem", PrefKeys.Gems), ("wood", PrefKeys.Wood), ("stone", PrefKeys.Stone),
        ("iron", PrefKeys.Iron), ("gold", PrefKeys.Gold), ("learningPoint", PrefKeys.LearningPoints),
        ("decoCoins", PrefKeys.DecoCoins),
    ];

    readonly int mainThread = Environment.CurrentManagedThreadId;

    static DeltaDNAWrapper() => Statics.OnReset(() => Log.Written -= OnLogLine);

    /// <summary>Made on first use; null once the game is quitting.</summary>
    public static new DeltaDNAWrapper? Instance
    {
        get
        {
            if (Stage.IsQuitting)
                return null;
            if (Existing == null)
                Stage.Lasting.Add(new Node("Event Analytics").With(new DeltaDNAWrapper()));
            return Existing;
        }
    }

    public bool isInited { get; private set; }

    /// <param name="stepName">The flag of the tutorial that has just finished (see <see cref="PrefKeys.Tutorial"/>).</param>
    public void TutorialEvent(string stepName)
    {
        Log.Error("log tutorial event: " + stepName);
        Send("tutorial", "stepName", stepName);
    }

    /// <param name="type">"Free", "Lollipop" or "30Lollipop".</param>
    public void GachaEvent(string type) => Send("gacha", "gachaType", type);

    public void MissionEvent(int missionStage) => Send("mission", "missionStage", missionStage);

    public void RankUpEvent(int playerLevel) => Send("playerLevel", "playerLevel", playerLevel);

    public void OnError(string logString, string stackTrace)
    {
        var parameters = GetBaseParams();
        parameters["logString"] = Cut(logString);
        parameters["stackTrace"] = Cut(stackTrace);
        SendEvent(Services.Settings.ErrorEventName, parameters);
    }

    public void SendEvent(string eventName, Dictionary<string, object> eventParams)
    {
        if (!isInited)
            return;

        // These lines must stay below the error level, or a failing send would report itself for ever.
        try
        {
            Services.EventAnalytics.RecordEvent(eventName, eventParams);
            Log.Info("DNA Send Event: " + eventName);
        }
        catch (Exception problem)
        {
            Log.Info($"DNA Error [{eventName}]: {problem.Message}");
        }
    }

    public static Dictionary<string, object> GetBaseParams()
    {
        Dictionary<string, object> parameters = new()
        {
            ["appVersion"] = Services.Settings.AppVersion,
            ["deviceName"] = Environment.MachineName,
            ["deviceType"] = "Desktop",
        };
        foreach (var (name, key) in balances)
            parameters[name] = Preferences.GetString(key, "0");
        parameters["staffCount"] = Preferences.GetInt(PrefKeys.StaffCount);
        return parameters;
    }

    public static Dictionary<string, object> GetBaseParamsFromClient() => GetBaseParams();

    protected override void OnCreated()
    {
        if (Existing == this)
            Services.EventAnalytics.IsConsentRequired(Start);
        else
            Remove();
    }

    void Start(bool isConsentRequired)
    {
        if (isConsentRequired)
            Services.EventAnalytics.SetConsent(toUse: false, toExport: false);
        Services.EventAnalytics.Start(Services.Settings.Keys.AnalyticsEnvironmentKey);
        Log.Written += OnLogLine;
        isInited = true;
    }

    void Send(string eventName, string parameter, object value)
    {
        var parameters = GetBaseParams();
        parameters[parameter] = value;
        SendEvent(eventName, parameters);
    }

    static void OnLogLine(LogLine line)
    {
        if (line is not { Level: LogLevel.Error, Fault: null } || Existing is not { } wrapper)
            return;

        // The snapshot reads the preferences, which belong to the main thread.
        string stack = new StackTrace(skipFrames: 1).ToString();
        if (Environment.CurrentManagedThreadId == wrapper.mainThread)
            wrapper.OnError(line.Message, stack);
        else
            Stage.Post(() => wrapper.OnError(line.Message, stack));
    }

    static string Cut(string text) => text.Length > LongestText ? text[..LongestText] : text;
}
