using SkiaSharp;

namespace SixStreets.Desktop.Display;

/// <summary>Where the canvas lies in a window of so many pixels: as large as fits, and centred on a whole pixel.</summary>
public readonly record struct Viewport(int Width, int Height)
{
    /// <summary>Pixels to one canvas unit.</summary>
    public float Scale => Math.Min(Width / Stage.Size.X, Height / Stage.Size.Y);

    /// <summary>The canvas's top left corner, in pixels.</summary>
    public Vector2 Corner => Vector2.Round((new Vector2(Width, Height) - Stage.Size * Scale) / 2);

    /// <summary>The tallest 9:16 window that leaves room for a title bar on a screen with this much free.</summary>
    public static SKSizeI LargestWindow(int freeWidth, int freeHeight)
    {
        const int titleBar = 48;
        int unit = Math.Min(freeWidth / 9, (freeHeight - titleBar) / 16);
        return new SKSizeI(9 * unit, 16 * unit);
    }

    public static bool IsOnCanvas(Vector2 position) => Vector2.LessThanOrEqualAll(Vector2.Abs(position), Stage.Size / 2);

    /// <summary>From a pixel of the window to canvas units: the origin at the centre, y up.</summary>
    public Vector2 ToCanvas(Vector2 pixel) => ((pixel - Corner) / Scale - Stage.Size / 2) * new Vector2(1, -1);

    public Vector2 ToPixel(Vector2 position) => (position * new Vector2(1, -1) + Stage.Size / 2) * Scale + Corner;

    /// <summary>Makes the canvas take canvas units from its top left corner.</summary>
    public void Apply(SKCanvas canvas)
    {
        canvas.Translate(Corner.X, Corner.Y);
        canvas.Scale(Scale);
    }
}
