namespace SixStreets.Game.Kit;

/// <summary>Chance for effects. It is apart from the game's own, so that a prettier burst never changes a gacha draw.</summary>
static class Scatter
{
    const int Seed = 6;

    static readonly Color[] partyColours =
        [.. new[] { 0xF2705F, 0xFFC83D, 0x7BCB52, 0x3B7FC0, 0xFF7FAE, 0xA98BE8 }.Select(Color.Hex)];

    static Random random = new(Seed);

    static Scatter() => Statics.OnReset(() => random = new Random(Seed));

    public static float Between(float min, float max) => random.Range(min, max);

    public static float Around(float reach) => Between(-reach, reach);

    /// <summary>The direction of one of <paramref name="count"/> spokes, a little off true.</summary>
    public static Vector2 Spoke(int index, int count)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * (index + Around(0.25f)) / count);
        return new Vector2(sin, cos);
    }

    public static Color PartyColour(int index) => partyColours[index % partyColours.Length];

    public static IEnumerable<Particle> Many(int count, Func<int, Particle> make) => Enumerable.Range(0, count).Select(make);
}
