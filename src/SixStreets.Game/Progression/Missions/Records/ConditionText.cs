namespace SixStreets.Game.Progression;

/// <summary>How one kind of condition is put to the player.</summary>
/// <param name="textTerm">Its text holds "[ValueA]" for the value and "[ValueB]" for the target's name.</param>
/// <param name="ValueBType">What the target is, such as "Building" or "Staff".</param>
public sealed record ConditionText(int Id, string textTerm, string ValueBType, string spriteName)
{
    public static ConditionText FromRow(TableRow row) => new(row.Int(0), row.Text(2), row.Text(3), row.Text(6));
}
