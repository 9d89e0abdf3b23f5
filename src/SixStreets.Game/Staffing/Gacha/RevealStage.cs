namespace SixStreets.Game.Staffing;

/// <summary>How grand a reveal is. The trigger names it to the stages' animators.</summary>
public sealed record RevealLook(string Trigger, Tone Tone, int Confetti)
{
    public static readonly RevealLook Normal = new("Normal", Tone.Action, 30);
    public static readonly RevealLook Rare = new("Rare", Tone.Rare, 80);
    public static readonly RevealLook SuperRare = new("SuperRare", Tone.Reward, 160);

    public static RevealLook Of(int rarity) => rarity switch { 5 => SuperRare, 4 => Rare, _ => Normal };
}

/// <summary>One act of a draw's reveal. It fills the page, and holds its last pose.</summary>
public abstract class RevealStage : Node
{
    protected RevealStage(string name, double seconds) : base(name)
    {
        Seconds = seconds;
        this.Stretched().Masking().Hidden().With(new Image("Staff/tent"));
        Animator = Add(new Animator("Waiting"));
        foreach (var look in (RevealLook[])[RevealLook.Normal, RevealLook.Rare, RevealLook.SuperRare])
            Animator.Clip(look.Trigger, seconds, Pose).OnTrigger(look.Trigger, look.Trigger);
    }

    public double Seconds { get; }

    public Animator Animator { get; }

    protected RevealLook Look { get; private set; } = RevealLook.Normal;

    public void Play(RevealLook look)
    {
        (Look, Active) = (look, true);
        Dress();
        Pose(0);
        Animator.SetTrigger(look.Trigger);
    }

    protected abstract void Dress();

    protected abstract void Pose(float t);

    /// <summary>How far a part of the act has come, from 0 to 1.</summary>
    protected static float Span(float t, float from, float to) => Math.Clamp((t - from) / (to - from), 0, 1);

    protected static Backdrop Night() => new Backdrop(Theme.Twilight).Stretched();

    protected static void Tint(Node halo, Color colour)
    {
        foreach (var image in halo.AllBelow<Image>())
            image.Tint = colour;
    }
}

/// <summary>The lights go down, the crank turns and the capsules tumble. A rare draw glows already.</summary>
public sealed class CrankStage : RevealStage
{
    readonly Backdrop night = Night();
    readonly Node halo = Effects.Halo(1300).At(0, 220);
    readonly GachaMachine machine = new();

    public CrankStage() : base("Gacha Anim 1", 1.25) => this.With(night, halo, machine);

    protected override void Dress() => Tint(halo, Look == RevealLook.Normal ? Color.White.WithAlpha(0.35f) : Look.Tone.Face);

    protected override void Pose(float t)
    {
        night.Alpha = Span(t, 0, 0.3f);
        halo.Alpha = Span(t, 0.3f, 0.7f) - Span(t, 0.85f, 1);
        machine.Turn(t);
        machine.Scaled(1 + 0.12f * MathF.Sin(t * MathF.PI));
    }
}

/// <summary>A capsule rolls out and bounces up to the player.</summary>
public sealed class DropStage : RevealStage
{
    const float Floor = -560;

    readonly GachaMachine machine = new() { FadesAsOne = true };
    readonly Image capsule = new Image().Sized(BurstStage.CapsuleSize, BurstStage.CapsuleSize);

    public DropStage() : base("Gacha Anim 2", 1.15) => this.With(Night(), machine, capsule);

    protected override void Dress() => capsule.Sprite = GachaMachine.Capsule("capsule", Look.Tone);

    protected override void Pose(float t)
    {
        float fall = Span(t, 0.08f, 0.68f), rise = Ease.InOut.Apply(Span(t, 0.64f, 1));
        capsule.Y = float.Lerp(float.Lerp(GachaMachine.Chute.Y, Floor, Ease.OutBounce.Apply(fall)), 0, rise);
        capsule.Scaled(0.16f * Span(t, 0, 0.08f) + 0.3f * fall + 0.54f * rise);
        capsule.Rotation = -720 * Ease.Out.Apply(t);
        machine.Alpha = 1 - rise;
    }
}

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
        Tint(halo, Look.Tone.Face);
        sparks.DestroyChildren();
    }

    protected override void Pose(float t)
    {
        float strain = Span(t, 0, Pop), open = Ease.Out.Apply(Span(t, Pop, 0.9f));
        capsule.Rotation = t < Pop ? 16 * strain * MathF.Sin(strain * strain * 34) : 0;
        capsule.Scaled(1 + 0.15f * strain);
        capsule.Alpha = 1 - Span(t, 0.8f, 0.95f);
        (top.Position, top.Rotation) = (new Vector2(-220, 620) * open, 50 * open);
        (bottom.Position, bottom.Rotation) = (new Vector2(160, -520) * open, 30 * open);
        halo.Scaled(0.55f * strain + 0.75f * open);
        flash.Alpha = t < Pop ? 0 : 0.85f * (1 - Span(t, Pop, 0.72f));
        if (t < Pop || hasPopped)
            return;
        hasPopped = true;
        Effects.Burst(sparks, count: 16).Scaled(2.6f);
        Effects.Confetti(sparks, Look.Confetti);
    }
}
