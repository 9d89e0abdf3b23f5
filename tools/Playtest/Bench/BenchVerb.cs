using System.Diagnostics;
using SixStreets.Desktop.Display;

namespace SixStreets.Playtest.Bench;

/// <summary>Measures speed and memory against the game's goals. A miss is shown but fails nothing: machines are noisy.</summary>
public static class BenchVerb
{
    /// <summary>The busiest scene there is.</summary>
    static StartState Busiest => StartState.Late;

    public static int Run(Options options)
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            return RunAgainUnderXvfb();

        var state = options.Text("start") is { } name ? StartState.Parse(name.Split(' ')) : Busiest;
        int hours = options.Number("hours", 8);
#if DEBUG
        Console.WriteLine("This is a Debug build; the goals are for Release.");
#endif
        ProgramBench.Measure();

        using var window = new GameWindow(new(540, 960));
        window.Show();
        StartBench.MeasureFirstTown(window);
        var openings = new OpeningBench(window);
        using (var player = Player.Start(state))
            Failure.Photograph(() => MeasureTown(player, window, openings, hours));
        openings.PlayGallery();
        openings.Report();
        return 0;
    }

    static void MeasureTown(Player player, GameWindow window, OpeningBench openings, int hours)
    {
        WindowBench.TourVillages(player, window);
        openings.OpenMenuPages(player);
        CrowdTheStreets(player);
        StepBench.MeasureSteps(player);
        CrowdTheStreets(player);
        WindowBench.MeasureFrames(player, window);
        StepBench.MeasureMemory(player, hours);
        StartBench.MeasureReturns(player, window);
    }

    /// <summary>Big Sales and a monster. The sale lasts half a minute, of which twenty seconds are left for measuring.</summary>
    static void CrowdTheStreets(Player player)
    {
        player.Wait(60);
        Preferences.DeleteKey(PrefKeys.BoosterCoolDown(BoosterData.BigSales));
        BoosterController.Instance.Booster(BoosterData.BigSales);
        player.Wait(8);
        MonsterController.Instance.FroceFakeCustomToMoster(isFirst: true);
        player.Wait(1);
    }

    static int RunAgainUnderXvfb()
    {
        string[] screen = ["--auto-servernum", "--server-args", "-screen 0 1280x1008x24"];
        using var again = Process.Start("xvfb-run", [.. screen, "dotnet", .. Environment.GetCommandLineArgs()]);
        again.WaitForExit();
        return again.ExitCode;
    }
}
