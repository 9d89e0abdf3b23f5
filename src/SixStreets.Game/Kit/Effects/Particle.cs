using SkiaSharp;

namespace SixStreets.Game.Kit;

/// <summary>One speck of an effect. Its whole flight follows from its age, so nothing is kept between steps.</summary>
/// <param name="Size">Its width at birth, in canvas units.</param>
/// <param name="Life">Seconds.</param>
public readonly record struct Particle(Sprite? Sprite, float Size, float Life)
{
    const float PopSeconds = 0.08f;

    /// <summary>The share of its life, at the end, over which it fades.</summary>
    const float FadingShare = 0.35f;

    public Color Tint { get; init; } = Color.White;

    public float Delay { get; init; }

    public Vector2 From { get; init; }

    /// <summary>How far it is thrown in all: fast at first, then slowing.</summary>
    public Vector2 Throw { get; init; }

    /// <summary>How far gravity has pulled it down by the end; negative rises.</summary>
    public float Fall { get; init; }

    /// <summary>Its size at the end, as a factor of <see cref="Size"/>.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>Degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>Radians a second at which it turns edge-on, as paper and coins do.</summary>
    public float Tumble { get; init; }

    /// <summary>Draws it <paramref name="age"/> seconds after its birth; before and after its life, nothing.</summary>
    public void Draw(SKCanvas canvas, float age, float alpha)
    {
        float t = age / Life;
        if (Sprite == null || t is <= 0 or >= 1)
            return;

        float left = 1 - t;
        var place = From + Throw * (1 - left * left * left) - new Vector2(0, Fall * t * t);
        float width = Size * float.Lerp(1, Growth, Ease.Out.Apply(t)) * Ease.Out.Apply(age / PopSeconds);
        float height = width * Sprite.Size.Y / Sprite.Size.X;
        float opacity = alpha * Math.Min(1, left / FadingShare);

        canvas.Save();
        canvas.Translate(place.X, -place.Y);
        canvas.RotateDegrees(Spin * age);
        canvas.Scale(1, Math.Max(0.15f, MathF.Abs(MathF.Cos(Tumble * age))));
        Sprite.Draw(canvas, SKRect.Create(-width / 2, -height / 2, width, height), Tint.Faded(opacity));
        canvas.Restore();
    }
}
