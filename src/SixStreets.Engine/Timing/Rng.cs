namespace SixStreets.Engine.Timing;

/// <summary>The game's random source. Plain rules take <see cref="Source"/> as an argument.</summary>
public static class Rng
{
    static Rng() => Statics.OnReset(() => Source = new Random());

    public static Random Source { get; set; } = new();

    /// <summary>
    /// From <paramref name="min"/> up to but not including <paramref name="max"/>; an empty range gives its start.
    /// </summary>
    public static int Range(int min, int max) => Source.Range(min, max);

    public static float Range(float min, float max) => Source.Range(min, max);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static int Range(this Random random, int min, int max) => max <= min ? min : random.Next(min, max);

    public static float Range(this Random random, float min, float max) => float.Lerp(min, max, random.NextSingle());
}
