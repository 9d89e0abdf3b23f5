namespace SixStreets.Game.Shop;

/// <summary>A rewarded show reports Finished and then Closed, or only Closed, or only Failed.</summary>
public enum ShowResult { Failed = 0, Skipped = 1, Finished = 2, Closed = 3 }

public sealed class ShowOptions
{
    public Action<ShowResult>? resultCallback { get; init; }
}

/// <summary>One ad service as <see cref="Advertisement"/> drives it.</summary>
public interface IAdAdapter
{
    string SDKVersion();

    void Setup();

    bool IsReady(Advertisement.AdsType type, string? placement);

    void Show(Advertisement.AdsType type, string? placement);

    void OnApplicationPause(bool isPaused);
}
