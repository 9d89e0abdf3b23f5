/*
 * Runs the probe program in a real window on a virtual X display, sends it mouse, keyboard and
 * window commands, and judges it by pixel colours, printed lines and exit code. Input and drawing
 * happen in another process, so each test awaits a line or colour after an action before it goes
 * on. StartProbe opens the window for every test, ClickTheField gives it focus and a known click,
 * and LifeOf picks out the lines that carry a time.
 */
using SixStreets.Desktop.Tests.Support;

namespace SixStreets.Desktop.Tests;

/// <summary>The real window under Xvfb, around <see cref="ProbeScene"/>.</summary>
public sealed class WindowTests
{
    const int Letterbox = 0x33261D;

    [Theory]
    [InlineData("GL")]
    [InlineData("software")]
    public void TheWindowShowsASceneThatTakesClicksAndTyping(string renderer)
    {
        using var display = new VirtualDisplay(gl: renderer == "GL");
        using var probe = StartProbe(display, out long window);
        probe.AwaitLine($"drawing with {renderer}");
        // Waiting for the field's colour shows that a frame has been drawn, so the corner pixel
        // can then be read just once.
        probe.Await("the field", () => display.ColourAt(window, 400, 230) == ProbeScene.Green);
        Assert.Equal(ProbeScene.Blue, display.ColourAt(window, 539, 959));

        ClickTheField(display, probe, window);
        display.Do("type", "Clover 6");
        probe.AwaitLine("text Clover 6");
        // X reports one notch of the wheel downwards as a click of button 5.
        display.Do("key", "BackSpace", "Escape", "click", 5);
        probe.AwaitLine("key Backspace");
        probe.AwaitLine("back");
        probe.AwaitLine("wheel minus 1");

        // A quarter of the canvas's size, with a bar of 200 pixels on either side.
        display.Do("windowsize", window, 670, 480);
        probe.Await("the smaller field", () => display.ColourAt(window, 400, 120) == ProbeScene.Green);
        // Column 199 is the last of the left bar and column 200 the first of the canvas.
        Assert.Equal((Letterbox, ProbeScene.Blue), (display.ColourAt(window, 199, 240), display.ColourAt(window, 200, 240)));
        display.Do("mousemove", "--window", window, 400, 120, "click", 1);
        // Less the bar, 400 is 200, times 4 is 800, and 540 left of centre makes 260; upwards from
        // the centre it is 960 - 4 x 120 = 480.
        probe.AwaitLine("click 260 480");

        display.PressClose(window);
        Assert.Equal(0, probe.AwaitExit());
    }

    [Fact]
    public void MinimisingPausesAndAQuitWhileMinimisedKeepsTheTimeOfThePause()
    {
        using var display = new VirtualDisplay();
        using var probe = StartProbe(display, out long window);
        display.Do("windowunmap", window);
        probe.AwaitLine("pause at 12");
        display.Do("windowmap", window);
        probe.AwaitLine("resume at 14");
        ClickTheField(display, probe, window);
        display.Do("windowunmap", window);
        probe.AwaitLine("pause at 14");
        display.PressClose(window);

        Assert.Equal(0, probe.AwaitExit());
        Assert.Equal(["pause at 12", "resume at 14", "pause at 14", "quit at 14"], LifeOf(probe));
    }

    [Fact]
    public void AMachineThatSleptIsAPauseAtTheLastFrameAndAResumeNow()
    {
        using var display = new VirtualDisplay();
        using var probe = StartProbe(display, out long window);
        ClickTheField(display, probe, window);
        display.Do("key", "Return");
        probe.AwaitLine("resume at 16");
        display.Do("key", "Escape");
        // The answer to Escape is awaited so that a surplus pause or resume printed before it
        // would be in the list.
        probe.AwaitLine("back");
        Assert.Equal(["pause at 12", "resume at 16"], LifeOf(probe));
    }

    static RunningProgram StartProbe(VirtualDisplay display, out long window)
    {
        // Callers declare the display first, so the probe is disposed before the display it draws
        // on.
        var probe = new RunningProgram(typeof(ProbeScene).Assembly.Location, display);
        window = probe.AwaitWindow();
        return probe;
    }

    static IEnumerable<string> LifeOf(RunningProgram probe) => probe.Printed.Where(line => line.Contains(" at "));

    static void ClickTheField(VirtualDisplay display, RunningProgram probe, long window)
    {
        display.Do("windowfocus", "--sync", window, "mousemove", "--window", window, 390, 220, "click", 1);
        // At half the canvas's size, 390 x 2 - 540 = 240 and 960 - 220 x 2 = 520.
        probe.AwaitLine("click 240 520");
    }
}
