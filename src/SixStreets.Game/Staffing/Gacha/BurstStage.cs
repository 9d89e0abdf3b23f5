/*
 * Plays the capsule's strain and burst. Dress colours the halves and clears the sparks of the last
 * reveal; Pose then works out every position, scale and fade from t alone. Only the sparks and
 * confetti are made once instead of posed, so hasPopped remembers that they are out until Dress
 * resets it.
 */
namespace SixStreets.Game.Staffing;

/// <summary>The capsule trembles and flies apart.</summary>
public sealed class BurstStage : RevealStage
{
    public const float CapsuleSize = 560;

    const float Pop = 0.55f;

    readonly Node halo = Effects.Halo(1900), sparks = new();
    readonly Image top = new Image().Sized(CapsuleSize, CapsuleSize);
    readonly Image bottom = new Image("Staff/capsule_bottom").Sized(CapsuleSize, CapsuleSize);
    readonly Node capsule;
    readonly Backdrop flash = new Backdrop(Color.White).Stretched();
    bool hasPopped;

    public BurstStage() : base("Gacha Anim 3", 1.5) =>
        this.With(Night(), halo, capsule = new Node { bottom, top }, flash, sparks);

    protected override void Dress()
    {
        (top.Sprite, hasPopped) = (GachaMachine.Capsule("capsule_top", Look.Tone), false);
        bottom.Sprite = GachaMachine.Capsule("capsule_bottom", Look.Tone);
        Tint(halo, Look.Tone.Face);
        sparks.DestroyChildren();
    }

    protected override void Pose(float t)
    {
        // Strain builds until t is 0.55 and open takes over from there to 0.9, so the halves stay
        // together until the pop.
        float strain = Span(t, 0, Pop), open = Ease.Out.Apply(Span(t, Pop, 0.9f));
        // Squaring strain inside the sine makes the shaking quicken while its width grows towards
        // 16 degrees.
        capsule.Rotation = t < Pop ? 16 * strain * MathF.Sin(strain * strain * 34) : 0;
        capsule.Scaled(1 + 0.15f * strain);
        capsule.Alpha = 1 - Span(t, 0.8f, 0.95f);
        (top.Position, top.Rotation) = (new Vector2(-220, 620) * open, 50 * open);
        (bottom.Position, bottom.Rotation) = (new Vector2(160, -520) * open, 30 * open);
        // Reaches 0.55 at the pop and 1.3 once the halves are fully apart.
        halo.Scaled(0.55f * strain + 0.75f * open);
        flash.Alpha = t < Pop ? 0 : 0.85f * (1 - Span(t, Pop, 0.72f));
        if (t < Pop || hasPopped)
            return;
        hasPopped = true;
        Effects.Burst(sparks, count: 16).Scaled(2.6f);
        Effects.Confetti(sparks, Look.Confetti);
    }
}
