namespace SixStreets.Game.Online;

/// <summary>One step of the invitation track: the link that is shared, and what sharing it pays.</summary>
/// <param name="Reward">In the game's usual codes, from which the table's own differ.</param>
/// <param name="title">A term, as is the description.</param>
public sealed record InviteFriendReward(int id, Reward Reward, string url, string title, string description, string photoURL)
{
    public const int Steps = 20;

    /// <summary>The first of the two steps that bring a staff member; the last step is the other.</summary>
    public const int Halfway = 10;

    public static InviteFriendReward FromRow(TableRow row) =>
        new(row.Int(0), RewardOf(row, 1), Address(row, 2), row.Text(3), row.Text(4), Address(row, 5));

    /// <summary>In this table 8 and 9 are both a staff member and 10 is deco coins; a higher code pays nothing.</summary>
    public static ResourceCode CodeOf(int tableCode) => tableCode switch
    {
        >= 1 and <= 7 => (ResourceCode)tableCode,
        8 or 9 => ResourceCode.Staff,
        10 => ResourceCode.DecoCoins,
        _ => ResourceCode.None,
    };

    static Reward RewardOf(TableRow row, int column) =>
        row.Text(column).Split('_') is [var kind, var value]
        && int.TryParse(kind, out int code) && ulong.TryParse(value, out ulong amount)
            ? new(CodeOf(code), amount)
            : throw row.Error(column, "a reward is a code, \"_\" and a whole number");

    static string Address(TableRow row, int column) => Uri.IsWellFormedUriString(row.Text(column), UriKind.Absolute)
        ? row.Text(column)
        : throw row.Error(column, "it is not an absolute address");
}

/// <summary>Holds the invitation track's table.</summary>
public sealed class InviteFriendRewardsController : Singleton<InviteFriendRewardsController>
{
    public IReadOnlyList<InviteFriendReward> InviteFriendRewards { get; private set; } = [];

    public static List<InviteFriendReward> LoadFromCsv() => Table.Read("online/invitations.csv", InviteFriendReward.FromRow);

    protected override void OnCreated() => InviteFriendRewards = LoadFromCsv();
}
