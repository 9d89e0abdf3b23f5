using SixStreets.Desktop.Display;
using SixStreets.Desktop.Input;

namespace SixStreets.Desktop.Frames;

/// <summary>Runs the stage in a window, as a phone would run it: minimising pauses, and so does a machine that sleeps.</summary>
public sealed unsafe class GameLoop(GameWindow window) : IDisposable
{
    /// <summary>A longer gap between frames is no slow frame to catch up: the machine slept.</summary>
    static readonly TimeSpan LongestFrame = TimeSpan.FromMinutes(1);

    readonly FramePacer pacer = new(TimeProvider.System);
    readonly MouseInput mouse = new(window);
    readonly KeyboardInput keyboard = new(window);
    DateTimeOffset lastFrame = Clock.UtcNow;
    bool closed;

    public bool IsOver => closed || Stage.QuitRequested;

    /// <summary>Shows the window, with a frame ready so that it never appears empty.</summary>
    public void Open()
    {
        Frame();
        window.Show();
        window.Draw(Stage.Draw);
        pacer.Restart();
    }

    public void Run()
    {
        while (!IsOver)
        {
            Wait();
            Frame();
        }
    }

    /// <summary>Sleeps until a step is due, whether or not vsync blocks; while paused, until something happens.</summary>
    public void Wait()
    {
        if (Stage.IsPaused)
            SDL_WaitEvent(null);
        else
            SDL_DelayNS((ulong)pacer.UntilNextStep.TotalNanoseconds);
    }

    /// <summary>Takes the input, runs the steps that are due and draws.</summary>
    /// <exception cref="InvalidDataException">A table did not load.</exception>
    public void Frame()
    {
        // By the wall clock, for the pacer's clock stands still while the machine sleeps.
        var before = lastFrame;
        lastFrame = Clock.UtcNow;
        if (!Stage.IsPaused && lastFrame - before > LongestFrame)
        {
            Pause(before);
            Resume();
        }

        for (SDL_Event report; SDL_PollEvent(&report);)
            Handle(report);
        if (Stage.IsPaused || IsOver)
            return;

        for (int steps = pacer.TakeSteps(); steps > 0; steps--)
            Stage.Step();
        AudioOutput.Pump();
        mouse.UpdateCursor();
        keyboard.FollowFocus();
        window.Draw(Stage.Draw);
    }

    public void Dispose() => mouse.Dispose();

    void Handle(in SDL_Event report)
    {
        switch (report.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                closed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                Pause(lastFrame);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED when Stage.IsPaused:
                Resume();
                break;
        }
        mouse.Handle(report);
        keyboard.Handle(report);
    }

    static void Pause(DateTimeOffset since)
    {
        Stage.Pause(since);
        AudioOutput.Device?.Paused = true;
    }

    void Resume()
    {
        AudioOutput.Device?.Paused = false;
        Stage.Resume();
        pacer.Restart();
        lastFrame = Clock.UtcNow;
    }
}
