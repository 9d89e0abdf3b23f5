/*
 * Loads the price of one percent for each village and multiplies it by the steps bought. The list
 * is empty until the controller's first frame, and a plan that looks up its village before then
 * fails.
 */
namespace SixStreets.Game.Progression;

/// <summary>What one more percent of success costs on the way to a village.</summary>
public sealed record NewVillageNeedInfo(int id, long money, long wood, long stone, long iron, long gold)
{
    public static List<NewVillageNeedInfo> LoadFromCsv() => Table.Read("expeditions/step-costs.csv", row =>
        new NewVillageNeedInfo(row.Int(0), row.Int(1), row.Int(2), row.Int(3), row.Int(4), row.Int(5)));

    /// <summary>
    /// The prices must stand in the order of Supplies, coins first. A price of 20 gives 60 for 3
    /// steps; 0 steps give five zero amounts, with which a plan begins.
    /// </summary>
    public Reward[] Times(int steps) =>
        [.. FindVillageInfo.Supplies.Zip([money, wood, stone, iron, gold], (code, cost) => new Reward(code, cost * steps))];
}

public sealed class NewVillageNeedInfoController : Singleton<NewVillageNeedInfoController>
{
    /// <summary>By village index.</summary>
    public List<NewVillageNeedInfo> newVillageNeedInfos { get; private set; } = [];

    public void LoadCsv() => newVillageNeedInfos = NewVillageNeedInfo.LoadFromCsv();

    protected override void OnFirstFrame() => LoadCsv();
}
