/*
 * Runs ads through the ad network, with held and loading as its state. Setup passes on the
 * audience and starts the network; once that is up, Request loads a rewarded ad if m_PreloadAds is
 * set. Hold stores a loaded ad and ties its events to OnClosed and OnFailed, where rewarded and
 * interstitial results go to Advertisement and the next ad can be asked for. A show therefore
 * depends on a load that finished earlier.
 */
using static SixStreets.Game.Shop.Advertisement;

namespace SixStreets.Game.Shop;

/// <summary>The adapter that the game uses. It holds at most one ad of each kind, and loads only rewarded ones unasked.</summary>
public sealed partial class AdMobAdAdapter : IAdAdapter
{
    const int Unspecified = -1, NoErrorGiven = 999;

    readonly Dictionary<AdKind, IAd> held = [];
    /// <summary>
    /// Kinds whose load is under way. Request adds a kind and the load callback removes it, so two
    /// quick requests make one load.
    /// </summary>
    readonly HashSet<AdKind> loading = [];

    public enum eMaxAdContentRating { Unspecified, G, PG, T, MA }

    /// <summary>
    /// The order matters: OnFailed casts the network's number straight to this enum, so 3 becomes
    /// ERROR_CODE_NO_FILL. The made-up code 999 has no name here.
    /// </summary>
    public enum eAdmobErrorCode
    {
        ERROR_CODE_INTERNAL_ERROR,
        ERROR_CODE_INVALID_REQUEST,
        ERROR_CODE_NETWORK_ERROR,
        ERROR_CODE_NO_FILL,
        ERROR_CODE_APP_ID_MISSING,
        ERROR_CODE_MEDIATION_NO_FILL,
        ERROR_CODE_REQUEST_ID_MISMATCH,
        ERROR_CODE_INVALID_AD_STRING,
        UNKNOWN,
    }

    public event Action? EVENT_Inited, OnAdLoadedEvent, OnAdOpeningEvent, OnAdFailedToShowEvent, OnAdClosedEvent;

    public event Action<eAdmobErrorCode, string>? OnAdFailedToLoadEvent;

    /// <summary>Heard once: the close of an ad clears it.</summary>
    public event Action<AdReward?>? OnUserEarnedRewardEvent;

    /// <summary>Told whether the next show took place, and then cleared.</summary>
    public Action<bool>? m_Callback { get; set; }

    /// <summary>Whether an ad that has closed is replaced at once.</summary>
    public bool m_PreloadAds { get; set; } = true;

    public int m_ChildDirectedTreatment { get; set; } = Unspecified;

    public int m_UnderAgeOfConsent { get; set; } = Unspecified;

    public eMaxAdContentRating m_MaxAdContentRating { get; set; }

    public bool inited { get; private set; }

    public string SDKVersion() => Services.AdNetwork.Version;

    public void Setup()
    {
        inited = false;
        Services.AdNetwork.PausesAppBehindAds = true;
        // The audience is handed over before Initialize, whose callback may already load an ad.
        Services.AdNetwork.Audience = new(m_ChildDirectedTreatment, m_UnderAgeOfConsent, m_MaxAdContentRating.ToString());
        Initialize();
    }

    public bool IsReady(AdsType type, string? placement) => type switch
    {
        AdsType.RewardVideo => Showable(AdKind.Rewarded) != null,
        AdsType.Interstitial => Showable(AdKind.Interstitial) != null,
        _ => false,
    };

    public void Show(AdsType type, string? placement)
    {
        if (type == AdsType.RewardVideo)
            ShowRewardedAd();
        else if (type == AdsType.Interstitial)
            ShowInterstitialAd(showWarning: false);
    }

    /// <summary>
    /// Pauses must not be forwarded here through Advertisement, as the exception would reach the
    /// caller.
    /// </summary>
    public void OnApplicationPause(bool isPaused) => throw new NotSupportedException("This network watches the app by itself.");

    void Initialize() => Services.AdNetwork.Initialize(() => Stage.Post(() =>
    {
        inited = true;
        EVENT_Inited?.Invoke();
        if (m_PreloadAds)
            Request(AdKind.Rewarded);
    }));

    /// <summary>
    /// Without a showable ad nothing is shown and nothing is reported, so IsReady has to be asked
    /// first. Finished comes from the reward callback here, Closed from OnClosed.
    /// </summary>
    void ShowRewardedAd()
    {
        if (!inited)
            Initialize();
        Showable(AdKind.Rewarded)?.Show(_ => Report(AdsType.RewardVideo, ShowResult.Finished));
    }

    IAd? Showable(AdKind kind) => held.GetValueOrDefault(kind) is { CanShow: true } ad ? ad : null;

    void Request(AdKind kind)
    {
        if (held.ContainsKey(kind) || !loading.Add(kind))
            return;
        Services.AdNetwork.Load(kind, UnitId(kind), (ad, error) =>
        {
            // Cleared first, on success and failure alike; a kind left in here would be refused by
            // each later Request.
            loading.Remove(kind);
            if (ad == null || error != null)
                OnFailed(kind, error, reload: RetryLater);
            else
                Hold(kind, ad);
        });
    }

    void Hold(AdKind kind, IAd ad)
    {
        held[kind] = ad;
        ad.Opened += () => OnAdOpeningEvent?.Invoke();
        ad.Closed += () => OnClosed(kind);
        // A failed show asks for a new ad at once, while a failed load waits RetrySeconds.
        ad.FailedToShow += error => OnFailed(kind, error, reload: request => request());
        if (kind == AdKind.Interstitial)
            ad.Paid += () => Report(AdsType.Interstitial, ShowResult.Finished);
        else if (kind == AdKind.AppOpen)
            appOpenExpireTime = Clock.Now + APPOPEN_TIMEOUT;
        else if (kind == AdKind.Banner)
            OnAdLoadedEvent?.Invoke();
    }

    void OnClosed(AdKind kind)
    {
        if (ReportsAs(kind) is { } type)
        {
            Stage.Post(() =>
            {
                m_Callback?.Invoke(true);
                OnUserEarnedRewardEvent?.Invoke(null);
                (m_Callback, OnUserEarnedRewardEvent) = (null, null);
                Report(type, ShowResult.Closed);
            });
        }
        OnAdClosedEvent?.Invoke();
        // Destroy has to come before Request, which does nothing for a kind still in held.
        Destroy(kind);
        if (m_PreloadAds)
            Request(kind);
    }

    /// <summary>
    /// Handles failed loads and failed shows. Say a rewarded load fails with code 3: Failed is
    /// reported, Destroy finds nothing to remove, a retry is set for 5 seconds later, and the event
    /// carries ERROR_CODE_NO_FILL. A banner failure raises the event alone, with no retry.
    /// </summary>
    void OnFailed(AdKind kind, AdError? error, Action<Action> reload)
    {
        if (ReportsAs(kind) is { } type)
        {
            Report(type, ShowResult.Failed);
            Destroy(kind);
            reload(() => Request(kind));
        }
        error ??= new(NoErrorGiven, $"{kind} is return as null but no load error");
        OnAdFailedToLoadEvent?.Invoke((eAdmobErrorCode)error.Code, error.Message);
    }

    void Destroy(AdKind kind)
    {
        if (held.Remove(kind, out var ad))
            ad.Destroy();
    }

    static AdsType? ReportsAs(AdKind kind) => kind switch
    {
        AdKind.Rewarded => AdsType.RewardVideo,
        AdKind.Interstitial => AdsType.Interstitial,
        _ => null,
    };

    /// <summary>
    /// The last arm serves RewardedInterstitial and would also catch a kind added to AdKind later.
    /// </summary>
    static string UnitId(AdKind kind) => kind switch
    {
        AdKind.AppOpen => Services.Settings.AdUnits.AppOpen,
        AdKind.Banner => Services.Settings.AdUnits.Banner,
        AdKind.Interstitial => Services.Settings.AdUnits.Interstitial,
        AdKind.Rewarded => Services.Settings.AdUnits.Rewarded,
        _ => Services.Settings.AdUnits.RewardedInterstitial,
    };
}
