/*
 * Moves every icon from one clock: the linear animation hands Advance the elapsed seconds, Advance
 * stores them with the counter's current centre, and Draw derives each icon's place from the two.
 * Only the spring offsets, picked at construction, differ by icon. The node destroys itself when
 * the animation ends, or once the counter is gone.
 */
using SkiaSharp;

namespace SixStreets.Game.Kit;

/// <summary>Icons that spring out of a point and then stream to a counter, following it if it moves.</summary>
sealed class Flight : Node
{
    const float Seconds = 0.8f, Stagger = 0.05f, IconSize = 76;

    /// <summary>The share of each icon's time spent springing out.</summary>
    const float SpringShare = 0.35f;

    readonly Sprite? icon;
    readonly Node counter;
    readonly Action? arrived;
    readonly Vector2 from;
    readonly Vector2[] springs;
    Vector2 target;
    float age;
    bool landed;

    public Flight(Sprite? icon, Vector2 from, Node counter, int count, Action? arrived) : base("Flight")
    {
        (this.icon, this.from, this.counter, this.arrived) = (icon, from, counter, arrived);
        springs = [.. Enumerable.Range(0, count).Select(i => Scatter.Spoke(i, count) * Scatter.Between(60, 130))];
        Floats = true;
        // Seven icons give 1.15 s; the last starts at 0.3 and lands at 1.1, just before the node
        // goes.
        float total = Seconds + Stagger * count;
        this.Animate(total, Ease.Linear, t => Advance(t * total)).Then(Destroy);
    }

    protected override void Draw(SKCanvas canvas, SKRect bounds, float alpha)
    {
        // Backwards, so that earlier icons lie on top of later ones.
        for (int i = springs.Length - 1; i >= 0; i--)
        {
            float t = (age - i * Stagger) / Seconds;
            if (t is <= 0 or >= 1)
                continue;

            // Negative until t passes 0.35, so homing relies on Ease holding its end values.
            float homing = Ease.In.Apply((t - SpringShare) / (1 - SpringShare));
            var place = Vector2.Lerp(from + springs[i] * Ease.Out.Apply(t / SpringShare), target, homing);
            float half = IconSize / 2 * Ease.OutBack.Apply(t / SpringShare) * float.Lerp(1, 0.75f, homing);
            icon?.Draw(canvas, new Rect(place - new Vector2(half), place + new Vector2(half)).ToSkia(), Color.White.Faded(alpha));
        }
    }

    void Advance(float seconds)
    {
        age = seconds;
        // If the counter dies before the first landing, arrived is never called.
        if (!counter.IsAlive)
        {
            Destroy();
            return;
        }

        target = counter.CanvasBounds.Centre;
        // The first icon has no stagger, so it lands when age reaches Seconds.
        if (landed || age < Seconds)
            return;
        landed = true;
        counter.Shake(new Vector2(0, 6), Stagger * springs.Length + 0.15f);
        Effects.Sparkles(Effects.Screen, IconSize * 2).At(target.X, target.Y);
        arrived?.Invoke();
    }
}
