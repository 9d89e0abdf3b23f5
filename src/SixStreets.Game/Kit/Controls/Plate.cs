using SkiaSharp;

namespace SixStreets.Game.Kit;

/// <summary>The raised, glossy picture under a button or a tab, which rises for the pointer and sinks when pressed.</summary>
sealed class Plate(string shape)
{
    const float Travel = 3, PressedShade = 0.1f;

    Tone? painted;
    Sprite? sprite;

    /// <summary>Leaves the canvas shifted, so that what is written on the plate moves with it.</summary>
    public void Draw(SKCanvas canvas, SKRect bounds, Tone tone, float lift, float alpha)
    {
        if (!ReferenceEquals(tone, painted))
            (painted, sprite) = (tone, tone.Paint(shape));
        float light = 1 + PressedShade * Math.Min(0, lift);
        canvas.Translate(0, -Travel * lift);
        sprite?.Draw(canvas, bounds, new Color(light, light, light, alpha));
    }
}
