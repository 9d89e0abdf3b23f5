namespace SixStreets.Game.Platform;

public enum MediationEvent
{
    RewardedOpened,
    RewardedClosed,
    RewardedAvailabilityChanged,
    RewardedStarted,
    RewardedEnded,
    Rewarded,
    RewardedShowFailed,
    InterstitialReady,
    InterstitialLoadFailed,
    InterstitialShowSucceeded,
    InterstitialShowFailed,
    InterstitialClicked,
    InterstitialOpened,
    InterstitialClosed,
}

/// <summary>A broker between ad networks, which keeps a rewarded video loaded by itself.</summary>
public interface IAdMediation
{
    /// <summary>The failures come with their error.</summary>
    event Action<MediationEvent, AdError?>? Happened;

    string Version { get; }

    bool TracksNetworkState { get; set; }

    bool IsRewardedVideoAvailable { get; }

    bool IsInterstitialReady { get; }

    void ValidateIntegration();

    void Init(string appKey);

    void LoadInterstitial();

    /// <param name="placement">Null for the default one.</param>
    void ShowRewardedVideo(string? placement);

    /// <inheritdoc cref="ShowRewardedVideo"/>
    void ShowInterstitial(string? placement);

    void OnApplicationPause(bool isPaused);
}
