/*
 * Wraps the social service: sharing a link, logging in and out, asking for friends and sending a
 * request. Answers arrive through callbacks, which write to the log; a successful share also runs
 * the action held in the field below. These calls do not pass through Send, so they do not depend
 * on the app events being ready.
 */
namespace SixStreets.Game.Online;

// Sharing, and the social operations that no screen uses at present.
public sealed partial class FBTracking
{
    /// <summary>Belongs to the latest request, whichever one is answered.</summary>
    Action? shareLinkSuccessAction;

    public void ShareLink(
        string url, string contentTitle, string contentDescription, string photoURL, Action shareLinkSuccessAction)
    {
        this.shareLinkSuccessAction = shareLinkSuccessAction;
        // Both addresses must be absolute, or new Uri throws before the request is made; the field
        // has been replaced by then.
        Services.Social.ShareLink(new Uri(url), contentTitle, contentDescription, new Uri(photoURL), ShareLinkHandleResult);
    }

    public void ShareLinkHandleResult(SocialResult? result)
    {
        // The switch binds tighter than the plus, so it chooses only the tail. A null result
        // matches neither property pattern and adds nothing.
        Log.Info(Describe(result) + result switch
        {
            { Succeeded: true } => $"\nSuccess Response:\n{result.RawResult}",
            { Error: "", Cancelled: true } => $"\nCancelled Response:\n{result.RawResult}",
            _ => "",
        });
        if (result is { Succeeded: true })
            shareLinkSuccessAction?.Invoke();
    }

    /// <summary>
    /// A callback given here replaces HandleResult, so the outcome is then logged only if the
    /// callback does so.
    /// </summary>
    public void OnClickFBLogin(Action<SocialResult?>? callback = null) =>
        Services.Social.LogIn(["public_profile"], callback ?? HandleResult);

    /// <summary>Logs only the kind of outcome, because a login's answer holds the access token.</summary>
    public static void HandleResult(SocialResult? result) => Log.Info(Describe(result));

    public void LogOut() => Services.Social.LogOut();

    public void GetFBFriendInGame()
    {
        if (Services.Social.IsLoggedIn)
            Services.Social.Query("me/friends?fields=id,name,picture", result => Log.Info(result?.RawResult ?? ""));
        else
            Log.Info("Not Login in");
    }

    public void AppRequest() => Services.Social.AppRequest("Test Message", HandleResult);

    /// <summary>
    /// The order of the arms decides: a result with both an error and the cancelled flag is
    /// described as an error. Success is what remains after the other cases.
    /// </summary>
    static string Describe(SocialResult? result) => result switch
    {
        null => "Null Response\n",
        { Error: not "" } => $"Error - Check log for details\nError Response:\n{result.Error}",
        { Cancelled: true } => "Cancelled - Check log for details",
        { RawResult: "" } => "Empty Response",
        _ => "Success - Check log for details",
    };
}
