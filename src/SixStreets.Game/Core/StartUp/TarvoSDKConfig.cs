namespace SixStreets.Game.Core;

/// <summary>What a phone build hands to the outside services' own set-up. The game itself reads none of it.</summary>
public static class TarvoSDKConfig
{
    public static string Version => Services.Settings.AppVersion;

    public static string SocialAppId => Keys.SocialAppId;

    public static string SocialDisplayName => Services.Settings.DisplayName;

    public static string SecondSocialKey => Keys.SecondSocialKey;

    public static string SecondSocialSecret => Keys.SecondSocialSecret;

    public static string AdMediationKeyIOS => Keys.AdMediationAppKeyIOS;

    public static string AdMediationKeyAndroid => Keys.AdMediationAppKey;

    public static string AdNetworkAppId => Keys.AdNetworkAppId;

    public static string PhotoLibraryUsage => Keys.PhotoLibraryUsage;

    static ServiceKeys Keys => Services.Settings.Keys;
}
