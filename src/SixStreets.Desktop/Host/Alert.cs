using SixStreets.Desktop.Display;

namespace SixStreets.Desktop.Host;

/// <summary>Tells the player why the game cannot start.</summary>
static class Alert
{
    /// <summary>On the error stream, and in a box too where no terminal shows it and someone is there to close the box.</summary>
    public static unsafe void Show(string message)
    {
        Console.Error.WriteLine(message);
        if (Console.IsErrorRedirected && Environment.GetEnvironmentVariable("CI") == null)
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, message, null);
    }
}
