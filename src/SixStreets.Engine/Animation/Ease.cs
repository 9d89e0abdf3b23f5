/*
 * Maps a linear progress onto a curve. Apply settles both ends before choosing a formula, so the
 * formulas matter only strictly between 0 and 1, where InBack, OutBack and OutElastic also leave
 * that range.
 */
namespace SixStreets.Engine.Animation;

public enum Ease { Linear, In, Out, InOut, InSine, InOutCirc, InOutExpo, InBack, OutBack, OutBounce, OutElastic }

public static class Easing
{
    /// <summary>
    /// Sets how far InBack dips below 0: at t = 0.5 it gives 0.25 * (1.35079 - 1.70158), about
    /// -0.088.
    /// </summary>
    const float Overshoot = 1.70158f;

    /// <summary>Bends a progress from 0 to 1. Both ends are kept exactly.</summary>
    public static float Apply(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.In => t * t,
        Ease.Out => 1 - (1 - t) * (1 - t),
        Ease.InOut => (1 - MathF.Cos(MathF.PI * t)) / 2,
        Ease.InOutExpo => t < 0.5f ? MathF.Pow(2, 20 * t - 11) : 1 - MathF.Pow(2, 9 - 20 * t),
        Ease.InSine => 1 - MathF.Cos(MathF.PI * t / 2),
        Ease.InOutCirc => t < 0.5f ? (1 - MathF.Sqrt(1 - 4 * t * t)) / 2 : (1 + MathF.Sqrt(1 - 4 * (1 - t) * (1 - t))) / 2,
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.Apply(1 - t),
        Ease.OutBounce => 1 - MathF.Abs(MathF.Cos(2.5f * MathF.PI * t * t)) * (1 - t) * (1 - t),
        Ease.OutElastic => 1 - MathF.Pow(2, -9 * t) * MathF.Cos(6.5f * MathF.PI * t),
        _ => t,
    };
}
