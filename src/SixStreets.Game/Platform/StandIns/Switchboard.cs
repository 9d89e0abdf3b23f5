namespace SixStreets.Game.Platform;

/// <summary>The outside services that have a stand-in.</summary>
public enum Service
{
    Ads, Store, Login, Sharing, CloudSignIn, Cloud, Leaderboard, KeyValueStore, Server, AppEvents, EventAnalytics,
}

public enum ServiceOutcome { Succeed, Fail, StaySilent }

/// <summary>Where a test decides how the outside world behaves. Left alone, everything is online and works.</summary>
public sealed class Switchboard
{
    readonly Dictionary<Service, ServiceOutcome> outcomes = [];

    /// <summary>What the game's network checks answer, whatever the machine's own network does.</summary>
    public bool IsOnline { get; set; } = true;

    /// <summary>How a service treats requests from now on.</summary>
    public ServiceOutcome this[Service service]
    {
        get => outcomes.GetValueOrDefault(service);
        set => outcomes[service] = value;
    }
}
