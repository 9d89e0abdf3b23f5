/*
 * Draws the alarm over the streets: two edge images that pulse together while dangerEffect is
 * active, and a brief smoke and burst where a monster dies. MonsterController.SetAlarm switches
 * dangerEffect by the monster count, and MakeEffect calls ShowKill.
 */
namespace SixStreets.Game.Street;

/// <summary>Lies over the town: the red glow of an attack, and the puffs of beaten monsters.</summary>
public sealed class AlarmLayout : Node
{
    const double PulseSeconds = 1.2, KillSeconds = 2.5;

    public readonly Node dangerEffect = new("Danger");

    public AlarmLayout() : base("Monsters")
    {
        (Stretch, TapsPassThrough) = (Axes.Both, true);
        var glow = new Node { Edge(Anchors.Left, 0), Edge(Anchors.Right, 180) }.Stretched();
        // The sine swings alpha between 0.4 and 1, so the glow dims but never goes out.
        glow.Add(new Animator("Pulse").Loop("Pulse", PulseSeconds, t => glow.Alpha = 0.7f + 0.3f * MathF.Sin(t * MathF.Tau)));
        Add(dangerEffect.Stretched().With(glow).Hidden());
    }

    public void ShowKill(Vector2 worldPosition)
    {
        var effect = new Node("Kill Effect");
        Add(effect);
        effect.WorldPosition = worldPosition;
        Effects.Smoke(effect).At(0, 100).Scaled(1.2f);
        Effects.Burst(effect, count: 12).At(0, 110);
        // Each kill has its own node and timer, so kills close together do not cut each other
        // short.
        effect.CallLater(KillSeconds, effect.Destroy);
    }

    static Node Edge(Vector2 side, float turn) =>
        new Node { new Image("Street/danger_edge") { Rotation = turn, KeepsAspect = false }.Stretched() }
            .Sized(150).Anchored(side).Stretched(Axes.Y);
}
