namespace SixStreets.Game.Platform;

/// <summary>How outside services know this game. The stand-ins accept anything.</summary>
public sealed record ServiceKeys
{
    public string SocialAppId { get; init; } = "local";

    public string AdNetworkAppId { get; init; } = "local";

    public string AdMediationAppKey { get; init; } = "local";

    public string AdMediationAppKeyIOS { get; init; } = "local";

    public string SecondSocialKey { get; init; } = "";

    public string SecondSocialSecret { get; init; } = "";

    /// <summary>Why a phone build asks for the photo library.</summary>
    public string PhotoLibraryUsage { get; init; } = "To save pictures of your village.";

    public string AnalyticsEnvironmentKey { get; init; } = "local";

    /// <summary>The class of the phone's system plug-in.</summary>
    public string SystemPluginClass { get; init; } = "local";
}
