using static SixStreets.Game.Kit.Scatter;

namespace SixStreets.Game.Kit;

// Effects that go on for as long as they are shown. A layout declares them like any other node.
public static partial class Effects
{
    /// <summary>Slowly turning rays and a glow, to put behind a prize.</summary>
    public static Node Halo(float size = 520, Color? colour = null)
    {
        const float DegreesPerSecond = 18;
        var rays = new Image("Effects/rays") { Tint = colour ?? Gold }.Stretched();
        var glow = new Image("Effects/glow") { Tint = colour ?? Gold }.Stretched(size / 8);
        rays.EachStep(() => rays.Rotation = (rays.Rotation - DegreesPerSecond * Clock.Delta) % 360);
        return new Node("Halo") { rays, glow }.Sized(size, size).Floating();
    }

    /// <summary>Glints that come and go over an area about this wide.</summary>
    public static Node Twinkle(float width = 200) => Particles.Looping("Twinkle", Many(5, i =>
        Glint(i, Spoke(i * 2, 5) * Between(0.3f, 0.5f) * width) with { Life = 1.5f, Delay = i * 0.3f, Growth = 0.1f }));

    /// <summary>A thread of smoke that rises from the node's position.</summary>
    public static Node ChimneySmoke() => Particles.Looping("Chimney Smoke", Many(4, i => new(Puff, 18, 3.2f)
    {
        Tint = Color.White.WithAlpha(0.85f),
        Delay = i * 0.8f,
        Throw = new Vector2(Between(12, 30), 44),
        Fall = -60,
        Growth = 3,
        Spin = Around(25),
    }));

    /// <summary>Snow over the whole of its parent.</summary>
    public static Node Snow() => new Snowfall("Snow", 48, i => i % 3 == 0
        ? new Flake(Sprites.Load("Effects/snowflake"), Color.White, Between(24, 36), Tumble: 0)
        : new Flake(Sprites.Load("Effects/dot"), Color.White, Between(9, 17), Tumble: 0));

    /// <summary>Coloured paper fluttering over the whole of its parent.</summary>
    public static Node Paper() => new Snowfall("Paper", 40, i =>
        new Flake(Sprites.Load("Effects/confetti"), PartyColour(i), Between(20, 30), Tumble: Between(2, 5)));
}
