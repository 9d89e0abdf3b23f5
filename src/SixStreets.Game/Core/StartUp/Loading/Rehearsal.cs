using SkiaSharp;

namespace SixStreets.Game.Core;

/// <summary>
/// A little of every way of drawing, to be put under something opaque. The graphics driver stops to compile each way when it
/// first meets it, which would otherwise be as a dialog opens.
/// </summary>
sealed class Rehearsal : Node
{
    const float Side = 64;

    public Rehearsal() : base("Rehearsal")
    {
        Floats = true;
        foreach (float alpha in (float[])[1, 0.5f])
        {
            foreach (float corner in (float[])[0, Side / 4, Side / 2])
                Add(new Node { Alpha = alpha, FadesAsOne = true }.Sized(Side, Side).Masking(corner).With(Samples()));
        }
    }

    /// <summary>One frame is enough.</summary>
    protected override void Draw(SKCanvas canvas, SKRect bounds, float alpha) => Destroy();

    static IEnumerable<Node> Samples()
    {
        foreach (var tint in (Color[])[Color.White, Color.White.WithAlpha(0.5f), Theme.Ink, Theme.Ink.WithAlpha(0.5f)])
        {
            yield return new Backdrop(tint).Stretched();
            // Pixel for pixel, turned and in between: each picture is different, or all would be drawn as one.
            yield return new Image("Effects/rays") { Tint = tint };
            yield return new Image("Effects/glow") { Tint = tint, Rotation = 10 };
            yield return new Image("Street/mist") { Tint = tint, X = 0.3f };
            yield return new Label(TextStyles.Button.Colored(tint), "0123");
        }
        yield return new Image("Effects/glow") { Fill = 0.6f, FillMode = FillMode.Clockwise };
        yield return new Label(TextStyles.Button, "0123") { Rotation = 10 };
    }
}
