/*
 * Answers logins, queries, shares and invitations through two desks, one for login and one for
 * sharing. A request with a panel goes through Ask, which opens the panel and replies once a
 * button settles the result. Only a token issued for a chosen account sets IsLoggedIn, and LogOut
 * clears it.
 */
using SixStreets.Server;

namespace SixStreets.Game.Platform;

/// <summary>A social network of three pretend accounts, on which nothing is ever posted.</summary>
public sealed class LocalSocialNetwork : ISocialNetwork
{
    static readonly SocialResult failed = new() { Error = "The social network cannot be reached." };
    static readonly SocialResult cancelled = new() { Cancelled = true };

    /// <summary>
    /// Each desk tracks its own panel, so an open login panel does not make a share fail.
    /// </summary>
    readonly Desk login = new(Service.Login), sharing = new(Service.Sharing);

    public bool IsLoggedIn { get; private set; }

    public void LogIn(IReadOnlyList<string> readPermissions, Action<SocialResult?> answer) => login.Ask(answer, finish =>
    {
        var panel = new LoginLayout();
        foreach (var (account, button) in panel.accounts)
            button.Bind(() => finish(() => IssueToken(account)));
        return (panel, panel.cancel);
    });

    public void LogOut() => IsLoggedIn = false;

    /// <summary>
    /// The answer is an empty list whatever the path, and it does not depend on IsLoggedIn.
    /// </summary>
    public void Query(string graphPath, Action<SocialResult?> answer) => login.Tell(answer, """{"data":[]}""");

    public void ShareLink(Uri link, string title, string description, Uri picture, Action<SocialResult?> answer) =>
        Share(title, description, answer);

    public void AppRequest(string message, Action<SocialResult?> answer) => Share(Services.Settings.DisplayName, message, answer);

    void Share(string title, string description, Action<SocialResult?> answer) => sharing.Ask(answer, finish =>
    {
        var panel = new ShareLayout(title, description);
        panel.share.Bind(() => finish(() => new() { RawResult = """{"posted":true}""" }));
        return (panel, panel.cancel);
    });

    SocialResult IssueToken(LocalAccount account) => StandInFiles.Try(() =>
    {
        string token = new LocalLoginService(Services.WorldFolder).IssueToken(account.Id);
        // Set only after the token exists, so an exception while issuing it leaves the login state
        // as it was.
        IsLoggedIn = true;
        return new SocialResult { RawResult = $$"""{"user_id":"{{account.Id}}","access_token":"{{token}}"}""" };
    }, failed);

    /// <summary>One of the network's services. It shows one panel at a time; a request made meanwhile fails.</summary>
    sealed class Desk(Service service) : StandIn(service)
    {
        OverlayFrame? showing;

        public void Tell(Action<SocialResult?> answer, string text) => Answer(answer, failed, () => new() { RawResult = text });

        /// <param name="build">Makes the panel, whose accepting buttons hand their work to the action given.</param>
        public void Ask(Action<SocialResult?> answer, Func<Action<Func<SocialResult>>, (OverlayFrame, Button Cancel)> build) =>
            Serve(answer, failed, reply =>
            {
                if (showing != null)
                {
                    reply(failed);
                    return;
                }
                (showing, var cancel) = build(work => Finish(Services.IsOnline ? work() : failed));
                cancel.Bind(() => Finish(cancelled));
                // Going back takes the same way as Cancel; merely closing the panel would leave
                // the request unanswered and showing set, and later requests would fail.
                showing.OpenOverGame(back: cancel.Invoke);

                // An accepting button's work has already run by now, and only if the game was
                // online at the press, not at the opening. Cancelling skips that check.
                void Finish(SocialResult result)
                {
                    showing?.CloseForGood();
                    // Cleared before the reply, so that an answer which asks again at once gets a
                    // new panel instead of a failure.
                    showing = null;
                    reply(result);
                }
            });
    }
}
