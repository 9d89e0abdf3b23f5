/*
 * Checks which analytics events leave the game, when, and with which parameters. The constructor
 * puts recording services in place, so events raised through `FBTracking` or `DeltaDNAWrapper` end
 * in the shared `sent` list once a `Stage.Step` has started them. Two tests swap in other
 * services: one writes to a real folder, the other is driven by hand through `CoveringAppEvents`.
 * `Dispose` resets the static state that the tests share.
 */
using System.Text.Json;

namespace SixStreets.Game.Tests.Online;

public sealed class AnalyticsTests : IDisposable
{
    /// <summary>
    /// Both services append here, so the order of events holds across the two.
    /// </summary>
    readonly List<(string Name, IReadOnlyDictionary<string, object>? Parameters)> sent = [];

    public AnalyticsTests()
    {
        Services.AppEvents = new LocalAppEvents((name, parameters) => sent.Add((name, parameters)));
        Services.EventAnalytics = new LocalEventAnalytics((name, parameters) => sent.Add((name, parameters)));
    }

    public void Dispose() => Statics.Reset();

    static void StartTracking() => Stage.Lasting.Add(new Node().With(new FBTracking()));

    [Fact]
    public void AppEventsAreDroppedUntilTheServiceIsReadyAndFramedByStartAndEnd()
    {
        // The gender event comes before the first step and must be missing from the final list,
        // since nothing is queued for later.
        StartTracking();
        FBTracking.Instance.Log_GENDER_Event(1);
        Stage.Step();
        // A second tracker joins after the start, and must not add another `app_activated` or
        // `game_start`.
        StartTracking();
        Stage.Step();
        FBTracking.Instance.Log_AD_CLICK_Event();
        Stage.Quit();

        Assert.Equal(["app_activated", "game_start", "EVENT_AD_CLICK", "game_end"], sent.Select(e => e.Name));
    }

    [Fact]
    public void OnlyMilestonesAreReported()
    {
        StartTracking();
        Stage.Step();
        // Drops the start events, so that only the counted ones remain. At 10 both methods report,
        // one as text and one as a number. Then 30 passes only as text and 200 only as a number,
        // while 6, 31 and 150 pass nowhere.
        sent.Clear();
        foreach (int count in new[] { 6, 10, 30, 31, 150, 200 })
        {
            FBTracking.Instance.Log_GACHA_30_LOLLIPOP_Event(count);
            FBTracking.Instance.Log_EVENT_MINIGAME_START(count);
        }

        Assert.Equal(["10 Times", 10, "30 Times", 200], sent.Select(e => e.Parameters!.Values.Single()));
    }

    [Fact]
    public void OnlyErrorLinesAfterTheStartAreReportedCutShort()
    {
        DeltaDNAWrapper.Instance!.TutorialEvent("early");
        Stage.Step();
        Log.Warning("only a warning");
        // One character over the limit: 501 go in and 500 are reported.
        Log.Error(new string('x', 501));
        Preferences.SetAmount(PrefKeys.Gems, 12);
        DeltaDNAWrapper.Instance.TutorialEvent(PrefKeys.Tutorial.RateApp);

        Assert.Equal(["gameError", "gameError", "tutorial"], sent.Select(e => e.Name));
        Assert.Equal(new string('x', 500), sent[0].Parameters!["logString"]);
        Assert.Equal(["0", "12", "rateAppFinished"], new[] { "coin", "gem", "stepName" }.Select(key => sent[2].Parameters![key]));
    }

    [Fact]
    public void FailingServiceReachesNeitherTheCallerNorItself()
    {
        var analytics = DeltaDNAWrapper.Instance!;
        Stage.Step();
        // The failure is set only after the step, so that the wrapper has started and really tries
        // to send. The call must return without throwing.
        Services.Switchboard[Service.EventAnalytics] = ServiceOutcome.Fail;
        analytics.TutorialEvent(PrefKeys.Tutorial.Egg);

        Assert.Empty(sent);
    }

    [Fact]
    public void EventsEndAsJsonLinesInTheDataFolder()
    {
        var folder = Directory.CreateTempSubdirectory();
        using (var device = new DataFolder(folder.FullName))
        {
            // Replaces the constructor's recording services with ones that write into the folder.
            Services.Start(new Settings(), device);
            StartTracking();
            Stage.Step();
            FBTracking.Instance.Log_EVENT_BUFF_START(23);
            // Runs while the folder is still open. It adds no event of its own, so the buff event
            // stays the last line.
            Statics.Reset();
        }
        var line = JsonElement.Parse(File.ReadLines(Path.Combine(folder.FullName, "app-events.jsonl")).Last());
        folder.Delete(recursive: true);

        Assert.Equal("EVENT_BUFF_START", line.GetProperty("name").GetString());
        Assert.Equal(23, line.GetProperty("parameters").GetProperty("Buff Id").GetInt32());
    }

    [Fact]
    public void AServiceReadyBeforehandIsOnlyActivatedAndItsScreensHoldTheGame()
    {
        // A service that is ready before tracking starts gets the activation at once, without a
        // step, and no `game_start`.
        var ready = new CoveringAppEvents { IsInitialized = true };
        Services.AppEvents = ready;
        StartTracking();
        Assert.Equal(["activated"], ready.Calls);

        Statics.Reset();
        var fresh = new CoveringAppEvents();
        Services.AppEvents = fresh;
        StartTracking();
        fresh.Cover(true);
        Assert.True(Clock.Held);
        fresh.Cover(false);
        Assert.False(Clock.Held);
        fresh.Complete();
        Assert.Equal(["activated", "game_start"], fresh.Calls);
    }

    /// <summary>A service whose start and screens the test decides.</summary>
    sealed class CoveringAppEvents : IAppEvents
    {
        Action? onComplete;
        Action<bool>? onGameShown;

        public bool IsInitialized { get; set; }

        public List<string> Calls { get; } = [];

        public void Init(Action onComplete, Action<bool> onGameShown) =>
            (this.onComplete, this.onGameShown) = (onComplete, onGameShown);

        /// <summary>
        /// Needs an earlier `Init`, which stores the callback. The flag is set first, so that the
        /// callback already finds the service ready.
        /// </summary>
        public void Complete()
        {
            IsInitialized = true;
            onComplete!();
        }

        /// <summary>
        /// The callback tells whether the game is shown, hence the negation: covered means not
        /// shown, and the clock is held.
        /// </summary>
        public void Cover(bool covered) => onGameShown!(!covered);

        public void ActivateApp() => Calls.Add("activated");

        public void LogAppEvent(string name, IReadOnlyDictionary<string, object>? parameters) => Calls.Add(name);
    }
}
