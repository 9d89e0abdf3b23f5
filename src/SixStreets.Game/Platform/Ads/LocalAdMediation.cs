/*
 * Stands in for an ad broker by wrapping LocalAd and translating its events into MediationEvents.
 * Init has to come before a rewarded video counts as available or an interstitial can load. A
 * watched rewarded video tells RewardedOpened, Rewarded, RewardedClosed; a skipped one leaves out
 * Rewarded.
 */
using static SixStreets.Game.Platform.MediationEvent;

namespace SixStreets.Game.Platform;

/// <summary>A broker with only the game's own placeholder to offer.</summary>
public sealed class LocalAdMediation() : StandIn(Service.Ads), IAdMediation
{
    /// <summary>The broker's code for a request made before it has started.</summary>
    const int NotStarted = 508;

    bool started;

    public event Action<MediationEvent, AdError?>? Happened;

    public string Version => "Local ad mediation 1.0";

    public bool TracksNetworkState { get; set; }

    /// <summary>
    /// Worked out anew at each reading, so a changed outcome shows without a further event.
    /// </summary>
    public bool IsRewardedVideoAvailable => started && Outcome == ServiceOutcome.Succeed;

    public bool IsInterstitialReady { get; private set; }

    public void ValidateIntegration() => Log.Info("Ad mediation: only the local placeholder is integrated.");

    public void Init(string appKey)
    {
        started = true;
        Stage.Post(() => Tell(RewardedAvailabilityChanged));
    }

    public void LoadInterstitial()
    {
        if (!started)
        {
            Stage.Post(() => Tell(InterstitialLoadFailed, new(NotStarted, "The mediation has not started.")));
            return;
        }
        Answer(loaded =>
        {
            // Set before the event, so that a listener which asks at once finds the interstitial
            // ready. A failed load clears it.
            IsInterstitialReady = loaded;
            Tell(loaded ? InterstitialReady : InterstitialLoadFailed, loaded ? null : LocalAd.Unreachable);
        }, failure: false, () => true);
    }

    public void ShowRewardedVideo(string? placement) =>
        Prepare(RewardedOpened, RewardedClosed, RewardedShowFailed).Show(_ => Tell(Rewarded));

    public void ShowInterstitial(string? placement)
    {
        // A showing uses up the loaded interstitial, even if it then fails; LoadInterstitial must
        // run again before another is ready.
        IsInterstitialReady = false;
        Prepare(InterstitialOpened, InterstitialClosed, InterstitialShowFailed).Show();
    }

    public void OnApplicationPause(bool isPaused) => Log.Info($"Ad mediation: the game has {(isPaused ? "paused" : "resumed")}.");

    /// <summary>
    /// Makes a new ad per showing, since a LocalAd can be shown once, and hooks up its events
    /// before the caller shows it.
    /// </summary>
    LocalAd Prepare(MediationEvent opened, MediationEvent closed, MediationEvent failed)
    {
        var ad = new LocalAd();
        ad.Opened += () => Tell(opened);
        ad.Closed += () => Tell(closed);
        ad.FailedToShow += error => Tell(failed, error);
        return ad;
    }

    void Tell(MediationEvent happening, AdError? error = null) => Happened?.Invoke(happening, error);
}
