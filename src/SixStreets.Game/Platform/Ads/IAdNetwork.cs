namespace SixStreets.Game.Platform;

public enum AdKind { AppOpen, Banner, Interstitial, Rewarded, RewardedInterstitial }

/// <summary>Who the ads are for. A tag is 1 for yes, 0 for no and −1 for unspecified.</summary>
public sealed record AdAudience(int ChildDirected, int UnderAgeOfConsent, string MaxContentRating);

public sealed record AdError(int Code, string Message);

public sealed record AdReward(string Type, double Amount);

/// <summary>An ad network that is asked for one ad at a time.</summary>
public interface IAdNetwork
{
    string Version { get; }

    /// <summary>Whether a phone pauses the game behind a full-screen ad.</summary>
    bool PausesAppBehindAds { get; set; }

    AdAudience? Audience { get; set; }

    void Initialize(Action done);

    /// <summary>Answers with an ad or with an error.</summary>
    void Load(AdKind kind, string unitId, Action<IAd?, AdError?> answer);
}

/// <summary>A loaded ad, good for one showing.</summary>
public interface IAd
{
    event Action? Opened;

    event Action? Closed;

    event Action<AdError?>? FailedToShow;

    /// <summary>The showing has earned the game money.</summary>
    event Action? Paid;

    bool CanShow { get; }

    /// <param name="earned">Runs before <see cref="Closed"/>, if the player has watched enough of it.</param>
    void Show(Action<AdReward>? earned = null);

    void Destroy();
}
