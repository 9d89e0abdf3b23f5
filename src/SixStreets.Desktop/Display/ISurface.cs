using SkiaSharp;

namespace SixStreets.Desktop.Display;

/// <summary>A window's pixels.</summary>
interface ISurface : IDisposable
{
    /// <summary>The canvas for the next frame, as large as the window is now; null while there is nothing to draw on.</summary>
    SKCanvas? Begin(SKSizeI pixels);

    void Present();
}
