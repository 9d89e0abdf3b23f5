/*
 * Moves a capsule in the draw's tone from the machine's chute down to the floor and up to the
 * middle, fading the machine as it rises.
 */
namespace SixStreets.Game.Staffing;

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
        // The rise starts at 0.64, before the fall ends at 0.68, so the capsule does not rest on
        // the floor.
        capsule.Y = float.Lerp(float.Lerp(GachaMachine.Chute.Y, Floor, Ease.OutBounce.Apply(fall)), 0, rise);
        // The three shares add up to 1, so the capsule ends at the size and place at which
        // BurstStage begins.
        capsule.Scaled(0.16f * Span(t, 0, 0.08f) + 0.3f * fall + 0.54f * rise);
        capsule.Rotation = -720 * Ease.Out.Apply(t);
        machine.Alpha = 1 - rise;
    }
}
