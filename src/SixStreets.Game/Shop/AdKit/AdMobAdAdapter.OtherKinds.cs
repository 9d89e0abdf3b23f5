/*
 * Puts named calls on the class's shared Request, Showable and Destroy, which keep the ads in
 * held. A Request call starts a load, Hold stores the ad once it arrives, and the matching Show
 * call uses it. Where nothing can be shown, a Show call given showWarning goes through
 * WarnNothingToShow, except for banners.
 */
using static SixStreets.Game.Shop.Advertisement;

namespace SixStreets.Game.Shop;

// The kinds of ad that the game itself neither loads nor shows.
public sealed partial class AdMobAdAdapter
{
    static readonly TimeSpan APPOPEN_TIMEOUT = TimeSpan.FromHours(4);

    /// <summary>
    /// Hold sets this when an app open ad arrives: one loaded at 10:00 is available until just
    /// before 14:00. An expired ad stays in held, and Request loads no other until DestroyAppOpenAd
    /// has removed it.
    /// </summary>
    DateTime appOpenExpireTime;

    public bool IsAppOpenAdAvailable => Showable(AdKind.AppOpen) != null && Clock.Now < appOpenExpireTime;

    public void RequestAndLoadInterstitialAd() => Request(AdKind.Interstitial);

    public void RequestBannerAd() => Request(AdKind.Banner);

    public void RequestAndLoadAppOpenAd() => Request(AdKind.AppOpen);

    public void RequestAndLoadRewardedInterstitialAd() => Request(AdKind.RewardedInterstitial);

    public void ShowInterstitialAd(bool showWarning)
    {
        if (Showable(AdKind.Interstitial) is { } ad)
            ad.Show();
        else if (showWarning)
            WarnNothingToShow(AdsType.Interstitial);
    }

    public void ShowBannerAd(bool showWarning)
    {
        // A banner is taken from held without the CanShow test, and its absence raises the event
        // alone, because AdsType has no banner to report under.
        if (held.TryGetValue(AdKind.Banner, out var banner))
            banner.Show();
        else if (showWarning)
            OnAdFailedToShowEvent?.Invoke();
    }

    public void ShowAppOpenAd()
    {
        if (IsAppOpenAdAvailable)
            held[AdKind.AppOpen].Show();
    }

    public void ShowRewardedInterstitialAd(bool showWarning)
    {
        if (Showable(AdKind.RewardedInterstitial) is { } ad)
            ad.Show(reward => OnUserEarnedRewardEvent?.Invoke(reward));
        else if (showWarning)
            WarnNothingToShow(AdsType.RewardVideo);
    }

    public void DestroyBannerAd() => Destroy(AdKind.Banner);

    public void DestroyInterstitialAd() => Destroy(AdKind.Interstitial);

    public void DestroyRewardedAd() => Destroy(AdKind.Rewarded);

    public void DestroyRewardedInterstitialAd() => Destroy(AdKind.RewardedInterstitial);

    public void DestroyAppOpenAd() => Destroy(AdKind.AppOpen);

    void WarnNothingToShow(AdsType type)
    {
        OnAdFailedToShowEvent?.Invoke();
        Report(type, ShowResult.Failed);
        m_Callback?.Invoke(false);
    }
}
