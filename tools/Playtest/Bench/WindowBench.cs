using SixStreets.Desktop.Display;
using SixStreets.Desktop.Frames;
using static SixStreets.Playtest.Bench.Figures;

namespace SixStreets.Playtest.Bench;

/// <summary>Whole frames in the real window. On a real screen they include the wait for vsync; the goals are for Xvfb.</summary>
static class WindowBench
{
    const int FramesOfAnOpening = 30;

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

    /// <summary>Presses each button of the town, and each tab of what that opens, and times the longest frame after.</summary>
    public static void MeasureOpenings(Player player, GameWindow window)
    {
        List<(string Path, double Time)> openings = [];
        HashSet<string> seen = [];
        ReturnToTown(player, window);
        foreach (string button in Unseen<Pressable>())
        {
            Open(button);
            Unseen<Toggle>().ForEach(Open);
            ReturnToTown(player, window);
        }

        if (openings.Count == 0)
            Console.WriteLine("This scene has no button to open anything with.");
        foreach (var (path, time) in openings.OrderByDescending(opening => opening.Time).Take(3))
            Print($"First opening, slowest of {openings.Count}: {path.Split('/')[^1]}", time, "ms", goal: 50);

        List<string> Unseen<T>() where T : Node => [.. Sight.Tappable().OfType<T>().Select(node => node.Path).Where(seen.Add)];

        void Open(string path)
        {
            if (Sight.Tappable().FirstOrDefault(node => node.Path == path) is not { } button)
                return;
            player.Press(Sight.TapPoint(button)!.Value);
            Pointer.Up();
            openings.Add((path, Sample(FramesOfAnOpening, () => Milliseconds(() => StepAndDraw(player, window))).Max()));
        }
    }

    public static void StepAndDraw(Player player, GameWindow window)
    {
        player.Step();
        window.Draw(Stage.Draw);
    }

    /// <summary>By a new launch, which works whatever is open.</summary>
    static void ReturnToTown(Player player, GameWindow window)
    {
        player.Restart();
        player.Wait(2);
        for (int tries = 0; tries < 5 && OpenDialogs.TopFirst.Any(); tries++)
        {
            player.Back();
            player.Wait(1);
        }
        StepAndDraw(player, window);
    }
}
