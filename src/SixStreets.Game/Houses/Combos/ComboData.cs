using System.Globalization;

namespace SixStreets.Game.Houses;

/// <summary>One house of a combo: its type's id and the name of the picture that stands for it.</summary>
public sealed record ComboMemberData(int memberBuildingID, string memberIcon)
{
    public Sprite? Sprite => BuidingUpgrade.LoadPicture(memberIcon);
}

/// <summary>Up to three house types that give a street a bonus when they stand on it together.</summary>
/// <param name="belongedVillage">The village that lists and recommends it, from 1, or <see cref="AllVillages"/>.</param>
public sealed record ComboData(
    string i2ComboName, string i2EffectDes, int belongedVillage, IReadOnlyList<ComboMemberData> members, BuildingComboBuffs Buff)
{
    public const int AllVillages = 520;

    const int FirstMemberColumn = 5, FirstEffectColumn = 12;

    public int comboID => Buff.comboID;

    public float comboValue => Buff.buffVlaue;

    public static List<ComboData> LoadCSV() => Table.Read("houses/combos.csv", FromRow);

    public static ComboData FromRow(TableRow row)
    {
        int memberCount = row.Int(4);
        if (memberCount is < 0 or > WorldSize.SlotsPerStreet)
            throw row.Error(4, $"a combo has at most {WorldSize.SlotsPerStreet} members");

        var members = Enumerable.Range(0, memberCount).Select(member => FirstMemberColumn + 2 * member)
            .Select(column => new ComboMemberData(row.Int(column), row.Text(column + 1)));
        var effects = Enumerable.Range(FirstEffectColumn, row.Int(11)).SelectMany(column => ReadEffects(row, column));
        return new(row.Text(1), row.Text(2), row.Int(3), [.. members], new(row.Int(0), effects));
    }

    /// <summary>The buff of the best combo that these finished houses complete. Effects of several never add up.</summary>
    public static BuildingComboBuffs BestBuff(IEnumerable<ComboData> combos, IReadOnlyList<int> buildingIds) =>
        combos.Where(combo => combo.CheckMatchedNeededHouse(buildingIds) == combo.members.Count)
            .MaxBy(combo => combo.comboValue)?.Buff ?? BuildingComboBuffs.Neutral;

    public bool IsListedIn(int village) => belongedVillage == AllVillages || belongedVillage == village + 1;

    /// <summary>Each house stands for one member only: a type that is listed twice needs two.</summary>
    public int CheckMatchedNeededHouse(IEnumerable<int> buildingIds)
    {
        List<int> wanted = [.. members.Select(member => member.memberBuildingID)];
        return buildingIds.Count(wanted.Remove);
    }

    /// <summary>Reads "1_0.1;2_0.05". An item without "_" is skipped.</summary>
    static IEnumerable<BuildingComboEffect> ReadEffects(TableRow row, int column) =>
        row.Text(column).Split(';').Where(item => item.Contains('_')).Select(item =>
            item.Split('_') is [var typeText, var coefficientText]
            && int.TryParse(typeText, CultureInfo.InvariantCulture, out int type)
            && float.TryParse(coefficientText, CultureInfo.InvariantCulture, out float coefficient)
                ? new BuildingComboEffect((ComboEffectType)type, coefficient)
                : throw row.Error(column, $"\"{item}\" is not an effect"));
}
