namespace SixStreets.Playtest;

/// <summary>The game did not do what a player would expect, or it threw.</summary>
public sealed class PlaytestException(string reason, Exception? cause = null) : Exception(reason, cause);
