using SixStreets.Desktop.Audio;
using SixStreets.Desktop.Display;
using SixStreets.Desktop.Frames;
using SixStreets.Game;

namespace SixStreets.Desktop.Host;

/// <summary>Puts the game together with the window, the sound card and the settings file.</summary>
static class DesktopGame
{
    /// <summary>Returns when the player has quit and the game is saved.</summary>
    public static void Play(DataFolder folder)
    {
        // The slowest part of the start, so it runs beside the opening of the window.
        Sprites.WarmUp();
        var settings = Settings.Load(Path.Combine(AppContext.BaseDirectory, Settings.FileName));
        using var window = new GameWindow();
        using var signals = new QuitSignals();
        using var audio = SdlAudioDevice.Open();
        using var app = new GameApp(new GameSetup { DataFolder = folder, Settings = settings, OpenLink = OpenLink });

        Log.Info($"Version {settings.AppVersion}, drawing with {window.Renderer}");
        AudioOutput.Device = audio;
        // Read now, a bad text table stops the start and not the first screen that has words on it.
        _ = Localization.Terms;
        if (Sprites.Load("Icons/app") is { } icon)
            window.SetIcon(icon);

        using var loop = new GameLoop(window);
        loop.Open();
        loop.Run();
    }

    static void OpenLink(string address)
    {
        if (!SDL_OpenURL(address))
            Log.Warning($"The system did not open a link: {SDL_GetError()}");
    }
}
