namespace SixStreets.Game.Platform;

/// <summary>The pages that the game's buttons open. An empty one opens nothing.</summary>
public sealed record LinkSettings
{
    /// <summary>The app's identifier is appended to it.</summary>
    public string StorePage { get; init; } = "";

    public string SocialPage { get; init; } = "";

    public string PhotoPage { get; init; } = "";

    public string OtherGamePage { get; init; } = "";

    public string PrivacyPolicy { get; init; } = "";

    public string RenewalAgreement { get; init; } = "";

    /// <summary>A bare mail address.</summary>
    public string SupportMail { get; init; } = "";
}
