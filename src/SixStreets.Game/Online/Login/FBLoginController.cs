namespace SixStreets.Game.Online;

/// <summary>Starts the social login, and hands its answer to whoever asked.</summary>
public sealed class FBLoginController : LastingService<FBLoginController>
{
    /// <summary>The default handler, which logs only the kind of outcome.</summary>
    public static void HandleResult(SocialResult? result) => FBTracking.HandleResult(result);

    public void FbLogin(Action<SocialResult?>? handler) => OnClickFBLogin(handler);

    public void OnClickFBLogin(Action<SocialResult?>? handler = null) =>
        FBTracking.Instance.OnClickFBLogin(handler ?? HandleResult);

    public void SaveDataToDB()
    {
        const string noUserKey = "NO_USER_ID";
        string user = Preferences.GetString(PrefKeys.UserId, noUserKey);
        SaveFileController.Instance.InheritanceSave(user);
        Log.Error(" save User Data to DB " + user);
    }
}
