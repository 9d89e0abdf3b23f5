using System.Net;

namespace SixStreets.Server;

/// <summary>An answer. It never repeats what the request said, because the game searches it for words and may show it.</summary>
readonly record struct Reply(string Text, HttpStatusCode Status = HttpStatusCode.OK)
{
    public static readonly Reply Done = new("OK");

    public static Reply Refusal(string reason) => new($"{ServerReplies.Fatal}: {reason}");

    /// <summary>The game takes this for a network error, and so changes nothing.</summary>
    public static Reply Error(HttpStatusCode status) => new($"{status}", status);
}
