using System.Diagnostics;
using SixStreets.Desktop.Display;
using SkiaSharp;

namespace SixStreets.Playtest.Outside;

/// <summary>
/// The shipped program in its window, played by what is on the screen and what reaches the disk, never by the clock.
/// </summary>
public sealed class RealGame(VirtualDisplay display, string home) : IDisposable
{
    const string SaveName = "save.db";

    readonly DateTime launched = DateTime.Now;
    long? window;

    public RunningProgram Program { get; } = new(typeof(GameWindow).Assembly.Location, display, home);

    public long Window => window ??= Program.AwaitWindow();

    /// <summary>Whether the town has been saved since the launch.</summary>
    public bool HasArrived => ReadSave(home) is { } save && LastCommitOf(save) > launched;

    public static string FolderIn(string home) => Path.Combine(home, "SixStreets");

    public static string LogIn(string home) => File.ReadAllText(Path.Combine(FolderIn(home), "game.log"));

    /// <summary>Reads a copy, so that the next start finds the files just as they were left. Null if they are damaged.</summary>
    public static Dictionary<string, object>? ReadSave(string home)
    {
        var scratch = Directory.CreateTempSubdirectory("six-streets-");
        try
        {
            foreach (string name in (string[])[SaveName, SaveName + "-wal"])
            {
                if (Path.Combine(FolderIn(home), name) is var file && File.Exists(file))
                    File.Copy(file, Path.Combine(scratch.FullName, name));
            }
            using var save = SaveFile.Open(Path.Combine(scratch.FullName, SaveName), out var values);
            return save.Condition == SaveCondition.Sound ? values : null;
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    public static void WriteSave(string home, IDictionary<string, object> values)
    {
        using var save = SaveFile.Open(Path.Combine(Directory.CreateDirectory(FolderIn(home)).FullName, SaveName), out _);
        if (!save.TryWrite(values.Keys, new(values)))
            throw new PlaytestException($"No save can be written in {home}.");
    }

    public static DateTime? LastCommitOf(Dictionary<string, object> save) =>
        StoredTime.FromTicks(save.GetValueOrDefault(PrefKeys.LastCommitTime) as string ?? "");

    public bool Shows(Cue cue) => cue.Matches(pixel => new SKColor((uint)display.ColourAt(Window, pixel.X, pixel.Y)));

    public void Await(Cue cue) => Program.Await($"\"{cue.Target}\"", () => Shows(cue));

    /// <summary>A picture of the window as it is, to see what a run that waited in vain was looking at.</summary>
    public void Shoot(string path)
    {
        if (!Program.HasExited)
            display.Shoot(Window, 540, 960, path);
    }

    public void Click(SKPointI pixel, double seconds = 0.06) =>
        display.Do("mousemove", "--window", Window, pixel.X, pixel.Y, "mousedown", 1, "sleep", seconds, "mouseup", 1);

    public void PressEscape() => display.Do("windowfocus", Window, "key", "Escape");

    /// <summary>Acts, and acts again every two seconds, for a press that comes during a fade is ignored.</summary>
    public void Insist(Action act, string aim, Func<bool> reached)
    {
        Stopwatch? sinceLast = null;
        Program.Await(aim, () =>
        {
            if (reached())
                return true;
            if (sinceLast is not { Elapsed.TotalSeconds: < 2 })
            {
                act();
                sinceLast = Stopwatch.StartNew();
            }
            return false;
        });
    }

    /// <summary>Kills it, unless it has ended.</summary>
    public void Dispose() => Program.Dispose();
}
