using SixStreets.Desktop.Display;
using static SixStreets.Playtest.Bench.Figures;

namespace SixStreets.Playtest.Bench;

/// <summary>From opening the save to the first drawn frame of the town.</summary>
static class StartBench
{
    /// <summary>Must come before any other play, while the town's code is not compiled and its pictures are not drawn.</summary>
    public static void MeasureFirstTown(GameWindow window)
    {
        using var player = new Player { SeesTitle = true };
        player.Launch(() => Preferences.SetInt(PrefKeys.AgreePrivacyPolicy, 1));
        Shortcuts.ReachTitle(player);
        WindowBench.StepAndDraw(player, window);
        player.Tap("Start");

        // A quick frame still lasts a sixtieth of a second, and the percentage takes a hundred of them.
        double total = 0;
        while (Stage.Scene is not PlayScene)
            total += Math.Max(1000 * Clock.Delta, Milliseconds(() => WindowBench.StepAndDraw(player, window)));
        Print("Start tap to the drawn town of a new game", total, "ms", goal: 1500);
    }

    public static void MeasureReturns(Player player, GameWindow window)
    {
        double afterAMinute = ComeBack(TimeSpan.FromMinutes(1));
        Print("Coming back after a minute, median", afterAMinute, "ms", goal: 1500);
        // A quarter over is within the noise.
        Print("Coming back after a year, median", ComeBack(TimeSpan.FromDays(365)), "ms", goal: afterAMinute * 1.25);

        double ComeBack(TimeSpan away) => Sample(7, () =>
        {
            player.Quit();
            player.WallClock.Advance(away);
            return TimeLaunch(player, window);
        }).Median();
    }

    static double TimeLaunch(Player player, GameWindow window) => Milliseconds(() =>
    {
        player.Launch();
        WindowBench.StepAndDraw(player, window);
    });
}
