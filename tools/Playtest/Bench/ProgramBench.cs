using System.Diagnostics;
using SixStreets.Desktop.Display;
using static SixStreets.Playtest.Bench.Figures;

namespace SixStreets.Playtest.Bench;

/// <summary>The shipped program in a process of its own, watched from outside through xdotool.</summary>
static class ProgramBench
{
    public static void Measure()
    {
        if (!OperatingSystem.IsLinux())
        {
            Console.WriteLine("The launch and the minimised game are measured on Linux only.");
            return;
        }

        var home = Directory.CreateTempSubdirectory("six-streets-");
        try
        {
            var launches = Sample(3, () => WithGame(home, game => Milliseconds(() => AwaitWindow(game))));
            Print("Launch to the first frame, median", launches.Median(), "ms", goal: 1500);
            Print("Minimised, share of a core", WithGame(home, MinimisedLoad), "%", goal: 1);
        }
        finally
        {
            home.Delete(recursive: true);
        }
    }

    static double WithGame(DirectoryInfo home, Func<Process, double> measure)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(GameWindow).Assembly.Location])
        {
            Environment = { ["XDG_DATA_HOME"] = home.FullName, ["CI"] = "true", ["WAYLAND_DISPLAY"] = null },
        };
        using var game = Process.Start(start)!;
        try
        {
            return measure(game);
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }

    static double MinimisedLoad(Process game)
    {
        var watched = TimeSpan.FromSeconds(3);
        // The wait lets it finish reading its art, which it begins at every launch.
        // With no window manager nothing can be minimised, but the game takes an unmapped window for the same.
        Xdotool("windowunmap", AwaitWindow(game), "sleep", "8");
        var before = game.TotalProcessorTime;
        Thread.Sleep(watched);
        game.Refresh();
        return 100 * ((game.TotalProcessorTime - before) / watched);
    }

    /// <summary>The window is shown only when its first frame is ready.</summary>
    static string AwaitWindow(Process game)
    {
        for (var waited = Stopwatch.StartNew(); !game.HasExited && waited.Elapsed.TotalSeconds < 60; Thread.Sleep(10))
        {
            string window = Xdotool("search", "--all", "--onlyvisible", "--pid", $"{game.Id}", "--name", GameWindow.Title);
            if (window != "")
                return window;
        }
        throw new PlaytestException("The game did not open its window.");
    }

    static string Xdotool(params string[] words)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", words) { RedirectStandardOutput = true })!;
        return tool.StandardOutput.ReadToEnd().Trim();
    }
}
