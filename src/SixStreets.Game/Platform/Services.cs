namespace SixStreets.Game.Platform;

/// <summary>
/// The game's only way to the outside. <see cref="Start"/> sets it up for a device; until then, and again after a shutdown,
/// it has default settings and keeps nothing. A test may replace any one service.
/// </summary>
public static class Services
{
    static readonly List<IDisposable> opened = [];

    static Services() => Statics.OnReset(Reset);

    public static Settings Settings { get; set; } = new();

    public static Switchboard Switchboard { get; set; } = new();

    /// <summary>This device's own files and id; null before the start.</summary>
    public static DataFolder? Device { get; private set; }

    public static ILinks Links { get; set; } = new SystemLinks();

    public static IOnlineServices OnlineServices { get; set; } = new LocalOnlineServices();

    public static IAppEvents AppEvents { get; set; } = new LocalAppEvents();

    public static IEventAnalytics EventAnalytics { get; set; } = new LocalEventAnalytics();

    public static IAdNetwork AdNetwork { get; set; } = new LocalAdNetwork();

    public static IAdMediation AdMediation { get; set; } = new LocalAdMediation();

    public static IStore Store { get; set; } = new LocalStore();

    public static ISocialNetwork Social { get; set; } = new LocalSocialNetwork();

    public static IGameServices GameServices { get; set; } = new LocalGameServices();

    public static IKeyValueStore KeyValueStore { get; set; } = new LocalKeyValueStore();

    public static IProtectedStorage ProtectedStorage { get; set; } = new LocalProtectedStorage();

    public static IWeb Web { get; set; } = Keep(new HttpWeb());

    /// <summary>A desktop has none.</summary>
    public static IPluginBridge? Plugins { get; set; }

    /// <summary>The network check.</summary>
    public static bool IsOnline => Switchboard.IsOnline;

    /// <summary>Where the stand-ins keep the outside world. The folder may not exist yet.</summary>
    public static string WorldFolder => Settings.WorldFolder != ""
        ? Path.GetFullPath(Settings.WorldFolder)
        : Path.TrimEndingDirectorySeparator(Device?.Root ?? throw new InvalidOperationException("The services have not started."))
            + "-world";

    /// <param name="device">Stays the caller's to dispose.</param>
    /// <param name="openLink">How the system opens an address; with none, links do nothing.</param>
    public static void Start(Settings settings, DataFolder device, Action<string>? openLink = null)
    {
        Settings = settings;
        Device = device;
        Links = new SystemLinks(openLink);
        AppEvents = new LocalAppEvents(Keep(new EventFile(device.PathOf("app-events.jsonl"))).Write);
        EventAnalytics = new LocalEventAnalytics(Keep(new EventFile(device.PathOf("game-events.jsonl"))).Write);
        ProtectedStorage = new LocalProtectedStorage(device.PathOf("protected"));
        Stage.Halted += () => GameServices.SavedGames.FinishPending();
    }

    /// <summary>Disposes of something when the game shuts down.</summary>
    static T Keep<T>(T resource) where T : IDisposable
    {
        opened.Add(resource);
        return resource;
    }

    static void Reset()
    {
        opened.ForEach(resource => resource.Dispose());
        opened.Clear();
        Settings = new();
        Switchboard = new();
        Device = null;
        Links = new SystemLinks();
        OnlineServices = new LocalOnlineServices();
        AppEvents = new LocalAppEvents();
        EventAnalytics = new LocalEventAnalytics();
        AdNetwork = new LocalAdNetwork();
        AdMediation = new LocalAdMediation();
        Store = new LocalStore();
        Social = new LocalSocialNetwork();
        GameServices = new LocalGameServices();
        KeyValueStore = new LocalKeyValueStore();
        ProtectedStorage = new LocalProtectedStorage();
        Web = Keep(new HttpWeb());
        Plugins = null;
    }
}
