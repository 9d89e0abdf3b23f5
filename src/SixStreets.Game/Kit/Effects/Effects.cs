using static SixStreets.Game.Kit.Scatter;

namespace SixStreets.Game.Kit;

/// <summary>
/// Effects that play once and remove themselves. Each appears at the centre of the node it is given, as that node's last
/// child, and is returned so that it can be placed: <c>Effects.Burst(house).At(0, 80).Scaled(1.5f)</c>.
/// </summary>
public static partial class Effects
{
    static readonly Color Gold = Color.Hex(0xFFE58A);

    /// <summary>For effects above everything, or that outlast their cause. Positions on it are the canvas's.</summary>
    public static Node Screen => Stage.Lasting;

    static Sprite? Ring => Sprites.Load("Effects/ring");

    static Sprite? Sparkle => Sprites.Load("Effects/sparkle");

    static Sprite? Puff => Sprites.Load("Effects/puff");

    /// <summary>A flash and a ring of stars, or of any other picture: something was won, built or upgraded.</summary>
    public static Node Burst(Node parent, Sprite? piece = null, int count = 10) => Play(parent, "Burst",
    [
        new(Sprites.Load("Effects/glow"), 200, 0.35f) { Tint = Gold, Growth = 2.2f },
        new(Ring, 80, 0.35f) { Growth = 4 },
        .. Many(count, i => new(Sparkle, Between(36, 56), 0.6f) { Throw = Spoke(i, count) * Between(90, 260), Growth = 0.3f }),
        .. Many(count, i => new(piece ?? Sprites.Load("Icons/star"), Between(46, 70), Between(0.65f, 0.85f))
        {
            Throw = Spoke(i, count) * Between(150, 220), Fall = 70, Spin = Around(300), Growth = 0.7f,
        }),
    ]);

    /// <summary>Glints, one after another, over an area about this wide.</summary>
    public static Node Sparkles(Node parent, float width = 200) => Play(parent, "Sparkles", Many(9, i =>
        Glint(i, Spoke(i * 4, 9) * Between(0.2f, 0.5f) * width) with { Delay = i * 0.05f }));

    /// <summary>A party popper, large enough for the whole screen.</summary>
    public static Node Confetti(Node parent, int count = 90) => Play(parent, "Confetti", Many(count, i =>
        new(Sprites.Load("Effects/confetti"), Between(30, 46), Between(1.6f, 2.4f))
        {
            Tint = PartyColour(i),
            Delay = Between(0, 0.15f),
            Throw = Spoke(i, count) * Between(120, 560) + new Vector2(0, 380),
            Fall = Between(700, 1000),
            Spin = Around(400),
            Tumble = Between(4, 10),
        }));

    /// <summary>A cloud of dust: something appeared, vanished or was pulled down.</summary>
    public static Node Smoke(Node parent) => Play(parent, "Smoke",
    [
        .. Many(8, i => new(Puff, Between(80, 110), Between(0.5f, 0.7f))
        {
            Throw = Spoke(i, 8) * new Vector2(120, 80), Fall = -40, Spin = Around(70), Growth = 0.7f,
        }),
        new(Puff, 150, 0.45f) { Growth = 1.3f },
    ]);

    /// <summary>A blow that lands.</summary>
    public static Node Hit(Node parent) => Play(parent, "Hit",
    [
        new(Sprites.Load("Effects/hit"), 110, 0.22f) { Growth = 1.5f, Spin = Around(120) },
        .. Many(5, i => new(Sprites.Load("Icons/star"), 36, 0.4f) { Throw = Spoke(i, 5) * 120, Spin = Around(400) }),
    ]);

    /// <summary>Marks where the pointer went down, for a quarter of a second.</summary>
    public static Node TapMarker(Vector2 canvasPoint) => Play(Screen, "Tap Marker",
    [
        new(Ring, 44, 0.25f) { Growth = 2.8f },
        .. Many(6, i => new(Sparkle, 32, 0.25f) { Tint = Gold, Throw = Spoke(i, 6) * 76, Growth = 0.6f }),
    ]).At(canvasPoint.X, canvasPoint.Y);

    /// <summary>A text that pops up, rises and fades, after an icon if it is an amount.</summary>
    public static Node FloatingText(Node parent, string text, Sprite? icon = null, Color? colour = null) =>
        Show(parent, new FloatingText(text, icon, colour ?? Color.White));

    /// <summary>
    /// Sends icons from a canvas point to a counter, above everything. <paramref name="arrived"/> is called once, as the first
    /// lands. It is for looks only: give the reward before, for the scene may end in mid-flight.
    /// </summary>
    public static Node FlyToCounter(Sprite? icon, Vector2 from, Node counter, int count = 7, Action? arrived = null) =>
        Show(Screen, new Flight(icon, from, counter, count, arrived));

    static Particle Glint(int index, Vector2 place) => new(Sparkle, Between(60, 96), 0.6f)
    {
        From = place,
        Tint = index % 2 == 0 ? Color.White : Gold,
        Fall = -24,
        Growth = 0.4f,
    };

    static Node Play(Node parent, string name, IEnumerable<Particle> particles) => Show(parent, Particles.Once(name, particles));

    static Node Show(Node parent, Node effect)
    {
        parent.Add(effect);
        return effect;
    }
}
