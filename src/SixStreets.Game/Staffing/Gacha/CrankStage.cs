namespace SixStreets.Game.Staffing;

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
