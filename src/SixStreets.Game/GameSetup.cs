namespace SixStreets.Game;

/// <summary>What a host, be it the window or Playtest, gives the game.</summary>
public sealed record GameSetup
{
    /// <summary>Stays the host's to dispose.</summary>
    public required DataFolder DataFolder { get; init; }

    public Settings Settings { get; init; } = new();

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>With a seed, the same input plays the same game.</summary>
    public int? Seed { get; init; }

    /// <summary>How the system opens an address; with none, links do nothing.</summary>
    public Action<string>? OpenLink { get; init; }

    public Func<Scene> FirstScene { get; init; } = () => new LogoScene();
}
