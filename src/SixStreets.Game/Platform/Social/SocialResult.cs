namespace SixStreets.Game.Platform;

/// <summary>An answer of the social network. Not a record, whose printed form would show a login's token.</summary>
public sealed class SocialResult
{
    public string Error { get; init; } = "";

    public bool Cancelled { get; init; }

    /// <summary>The answer's JSON text.</summary>
    public string RawResult { get; init; } = "";

    public bool Succeeded => Error == "" && !Cancelled && RawResult != "";
}
