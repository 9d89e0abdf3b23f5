/*
 * Passes the kit's calls on to the mediation service and turns its events back into results. Setup
 * hooks up Hear, starts the service and asks for an interstitial; Show then plays an ad, and Hear
 * reports through Advertisement how it went. An interstitial is loaded anew after a close or a
 * failure, except when the service never started.
 */
using static SixStreets.Game.Shop.Advertisement;

namespace SixStreets.Game.Shop;

/// <summary>The adapter over the ad broker: an alternative that the game does not select.</summary>
public sealed class IronSourceAdAdapter : IAdAdapter
{
    /// <summary>The broker never started, so asking it again is of no use.</summary>
    const int InitFailed = 508;

    readonly IAdMediation mediation = Services.AdMediation;

    public IronSourceAdAdapter()
    {
        mediation.ValidateIntegration();
        mediation.TracksNetworkState = true;
    }

    public string SDKVersion() => mediation.Version;

    public void Setup()
    {
        // Taking the handler off first keeps a repeated Setup from hooking it twice, which would
        // report each result twice. It is on before Init so that events raised during Init are
        // heard.
        mediation.Happened -= Hear;
        mediation.Happened += Hear;
        mediation.Init(Services.Settings.Keys.AdMediationAppKey);
        mediation.LoadInterstitial();
    }

    public bool IsReady(AdsType type, string? placement) => type switch
    {
        AdsType.RewardVideo => mediation.IsRewardedVideoAvailable,
        AdsType.Interstitial => mediation.IsInterstitialReady,
        _ => false,
    };

    public void Show(AdsType type, string? placement)
    {
        placement = placement == "" ? null : placement;
        if (type == AdsType.RewardVideo)
            mediation.ShowRewardedVideo(placement);
        else if (type == AdsType.Interstitial)
            mediation.ShowInterstitial(placement);
    }

    public void OnApplicationPause(bool isPaused) => mediation.OnApplicationPause(isPaused);

    void Hear(MediationEvent happening, AdError? error)
    {
        switch (happening)
        {
            case MediationEvent.RewardedClosed:
                Report(AdsType.RewardVideo, ShowResult.Closed);
                break;
            case MediationEvent.Rewarded:
                Report(AdsType.RewardVideo, ShowResult.Finished);
                break;
            case MediationEvent.RewardedShowFailed:
                Report(AdsType.RewardVideo, ShowResult.Failed);
                break;
            case MediationEvent.InterstitialLoadFailed or MediationEvent.InterstitialShowFailed:
                // An event without an error also leads to a retry, since null is not equal to 508.
                if (error?.Code != InitFailed)
                    RetryLater(mediation.LoadInterstitial);
                Report(AdsType.Interstitial, ShowResult.Failed);
                break;
            case MediationEvent.InterstitialClosed:
                // An interstitial's close is reported as Finished, with no Closed after it; a
                // rewarded video has a separate event for each.
                mediation.LoadInterstitial();
                Report(AdsType.Interstitial, ShowResult.Finished);
                break;
        }
    }
}
