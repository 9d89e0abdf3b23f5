namespace SixStreets.Game.Core;

/// <summary>Rewards and prices in tables, where a slip is an error and not something to skip.</summary>
public static class RewardCells
{
    /// <summary>Every item of a reward string, as written. An empty cell or "0" holds none.</summary>
    public static List<Reward> Rewards(this TableRow row, int column) =>
        row.Text(column) is "" or "0" ? [] : [.. row.Text(column).Split(';').Select(item => Item(row, column, item))];

    public static Reward Reward(this TableRow row, int column) => Item(row, column, row.Text(column));

    /// <summary>A number that stands for a member of an enum, such as a <see cref="ResourceCode"/>.</summary>
    public static T Code<T>(this TableRow row, int column) where T : struct, Enum =>
        (T)Enum.ToObject(typeof(T), row.Int(column)) is var code && Enum.IsDefined(code)
            ? code
            : throw row.Error(column, $"{row.Text(column)} is not a known code");

    static Reward Item(TableRow row, int column, string item) =>
        Core.Reward.TryParse(item, out var reward) ? reward : throw row.Error(column, $"\"{item}\" is not a code and an amount");
}
