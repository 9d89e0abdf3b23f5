namespace SixStreets.Game.Houses;

/// <summary>A revenue tier: by how much a house's coins are multiplied once it reaches each milestone level.</summary>
public sealed record BuildingBonus(int Gen, IReadOnlyList<int> RevenueCoefficientList)
{
    static readonly int[] milestones = [25, 50, 100, 200];

    public static BuildingBonus FromRow(TableRow row) => new(row.Int(0), [1, row.Int(1), row.Int(2), row.Int(3), row.Int(4)]);

    public int At(int level) => RevenueCoefficientList[milestones.Count(milestone => level >= milestone)];
}
