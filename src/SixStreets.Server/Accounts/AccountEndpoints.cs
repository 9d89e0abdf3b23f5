/*
 * Answers the account requests of the game. Each method reads the body, checks the token against
 * the user named in it, and only then touches the store. Upload, Download and SaveSingleValues
 * explain a failure in a refusal, while Bind and CheckTakeover use a status for unreadable
 * requests and bad tokens. An account belongs to one device: Upload respects the owner, Download
 * moves the account to the asking device, and CheckTakeover tells a device whether it still owns
 * it.
 */
using System.Net;

namespace SixStreets.Server;

/// <summary>Binding, transfer and single values. A user id is public, so each request must bring that user's token.</summary>
sealed class AccountEndpoints(AccountStore accounts, ILoginService logins)
{
    static readonly Reply unreadable = Reply.Refusal("the request cannot be read");
    static readonly Reply stranger = Reply.Refusal("the login is not valid for this account");
    /// <summary>
    /// The keys that SaveSingleValues accepts; one other key refuses the whole list.
    /// </summary>
    static readonly string[] singleValueKeys = ["Gem", "Staff", "Floor", "FindVillage"];

    /// <summary>The game does not read this reply, so only a status can refuse.</summary>
    public Reply Bind(string body)
    {
        if (Json.Read<Login>(body) is not { } login)
            return Reply.Error(HttpStatusCode.BadRequest);
        if (!logins.IsTokenOf(login.user_id, login.access_token))
            return Reply.Error(HttpStatusCode.Unauthorized);
        accounts.Bind(login.user_id);
        return Reply.Done;
    }

    public Reply Upload(string body, string token)
    {
        if (Bundle.Read(body) is not { } bundle)
            return unreadable;
        if (!logins.IsTokenOf(bundle.UserId, token))
            return stranger;
        // The body is stored as it came, not rewritten from the parsed bundle. A first upload
        // creates the account for its device; a later one succeeds only from the device that owns
        // it by then.
        return accounts.TrySave(bundle.UserId, bundle.DeviceId, body)
            ? new(ServerReplies.Saved)
            : Reply.Refusal(ServerReplies.IllegalDevice);
    }

    /// <summary>
    /// The body must be a list of exactly two texts, user and device, and the device may not be
    /// empty. The bundle is read once before the move, to keep a damaged account in place, and
    /// again from what MoveTo returns, since an upload may have come in between.
    /// </summary>
    public Reply Download(string body, string token)
    {
        if (Json.ReadList<string>(body) is not [var user, not "" and var device])
            return unreadable;
        if (!logins.IsTokenOf(user, token))
            return stranger;
        if (accounts.BundleOf(user) is not { } stored)
            return Reply.Refusal(ServerReplies.NotRegistered);
        // A damaged account stays with its device, whose next upload mends it.
        return Bundle.Read(stored) != null && Bundle.Read(accounts.MoveTo(user, device) ?? "") is { } bundle
            ? new(bundle.ForDownload())
            : Reply.Refusal(ServerReplies.Corrupted);
    }

    public Reply SaveSingleValues(string body, string token)
    {
        if (Json.ReadList<SingleValue>(body) is not [var first, ..] values
            || values.Any(one => !singleValueKeys.Contains(one.key)))
            return unreadable;
        // All values must name the same user, so one token check covers the list.
        if (values.Any(one => one.user_id != first.user_id) || !logins.IsTokenOf(first.user_id, token))
            return stranger;
        // Values are taken only for an account that an upload has already created.
        if (accounts.OwnerOf(first.user_id) == null)
            return Reply.Refusal(ServerReplies.NotRegistered);
        // The last value of a key wins: Gem 5, Staff 1, Gem 7 saves Gem 7 and Staff 1.
        foreach (var latest in values.GroupBy(one => one.key, (_, same) => same.Last()))
            accounts.SaveSingleValue(latest.user_id, latest.key, latest.value);
        return Reply.Done;
    }

    /// <summary>A refusal makes the device drop its account, so any other trouble is told by a status.</summary>
    public Reply CheckTakeover(string body, string token)
    {
        if (Json.ReadList<string>(body) is not [var user, not "" and var device])
            return Reply.Error(HttpStatusCode.BadRequest);
        if (!logins.IsTokenOf(user, token))
            return Reply.Error(HttpStatusCode.Unauthorized);
        // With no account yet, the asking device stands in for the owner and the reply is Done. If
        // A owns the account and B asks, B is refused.
        return (accounts.OwnerOf(user) ?? device) == device ? Reply.Done : Reply.Refusal(ServerReplies.IllegalDevice);
    }

    sealed record Login(string user_id, string access_token);

    sealed record SingleValue(string key, string user_id, string value);
}
