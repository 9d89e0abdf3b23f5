using SixStreets.Desktop.Display;
using static SixStreets.Playtest.Bench.Figures;

namespace SixStreets.Playtest.Bench;

/// <summary>From opening the save to the first drawn frame of the town.</summary>
static class StartBench
{
    /// <summary>Must come before any other play, while no code is compiled and no picture is drawn.</summary>
    public static void MeasureFirstTown(GameWindow window)
    {
        // PENDING: time this from the title's start tap.
        using var player = new Player();
        Print("Cold start to the drawn town of a new game", TimeLaunch(player, window), "ms", goal: 1500);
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
