namespace SixStreets.Game.Platform;

/// <summary>The ad network's unit for each kind of ad.</summary>
public sealed record AdUnitIds
{
    public string AppOpen { get; init; } = "local-app-open";

    public string Banner { get; init; } = "local-banner";

    public string Interstitial { get; init; } = "local-interstitial";

    public string Rewarded { get; init; } = "local-rewarded";

    public string RewardedInterstitial { get; init; } = "local-rewarded-interstitial";
}
