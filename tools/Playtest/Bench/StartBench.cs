using SixStreets.Desktop.Display;
using SixStreets.Desktop.Frames;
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
        // In real time, which the game uses to get ready.
        var pacer = new FramePacer(TimeProvider.System);
        player.AfterStep = () =>
        {
            window.Draw(Stage.Draw);
            pacer.TakeSteps();
            Thread.Sleep(pacer.UntilNextStep);
        };
        Shortcuts.ReachTitle(player);
        player.Tap("Start");

        double total = Milliseconds(() => player.WaitUntil(() => Stage.Scene is PlayScene));
        Print("Start tap to the drawn town of a new game", total, "ms", goal: 1500);
        Print("  of that, counting to 100% at one a step", 100 * 1000 * Clock.Delta, "ms");
    }

    public static void MeasureReturns(Player player, GameWindow window)
    {
        double afterAMinute = ComeBack(TimeSpan.FromMinutes(1));
        Print("Coming back after a minute, median", afterAMinute, "ms", goal: 1500);
        // A quarter over is within the noise.
        Print("Coming back after a year, median", ComeBack(TimeSpan.FromDays(365)), "ms", goal: afterAMinute * 1.25);

        double ComeBack(TimeSpan away) => Sample(5, () =>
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
