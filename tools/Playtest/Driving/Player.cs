using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using SixStreets.Game;

namespace SixStreets.Playtest;

/// <summary>
/// Plays the real game with no window: a manual clock, a seeded random source, a data folder of its own and the window's input
/// path. Any exception inside the game fails the step in which it was thrown.
/// </summary>
public sealed partial class Player : IDisposable
{
    readonly string home = Directory.CreateTempSubdirectory("six-streets-").FullName;
    readonly ConcurrentQueue<Exception> faults = new();
    readonly int seed;
    DataFolder? folder;
    GameApp? app;
    string device = "device";
    int launches;

    /// <summary>A player who has not launched the game yet. <see cref="Start"/> is the usual way in.</summary>
    public Player(int seed = 1, string language = "English")
    {
        (this.seed, Language) = (seed, language);
        Log.Written += NoteFault;
    }

    public ManualClock WallClock { get; } = new();

    /// <summary>How the outside world behaves, from launch to launch.</summary>
    public Switchboard Switchboard { get; } = new();

    /// <summary>The language of a device on which none has been chosen.</summary>
    public string Language { get; }

    /// <summary>Used from the next launch on.</summary>
    public Settings Settings { get; set; } = new();

    /// <summary>Whether a launch goes through the logo and the title, as a real one does, or straight to the town.</summary>
    public bool SeesTitle { get; set; }

    /// <summary>For whoever wants to watch the play step by step.</summary>
    public Action? AfterStep { get; set; }

    public bool IsRunning => app != null;

    /// <summary>A file of this device's data folder, such as the save, to be looked at or spoilt while the game is closed.</summary>
    public string DataPath(string name) => Path.Combine(home, device, name);

    public static Player Start(StartState state, int seed = 1, string language = "English")
    {
        var player = new Player(seed, language);
        try
        {
            state.Reach(player);
            return player;
        }
        catch
        {
            player.Dispose();
            throw;
        }
    }

    /// <param name="prepare">Runs with the save open and no scene loaded yet: the place to plant or damage a record.</param>
    public void Launch(Action? prepare = null)
    {
        if (IsRunning)
            throw new PlaytestException("The game is already running.");
        PlantDeviceId(Path.Combine(home, device));
        folder = new DataFolder(Path.Combine(home, device));
        var setup = new GameSetup
        {
            DataFolder = folder,
            Settings = Settings.WorldFolder == "" ? Settings with { WorldFolder = Path.Combine(home, "world") } : Settings,
            Time = WallClock,
            Seed = seed + 1000 * launches++,
        };
        app = new GameApp(SeesTitle ? setup : setup with { FirstScene = () => new PlayScene() });
        Services.Switchboard = Switchboard;
        if (!Preferences.HasKey(PrefKeys.Language))
            Localization.CurrentLanguage = Language;
        prepare?.Invoke();
        Step(2);
    }

    public void Quit() => End(running => running.Dispose());

    /// <summary>
    /// A new device's id comes from the seed and its name, as all else does, so that a seed replays to the very same save.
    /// </summary>
    void PlantDeviceId(string root)
    {
        string path = Path.Combine(root, "device-id");
        if (File.Exists(path))
            return;
        byte[] id = new byte[16];
        new Random(seed).NextBytes(id);
        foreach (var (i, letter) in device.Index())
            id[i % id.Length] ^= (byte)letter;
        Directory.CreateDirectory(root);
        File.WriteAllText(path, new Guid(id).ToString("N") + "\n");
    }

    /// <summary>Ends the game with no warning: only what was committed is left.</summary>
    public void Kill() => End(running => running.Abandon());

    /// <summary>Quits unless it was killed, lets time pass (or run backwards) and launches again.</summary>
    public void Away(TimeSpan time, Action? prepare = null)
    {
        Quit();
        WallClock.Advance(time);
        Launch(prepare);
    }

    public void Restart(Action? prepare = null) => Away(TimeSpan.Zero, prepare);

    /// <summary>Minimises the window for a while.</summary>
    public void Pause(TimeSpan time)
    {
        Stage.Pause();
        WallClock.Advance(time);
        Stage.Resume();
        Step();
    }

    /// <summary>Quits and launches on another device, with a save of its own but the same outside world.</summary>
    public void SwitchDevice(string name, Action? prepare = null)
    {
        Quit();
        device = name;
        Launch(prepare);
    }

    /// <summary>
    /// The clock stands still while a real request is under way. Its reply so comes in the very next step, however slow the
    /// machine, and only a server that the switchboard has silenced runs into a time-out.
    /// </summary>
    public void Step(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            Services.Web.AwaitReplies();
            WallClock.Tick();
            Stage.Step();
            FailOnFault();
            AfterStep?.Invoke();
        }
    }

    public void Wait(double seconds) => Step((int)Clock.ToSteps(seconds));

    public void WaitUntil(
        Func<bool> condition, double seconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (long left = Clock.ToSteps(seconds); !condition(); left--)
        {
            if (left == 0)
                throw new PlaytestException($"Waited {seconds} s in vain for {what}.");
            Step();
        }
    }

    public void Dispose()
    {
        try
        {
            faults.Clear();
            Kill();
        }
        finally
        {
            Log.Written -= NoteFault;
            Directory.Delete(home, recursive: true);
        }
    }

    void End(Action<GameApp> how)
    {
        if (app == null)
            return;
        how(app);
        folder?.Dispose();
        (app, folder) = (null, null);
        FailOnFault();
    }

    void NoteFault(LogLine line)
    {
        if (line.Fault != null)
            faults.Enqueue(line.Fault);
    }

    void FailOnFault()
    {
        if (faults.TryDequeue(out var fault))
            throw new PlaytestException($"The game threw {fault}", fault);
    }
}
