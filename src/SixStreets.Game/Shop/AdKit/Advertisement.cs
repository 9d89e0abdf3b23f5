namespace SixStreets.Game.Shop;

/// <summary>The ad kit: one adapter of each type, and the way back for their results. It knows nothing of the game.</summary>
public static class Advertisement
{
    /// <summary>How long an adapter waits before it asks again for an ad that failed to load.</summary>
    public const double RetrySeconds = 5;

    static readonly Dictionary<string, IAdAdapter> _adapters = [];
    static ShowOptions? _rewardVideoOptions, _interstitialOptions;

    static Advertisement() => Statics.OnReset(() =>
    {
        _adapters.Clear();
        _rewardVideoOptions = _interstitialOptions = null;
    });

    public enum AdsType { Interstitial = 0, RewardVideo = 1 }

    /// <summary>The one adapter of a type, made when first asked for; none for the interface itself.</summary>
    public static T? GetResumableAdapter<T>() where T : class, IAdAdapter
    {
        string name = typeof(T).Name;
        if (!_adapters.TryGetValue(name, out var adapter) && (adapter = Make(name)) != null)
            _adapters[name] = adapter;
        return adapter as T;
    }

    public static void Setup<T>() where T : class, IAdAdapter => GetResumableAdapter<T>()?.Setup();

    public static bool IsReady<T>(AdsType type, string? placement) where T : class, IAdAdapter =>
        GetResumableAdapter<T>()?.IsReady(type, placement) ?? false;

    /// <param name="options">They stay until the next show of this type. Without any, its results reach nobody.</param>
    public static void Show<T>(AdsType type, string? placement, ShowOptions? options) where T : class, IAdAdapter
    {
        if (type == AdsType.RewardVideo)
            _rewardVideoOptions = options;
        else
            _interstitialOptions = options;
        GetResumableAdapter<T>()?.Show(type, placement);
    }

    public static void OnApplicationPause<T>(bool isPaused) where T : class, IAdAdapter =>
        GetResumableAdapter<T>()?.OnApplicationPause(isPaused);

    public static string SDKVersion<T>() where T : class, IAdAdapter =>
        GetResumableAdapter<T>()?.SDKVersion() ?? "Tarvo SDK AdsKit : v1.0.0";

    internal static void Report(AdsType type, ShowResult result) =>
        (type == AdsType.RewardVideo ? _rewardVideoOptions : _interstitialOptions)?.resultCallback?.Invoke(result);

    internal static void RetryLater(Action load) => Stage.Lasting.CallLater(RetrySeconds, load);

    static IAdAdapter? Make(string name) => name switch
    {
        nameof(AdMobAdAdapter) => new AdMobAdAdapter(),
        nameof(IronSourceAdAdapter) => new IronSourceAdAdapter(),
        _ => null,
    };
}
