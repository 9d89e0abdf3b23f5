using System.Globalization;

namespace SixStreets.Game.Progression;

/// <summary>One thing that a mission, or a locked house or decoration, asks for, and how far the player has come.</summary>
public sealed class Condition
{
    /// <summary>The place among its mission's conditions.</summary>
    public int index { get; init; }

    public MissionTrigger Trigger { get; init; }

    public ConditionKind missionType => Trigger.Kind;

    public int missionId => Trigger.Id;

    public Amount targetValue { get; init; }

    /// <summary>The only target whose reports count, such as a building type; 0 for any.</summary>
    public int targetId { get; init; }

    public Amount Achieved { get; set; }

    public bool IsMet => Achieved >= targetValue;

    /// <summary>
    /// Reads "kind;id;value" or "kind;id;value_target": "2;14;3_5" asks for three houses of type 5.
    /// A cell without ";" holds no condition.
    /// </summary>
    public static Condition? FromCell(TableRow row, int column, int index = 0)
    {
        string cell = row.Text(column);
        if (!cell.Contains(';'))
            return null;
        if (cell.Split(';') is not [("1" or "2") and var kind, var id, var goal] || goal.Split('_') is not { Length: <= 2 } parts)
            throw Unreadable();

        return new Condition
        {
            index = index,
            Trigger = MissionTriggers.Of((ConditionKind)Number(kind), Number(id, below: MissionTriggers.IdsPerKind)),
            targetValue = parts[0] != "" && Amount.TryParse(parts[0], out var value) ? value : throw Unreadable(),
            targetId = parts is [_, var target] ? Number(target) : 0,
        };

        int Number(string text, int below = int.MaxValue) =>
            int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n < below ? n : throw Unreadable();

        Exception Unreadable() => row.Error(column, $"\"{cell}\" is not a condition");
    }

    /// <summary>Whether a report is of this condition's kind and about its target.</summary>
    public bool Hears(MissionTrigger trigger, int target) =>
        (targetId == 0 || targetId == target) && (trigger == MissionTrigger.Recheck || trigger.Kind == missionType);

    public Condition Copy() => (Condition)MemberwiseClone();
}
