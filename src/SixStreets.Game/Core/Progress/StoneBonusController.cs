using System.Globalization;

namespace SixStreets.Game.Core;

/// <summary>The factors by which package bonuses are scaled, from a rank upward.</summary>
public sealed record StoneBonusInfo(int rank, long money, long wood, long stone, long iron, long gold, long learnPoint)
{
    public static StoneBonusInfo FromRow(TableRow row) =>
        new(row.Int(0), row.Int(1), row.Int(2), row.Int(3), row.Int(4), row.Int(5), row.Int(6));

    public Amount FactorOf(ResourceCode code) => code switch
    {
        ResourceCode.Coins => money,
        ResourceCode.Wood => wood,
        ResourceCode.Stone => stone,
        ResourceCode.Iron => iron,
        ResourceCode.Gold => gold,
        ResourceCode.LearningPoints => learnPoint,
        _ => 1,
    };

    public Reward Scale(Reward bonus) => bonus with { Amount = bonus.Amount * FactorOf(bonus.Code) };

    /// <summary>Scales a reward string, whose amounts may be fractions. Items that cannot be read are left out.</summary>
    public string Scale(string bonuses) => Reward.Format(bonuses.Split(';').Select(ScaleItem).OfType<Reward>());

    Reward? ScaleItem(string item) =>
        Reward.TryParse(item, out var bonus)
        && decimal.TryParse(item.Split('_')[1], CultureInfo.InvariantCulture, out decimal share)
            ? bonus with { Amount = FactorOf(bonus.Code).Times(share) }
            : null;
}

public sealed class StoneBonusController : Singleton<StoneBonusController>
{
    readonly List<StoneBonusInfo> rows = LoadCSV();

    /// <summary>In rising order of rank.</summary>
    public static List<StoneBonusInfo> LoadCSV() => Table.Read("core/stone-bonuses.csv", StoneBonusInfo.FromRow);

    public StoneBonusInfo GetStoneBonusInfo(int rank) => rows.FindLast(row => row.rank <= rank) ?? rows[0];
}
