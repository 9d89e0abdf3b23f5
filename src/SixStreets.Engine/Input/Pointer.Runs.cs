using static SixStreets.Engine.Input.PointerHandler;

namespace SixStreets.Engine.Input;

// A run of taps: what a finger does that stays at one point and taps again and again. A tap whose press comes at most
// RunGap steps after the last tap was let go, and within DragThreshold of where that one was, goes on with its run; any
// other begins a new one, and a drag or the wheel ends it. The run remembers what its first tap pressed, and whether
// anything else has lain under the point since: a dialog that opened over it, another button in its place, the same one
// hidden and shown again.
public static partial class Pointer
{
    /// <summary>
    /// The longest rest, in steps, between letting go and pressing again for both taps to be one run: 0.8 s, so that taps
    /// 0.75 s apart are a run even when a frame comes late.
    /// </summary>
    public const int RunGap = 48;

    /// <summary>The steps whose input has been dispatched, by which a run keeps its time.</summary>
    static long steps;

    static long lastTap = NoTap;
    static Node? runFirst;
    static Vector2 runPoint;
    static bool runCrossed;

    const long NoTap = long.MinValue / 2;

    /// <summary>
    /// Whether the click being delivered was meant for this node: it begins a run of taps, or it goes on with a run that
    /// began on this node with nothing else under the point since. A control that spends answers no other click.
    /// </summary>
    public static bool IsMeantFor(Node node) => runFirst == node && !runCrossed;

    static void ForgetRun() => (lastTap, runFirst, runCrossed) = (NoTap, null, false);

    /// <summary>Once a step, before the step's input: notes whatever else has come under the point of a run that goes on.</summary>
    static void WatchRun()
    {
        if (runCrossed || (!IsDown && steps - lastTap > RunGap))
            return;
        runCrossed = Nearest(HitTest(runPoint), static handler => handler.TakesPress) != runFirst;
    }

    /// <summary>Counts a tap into its run: one that clicks anything but what the run's first tap clicked crosses it.</summary>
    /// <param name="clicked">What the tap clicked; null if it was let go elsewhere, which clicks nothing.</param>
    static void CountTap(Node? clicked)
    {
        if (pressedAt - lastTap <= RunGap && Vector2.Distance(pressPosition, runPoint) <= DragThreshold)
            runCrossed |= clicked != runFirst;
        else
            (runFirst, runCrossed) = (clicked, false);
        (runPoint, lastTap) = (pressPosition, steps);
    }
}
