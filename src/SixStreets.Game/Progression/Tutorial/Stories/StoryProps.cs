using KitEffects = SixStreets.Game.Kit.Effects;

namespace SixStreets.Game.Progression;

/// <summary>The moving pictures and the effects that a line of a story may name.</summary>
static class StoryProps
{
    /// <summary>They stand where the right-hand member of the cast would, and run for as long as they show.</summary>
    public static Node[] Animations() =>
    [
        OnStage("Customer",
            new Figure(Rigs.Person, "villager003").Play("Char0000_WaveHand01_Front").Scaled(1.3f),
            new Node { new Image("Street/Bubbles/bubble"), Icons.Image(ResourceCode.Coins, 62).At(0, 7) }.Scaled(1.9f).At(0, 560),
            new TappingHand().At(50, 530)),
        OnStage("Thief",
            new Figure(Rigs.Person, "villager010").Play("Char0000_ThiefWalk01_Side_L").Scaled(1.5f),
            new TappingHand().At(60, 230)),
        OnStage("Monster", new Figure(Rigs.Monsters[0], "en001").Play("Attack_L").Scaled(2.1f)),
        OnStage("Air Drop", Icons.Image("air_drop", 380).At(0, 620).Swaying(8, 3)),
    ];

    /// <summary>Each plays once, on the trigger of its own name.</summary>
    public static Node[] Effects() =>
    [
        Triggered("Confetti", node => KitEffects.Confetti(node)),
        Triggered("Sparkles", node => KitEffects.Sparkles(node, 420).Scaled(2)),
        Triggered("Rumble", node => node.Parent?.Shake(new(18, 8), 0.5)),
    ];

    static Node OnStage(string name, params Node[] parts) =>
        new Node(name).Sized(0, 0).Anchored(Anchors.Bottom, 270, 470).With(parts).Hidden();

    static Node Triggered(string name, Action<Node> play)
    {
        var node = new Layer(name).Hidden();
        return node.With(new Animator("Idle")
            .Clip(name, 0.1, _ => { }, then: "Idle")
            .Event(name, 0.5f, () => play(node))
            .OnTrigger(name, name));
    }
}
