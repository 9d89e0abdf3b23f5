namespace SixStreets.Game.Core;

/// <summary>Rewards and prices in tables, where a slip is an error and not something to skip.</summary>
public static class RewardCells
{
    /// <summary>Every item of a reward string, as written. An empty cell or "0" holds none.</summary>
    public static List<Reward> Rewards(this TableRow row, int column) =>
        row.Text(column) is "" or "0" ? [] : [.. row.Text(column).Split(';').Select(item => Item(row, column, item))];

    public static Reward Reward(this TableRow row, int column) => Item(row, column, row.Text(column));

    static Reward Item(TableRow row, int column, string item) =>
        Core.Reward.TryParse(item, out var reward) ? reward : throw row.Error(column, $"\"{item}\" is not a code and an amount");
}
