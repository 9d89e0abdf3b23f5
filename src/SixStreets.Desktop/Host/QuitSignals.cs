using System.Runtime.InteropServices;

namespace SixStreets.Desktop.Host;

/// <summary>Until disposed, turns SIGTERM, Ctrl+C and a closed terminal into the event that closing the window sends.</summary>
sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations;
    bool asked;

    public QuitSignals() => registrations = [Catch(PosixSignal.SIGTERM), Catch(PosixSignal.SIGINT), Catch(PosixSignal.SIGHUP)];

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    unsafe PosixSignalRegistration Catch(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        // A second Ctrl+C still ends a game that has hung.
        context.Cancel = !(asked && signal == PosixSignal.SIGINT);
        asked = true;
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    });
}
