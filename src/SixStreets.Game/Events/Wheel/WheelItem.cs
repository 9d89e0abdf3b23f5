namespace SixStreets.Game.Events;

/// <summary>A sector of the lucky wheel. Angles are whole degrees, anticlockwise from the pointer.</summary>
/// <param name="id">From 1.</param>
/// <param name="type">Its resource icon, from 1.</param>
public sealed record WheelItem(int id, int type, long amount, int minAngle, int maxAngle, int weight)
{
    /// <summary>Equal sectors with random prizes and weights.</summary>
    public static List<WheelItem> Deal(int count, int kinds, Random random) => [.. Enumerable.Range(0, count).Select(i =>
        new WheelItem(
            id: i + 1,
            type: random.Range(1, kinds + 1),
            amount: random.Range(1000, 9999),
            minAngle: 360 / count * i,
            maxAngle: 360 / count * (i + 1),
            weight: random.Range(1, 101)))];

    /// <param name="roll">From 1 to the sum of the weights.</param>
    public static WheelItem Pick(IEnumerable<WheelItem> items, int roll) => items.First(item => (roll -= item.weight) <= 0);

    /// <summary>Somewhere clear of the sector's edges.</summary>
    public int StopAngle(Random random) => random.Range(minAngle + 5, maxAngle - 5);
}
