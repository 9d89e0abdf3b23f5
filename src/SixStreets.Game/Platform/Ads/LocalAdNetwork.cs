namespace SixStreets.Game.Platform;

/// <summary>Serves the game's own placeholder for every kind of ad. It starts up offline too, but then loads nothing.</summary>
public sealed class LocalAdNetwork() : StandIn(Service.Ads), IAdNetwork
{
    public string Version => "Local ads 1.0";

    public bool PausesAppBehindAds { get; set; }

    public AdAudience? Audience { get; set; }

    public void Initialize(Action done) => Stage.Post(done);

    public void Load(AdKind kind, string unitId, Action<IAd?, AdError?> answer) =>
        Answer<IAd?>(ad => answer(ad, ad == null ? LocalAd.Unreachable : null), failure: null, () => new LocalAd());
}
