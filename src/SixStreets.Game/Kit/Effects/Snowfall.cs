using SkiaSharp;

namespace SixStreets.Game.Kit;

/// <param name="Tumble">Radians a second at which it turns edge-on.</param>
readonly record struct Flake(Sprite? Sprite, Color Tint, float Size, float Tumble);

/// <summary>Flakes that drift down its parent without end, fading in at the top and out at the bottom.</summary>
sealed class Snowfall : Node
{
    const float Sway = 22, FadeDistance = 40;

    /// <summary>Starting places are shares of the rectangle; speeds are units a second.</summary>
    readonly (Flake Flake, Vector2 Start, float Speed)[] flakes;

    public Snowfall(string name, int count, Func<int, Flake> make) : base(name)
    {
        flakes = [.. Enumerable.Range(0, count).Select(i =>
            (make(i), new Vector2((i + 0.5f) / count, Scatter.Between(0, 1)), Scatter.Between(45, 100)))];
        this.Stretched().Floating();
    }

    protected override void Draw(SKCanvas canvas, SKRect bounds, float alpha)
    {
        if (bounds.Height <= 0 || canvas.QuickReject(bounds))
            return;

        double time = Clock.Elapsed;
        foreach (var (flake, start, speed) in flakes)
        {
            float drop = (float)((start.Y * bounds.Height + time * speed) % bounds.Height);
            float swing = (float)Math.Sin(time * speed / 60 + speed);
            float fade = Math.Min(1, Math.Min(drop, bounds.Height - drop) / FadeDistance);

            canvas.Save();
            canvas.Translate(bounds.Left + start.X * bounds.Width + swing * Sway, bounds.Top + drop);
            canvas.RotateDegrees(swing * 50 + speed * 7);
            canvas.Scale(flake.Size, flake.Size * Math.Max(0.15f, (float)Math.Abs(Math.Cos(time * flake.Tumble))));
            flake.Sprite?.Draw(canvas, new SKRect(-0.5f, -0.5f, 0.5f, 0.5f), flake.Tint.Faded(alpha * fade));
            canvas.Restore();
        }
    }
}
