using SkiaSharp;

namespace SixStreets.Game.Core;

/// <summary>A screen-sized slot in a scene's draw order.</summary>
public sealed class Layer : Node
{
    public Layer(string name) : base(name) => Stretch = Axes.Both;

    /// <summary>
    /// Opaque nodes above it, as wide as the screen, under which it need not be drawn. One counts if it reaches the top or
    /// bottom edge, or one listed before it that does.
    /// </summary>
    public Node[] HiddenBy { get; set; } = [];

    /// <summary>Puts a controller's layout on this layer and hands the controller on, for the scene's list.</summary>
    public T Host<T>(T controller) where T : Behaviour
    {
        Add(controller.Node);
        return controller;
    }

    protected override void Draw(SKCanvas canvas, SKRect bounds, float alpha)
    {
        if (HiddenBy.Length == 0)
            return;
        foreach (var cover in HiddenBy)
        {
            if (!cover.IsSolid)
                continue;
            var covered = cover.CanvasBounds;
            if (-covered.Max.Y <= bounds.Top)
                bounds.Top = Math.Max(bounds.Top, -covered.Min.Y);
            else if (-covered.Min.Y >= bounds.Bottom)
                bounds.Bottom = Math.Min(bounds.Bottom, -covered.Max.Y);
        }
        // A little more, for the edge of a cover may fall within a pixel.
        canvas.ClipRect(bounds.Height > 0 ? SKRect.Inflate(bounds, 0, 1 / Sprites.Scale) : SKRect.Empty);
    }
}
