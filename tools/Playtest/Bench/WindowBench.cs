using SixStreets.Desktop.Display;
using SixStreets.Desktop.Frames;
using static SixStreets.Playtest.Bench.Figures;

namespace SixStreets.Playtest.Bench;

/// <summary>Whole frames in the real window. On a real screen they include the wait for vsync; the goals are for Xvfb.</summary>
static class WindowBench
{
    public static void MeasureFrames(Player player, GameWindow window)
    {
        using var loop = new GameLoop(window);
        loop.Open();
        // Once up and down first, which rasterises the pictures.
        Sample(4 * Clock.StepsPerSecond, Frame);
        var times = Sample(12 * Clock.StepsPerSecond, Frame);
        Print($"A whole frame ({window.Renderer}), median", times.Median(), "ms", goal: 6.5);
        Print($"A whole frame ({window.Renderer}), 99th percentile", times.Percentile(99), "ms", goal: 16);

        // Fails if the game threw in any of those frames.
        player.Step();

        double Frame()
        {
            loop.Wait();
            StepBench.ScrollUpAndDown();
            return Milliseconds(loop.Frame);
        }
    }

    /// <summary>Visits every village that has been found and scrolls through it, so that all their pictures are loaded.</summary>
    public static void TourVillages(Player player, GameWindow window)
    {
        var town = HouseController.Instance;
        List<double> arrivals = [], scrolling = [];
        for (int village = GameManager.Instance.currentVillageCount - 1; village >= 0; village--)
        {
            arrivals.Add(Milliseconds(() => town.ToVillage(village)) + Sample(Clock.StepsPerSecond / 2, Frame).Max());
            town.Layout.streets.Offset = 0;
            scrolling.Add(Sample(Clock.StepsPerSecond, () => ScrollUp() + Frame()).Max());
        }
        Print("Longest frame of a change of village, median", arrivals.Median(), "ms");
        Print("Longest frame of a first scroll through a village, median", scrolling.Median(), "ms");

        double ScrollUp() => Milliseconds(() => town.Layout.streets.NormalizedPosition += Clock.Delta);
        double Frame() => Milliseconds(() => StepAndDraw(player, window));
    }

    public static void StepAndDraw(Player player, GameWindow window)
    {
        player.Step();
        window.Draw(Stage.Draw);
    }
}
