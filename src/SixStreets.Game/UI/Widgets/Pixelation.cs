using SkiaSharp;

namespace SixStreets.Game.UI;

/// <summary>Shows another node in coarse pixels, through a picture that is <paramref name="scale"/> times its own size.</summary>
public sealed class Pixelation(Node subject, float scale = 1) : Node
{
    SKBitmap? target;

    /// <summary>The size of the picture in pixels.</summary>
    public SKSizeI Resolution => new((int)MathF.Round(Width * scale), (int)MathF.Round(Height * scale));

    protected override void Draw(SKCanvas canvas, SKRect bounds, float alpha)
    {
        var size = Resolution;
        if (target?.Info.Size != size)
            UpdateLayout();
        if (target == null)
            return;
        using var coarse = new SKCanvas(target);
        coarse.Clear();
        coarse.Translate(size.Width / 2f, size.Height / 2f);
        coarse.Scale(scale);
        subject.DrawTree(coarse, alpha);
        using var picture = SKImage.FromBitmap(target);
        canvas.DrawImage(picture, bounds, new SKSamplingOptions(SKFilterMode.Nearest));
    }

    /// <summary>Makes the picture anew for the node's present size; a node with no area has none.</summary>
    public void UpdateLayout()
    {
        target?.Dispose();
        target = null;
        var size = Resolution;
        if (size.Width > 0 && size.Height > 0)
            target = new SKBitmap(size.Width, size.Height);
    }
}
