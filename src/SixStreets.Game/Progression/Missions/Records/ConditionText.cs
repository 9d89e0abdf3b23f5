using System.Text.RegularExpressions;

namespace SixStreets.Game.Progression;

/// <summary>How one kind of condition is put to the player.</summary>
/// <param name="textTerm">
/// Its text holds "[ValueA]" for the value and "[ValueB]" for the target's name, and may choose between one and many:
/// "{thief|thieves}". A twin of the term that ends in "_TARGET" is used when there is a target to name.
/// </param>
/// <param name="ValueBType">What the target is, such as "Building" or "Staff".</param>
public sealed partial record ConditionText(int Id, string textTerm, string ValueBType, string spriteName)
{
    public static ConditionText FromRow(TableRow row) => new(row.Int(0), row.Text(2), row.Text(3), row.Text(6));

    /// <param name="targetName">Translated; empty for none.</param>
    /// <param name="valueText">What to write for the value, if not its usual display.</param>
    public string Describe(Amount value, string targetName, string? valueText = null)
    {
        string twin = $"{textTerm}_TARGET";
        string term = targetName != "" && Localization.Has(twin) ? twin : textTerm;
        string sentence = term.Tr(("[ValueA]", $" {valueText ?? value.Display} "), ("[ValueB]", targetName));
        return OneOrMany().Replace(sentence, value == 1 ? "$1" : "$2").Trim();
    }

    [GeneratedRegex(@"\{([^|{}]*)\|([^|{}]*)\}")]
    private static partial Regex OneOrMany();
}
