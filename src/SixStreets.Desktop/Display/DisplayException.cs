namespace SixStreets.Desktop.Display;

/// <summary>There is no display, or nothing to draw on it with. The message is one line, fit for the player.</summary>
public sealed class DisplayException(string problem) : Exception($"{problem} ({SDL_GetError()}).");
