/*
 * Drives FramePacer with a clock moved by hand, so that hours of frames pass at once and times
 * compare exactly.
 */
using SixStreets.Desktop.Frames;
using SixStreets.Desktop.Tests.Support;

namespace SixStreets.Desktop.Tests.Frames;

public sealed class FramePacerTests
{
    readonly HandClock time = new();

    [Fact]
    public void SleepingAsToldGivesOneStepAFrameAndSixtyASecondWithNoDrift()
    {
        var pacer = new FramePacer(time);
        var start = time.Now;
        for (int frame = 0; frame < 60 * 3600; frame++)
        {
            Assert.Equal(1, pacer.TakeSteps());
            // Work of 0 to 10 ms, which is less than a step, so the pacer has to shorten each
            // sleep to match.
            time.Now += TimeSpan.FromMilliseconds(frame % 11);
            time.Now += pacer.UntilNextStep;
        }
        // A sixtieth of a second is no whole number of ticks; cutting each step short would lose
        // 14.4 ms here.
        Assert.Equal(TimeSpan.FromHours(1), time.Now - start);
    }

    [Fact]
    public void ASlowFrameIsCaughtUpButAPauseIsNot()
    {
        var pacer = new FramePacer(time);
        pacer.TakeSteps();
        time.Now += TimeSpan.FromSeconds(2);
        Assert.Equal(TimeSpan.Zero, pacer.UntilNextStep);
        // Two seconds at sixty steps each.
        Assert.Equal(120, pacer.TakeSteps());
        Assert.Equal(0, pacer.TakeSteps());

        time.Now += TimeSpan.FromHours(2);
        // Without this the two hours would come due as 432,000 steps.
        pacer.Restart();
        Assert.Equal(1, pacer.TakeSteps());
    }
}
