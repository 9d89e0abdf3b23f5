namespace SixStreets.Game.Platform;

/// <summary>The social network's side that the player sees: logging in, sharing and inviting.</summary>
public interface ISocialNetwork
{
    bool IsLoggedIn { get; }

    /// <summary>A successful answer's raw text holds the access token, and must never be logged.</summary>
    void LogIn(IReadOnlyList<string> readPermissions, Action<SocialResult?> answer);

    void LogOut();

    void Query(string graphPath, Action<SocialResult?> answer);

    void ShareLink(Uri link, string title, string description, Uri picture, Action<SocialResult?> answer);

    void AppRequest(string message, Action<SocialResult?> answer);
}
