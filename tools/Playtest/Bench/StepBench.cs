/*
 * Times single logic steps while the town scrolls, then counts the bytes that steps allocate with
 * the pointer away, and lastly compares memory before and after hours of simulated play. All of it
 * advances the player it is given, so each measurement starts from where the last one left the
 * game.
 */
using static SixStreets.Playtest.Bench.Figures;

namespace SixStreets.Playtest.Bench;

/// <summary>The logic alone, with nothing drawn.</summary>
static class StepBench
{
    const int Minute = 60 * Clock.StepsPerSecond, Samples = 8 * Clock.StepsPerSecond;
    const double Kilobyte = 1024, Megabyte = 1024 * Kilobyte;

    public static void MeasureSteps(Player player)
    {
        var times = Sample(Samples, () =>
        {
            // Outside the timed part, so that only the step itself is charged.
            ScrollUpAndDown();
            return Milliseconds(() => player.Step());
        });
        Print("One logic step, median", times.Median(), "ms", goal: 0.5);

        // Takes the pointer away and lets two seconds pass, so that the scrolling above does not
        // count as input in the allocation figure.
        Pointer.Leave();
        player.Wait(2);
        var allocated = Sample(Samples, () =>
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            player.Step();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        });
        Print("Allocation in a step with no input, median", allocated.Median() / Kilobyte, "KB", goal: 1);
    }

    public static void MeasureMemory(Player player, int hours)
    {
        Print("Memory of the process", Environment.WorkingSet / Megabyte, "MB", goal: 350);
        if (hours == 0)
            return;

        // Both readings force a full collection first, so garbage not yet collected does not pass
        // for growth.
        double before = LiveMegabytes();
        player.Step(hours * 60 * Minute);
        Print($"Memory of the process after {hours} simulated hours", Environment.WorkingSet / Megabyte, "MB", goal: 350);
        Print("Growth of live objects in that time", LiveMegabytes() - before, "MB", goal: 1);
    }

    /// <summary>Called before each step, it turns the wheel over the town: two seconds one way, two the other.</summary>
    public static void ScrollUpAndDown()
    {
        Pointer.Move(Vector2.Zero);
        Pointer.Wheel(Clock.Steps / (2 * Clock.StepsPerSecond) % 2 == 0 ? 0.1f : -0.1f);
    }

    static double LiveMegabytes() => GC.GetTotalMemory(forceFullCollection: true) / Megabyte;
}
