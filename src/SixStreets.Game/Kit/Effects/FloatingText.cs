/*
 * One linear animation sets the progress from 0 to 1, and Draw derives height, scale and opacity
 * from it before the node is destroyed.
 */
using SkiaSharp;

namespace SixStreets.Game.Kit;

/// <summary>A short text, after an optional icon, that pops up, rises, fades and destroys itself.</summary>
sealed class FloatingText : Node
{
    const float Seconds = 1.1f, Rise = 110, IconSize = 56, Gap = 8;

    readonly TextBlock text;
    readonly Sprite? icon;
    float progress;

    public FloatingText(string text, Sprite? icon, Color colour) : base("Floating Text")
    {
        this.text = new TextBlock(TextStyles.Button.Colored(colour), text);
        // Draw centres the text by this box, so it must be the measured size.
        this.text.Box = this.text.Measure();
        this.icon = icon;
        Floats = true;
        this.Animate(Seconds, Ease.Linear, t => progress = t).Then(Destroy);
    }

    protected override void Draw(SKCanvas canvas, SKRect bounds, float alpha)
    {
        float indent = icon == null ? 0 : IconSize + Gap;
        // Centres icon and text as one: a text 100 wide with an icon starts at -(64 + 100) / 2 =
        // -82.
        float left = -(indent + text.Box.X) / 2;
        // Opaque until progress 0.75, then falls evenly to 0.
        float opacity = alpha * Math.Min(1, (1 - progress) * 4);

        canvas.Save();
        canvas.Translate(0, -Rise * Ease.Out.Apply(progress));
        // Full size is reached at progress 0.2, or 0.22 s.
        canvas.Scale(float.Lerp(0.5f, 1, Ease.OutBack.Apply(progress * 5)));
        icon?.Draw(canvas, SKRect.Create(left, -IconSize / 2, IconSize, IconSize), Color.White.Faded(opacity));
        text.Draw(canvas, left + indent, -text.Box.Y / 2, opacity);
        canvas.Restore();
    }
}
