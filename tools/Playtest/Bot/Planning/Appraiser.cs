namespace SixStreets.Playtest.Bot;

/// <summary>Judges houses by what they add to the town's yields, before any multiplier.</summary>
public sealed class Appraiser
{
    /// <summary>A tenth more of a material is worth less than a tenth more coins, unless it is holding things up.</summary>
    const double MaterialWeight = 0.4, ScarceWeight = 2;

    static readonly ResourceCode[] yields = [ResourceCode.Coins, .. ResourceCodes.Materials];
    static readonly Dictionary<(int Type, int Level), (List<Reward> Price, double[] Yields)> levels = [];

    readonly double[] totals = [.. yields.Select(_ => 1.0)];
    readonly double[] weights;

    static Appraiser() => Statics.OnReset(levels.Clear);

    public Appraiser(params IEnumerable<ResourceCode> scarce)
    {
        weights = [.. yields.Select(code => !code.IsMaterial ? 1 : scarce.Contains(code) ? ScarceWeight : MaterialWeight)];
        foreach (var house in Survey.Houses)
        {
            foreach (var (index, amount) in At(house.buildingType, house.CurrentLevel).Yields.Index())
                totals[index] += amount;
        }
    }

    /// <param name="type">The position in the catalogue.</param>
    public static List<Reward> PriceOfLeaving(int type, int level) => At(type, level).Price;

    /// <summary>The share by which the income grows when a house goes from one level to another; level 0 is no house.</summary>
    public double Gain(int type, int from, int to, BuildingComboBuffs? combo = null)
    {
        double gain = 0;
        foreach (var (index, code) in yields.Index())
        {
            double added = At(type, to).Yields[index] - (from == 0 ? 0 : At(type, from).Yields[index]);
            gain += weights[index] * (combo?[code] ?? 1) * added / (totals[index] + added);
        }
        return gain;
    }

    public double Worth(BuidingData house) => Gain(house.buildingType, 0, house.CurrentLevel);

    static (List<Reward> Price, double[] Yields) At(int type, int level)
    {
        if (levels.TryGetValue((type, level), out var known))
            return known;
        var catalogue = HouseController.Instance.Catalogue;
        return levels[(type, level)] = (
            catalogue.GetHouseUpgradeNeed(new BuidingData { buildingType = type, CurrentLevel = level }),
            [.. yields.Select(code => (double)catalogue.GetHouseResource(catalogue.buidings[type], code, level))]);
    }
}
