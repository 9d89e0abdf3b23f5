namespace SixStreets.Game.Progression;

/// <summary>A run of taps through which the player is led. Its steps are counted by its targets; each needs a row here.</summary>
public sealed record Direct(int Id, string DirectName, IReadOnlyList<DirectData> directData)
{
    public static List<Direct> LoadFromCsv() =>
    [
        .. TutorTable.Records(Table.Read("tutorial/directs.csv")).Select(rows => new Direct(
            rows[0].Int(0), rows[0].Text(1), [.. rows.Select(row => new DirectData(row.Int(2), row.Text(3), row.Int(4) != 0))])),
    ];
}

/// <param name="DelayTime">Seconds between the tap before and this step. It must outlast the opening of a dialog.</param>
/// <param name="ArrowDirection">The side of the target on which the arrow stands.</param>
/// <param name="isBlackBoardActive">Whether the rest of the screen is darkened.</param>
public sealed record DirectData(int DelayTime, string ArrowDirection, bool isBlackBoardActive);
