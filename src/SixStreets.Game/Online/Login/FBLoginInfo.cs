namespace SixStreets.Game.Online;

/// <summary>The account of a login, as the social network answers it and as it is sent to be bound. Never to be logged.</summary>
public sealed class FBLoginInfo
{
    const string UserIdKey = "FB_user_id", TokenKey = "FB_access_token";

    public string user_id = "", access_token = "";

    public static FBLoginInfo Stored =>
        new() { user_id = Preferences.GetString(UserIdKey), access_token = Services.ProtectedStorage.Get(TokenKey) };

    /// <summary>The account in a successful answer; null if it names none.</summary>
    public static FBLoginInfo? From(SocialResult result) =>
        result.Succeeded && SaveRecords.Parse<FBLoginInfo>(result.RawResult) is { user_id: not "", access_token: not "" } info
            ? info
            : null;

    /// <summary>The social user's id becomes the game's.</summary>
    public void Store()
    {
        Preferences.SetString(UserIdKey, user_id);
        Preferences.SetString(PrefKeys.UserId, user_id);
        Services.ProtectedStorage.Set(TokenKey, access_token);
        Preferences.Flush();
    }
}
