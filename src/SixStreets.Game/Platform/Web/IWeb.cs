namespace SixStreets.Game.Platform;

/// <summary>A GET, or with a body a POST. Not a record, whose printed form would show the token.</summary>
/// <param name="address">One that does not begin with "http" is a path on the server that the game hosts itself.</param>
public sealed class WebRequest(string address)
{
    public string Address => address;

    /// <summary>Sent as raw UTF-8.</summary>
    public string? Body { get; init; }

    /// <summary>Sent as a bearer token, unless it is empty.</summary>
    public string Token { get; init; } = "";
}

/// <summary>The text of a reply, or else what went wrong: a network error or an HTTP error status.</summary>
public readonly record struct WebReply(string Text, string Error = "")
{
    public bool Failed => Error != "";

    public static WebReply Failure(string error) => new("", error);
}

/// <summary>The HTTP client.</summary>
public interface IWeb
{
    /// <summary>Answers at most once, on the main thread and in a later step.</summary>
    void Send(WebRequest request, Action<WebReply> answer);

    /// <summary>Blocks until the next step will bring every answer that is on its way. For a host that outruns time.</summary>
    void AwaitReplies();
}
