using System.Globalization;

namespace SixStreets.Game.Core;

/// <summary>So much of one resource, given or asked for. Its text is "3_250"; a reward string joins several with ";".</summary>
public readonly record struct Reward(ResourceCode Code, Amount Amount)
{
    /// <summary>The amount of a staff, decoration or buff reward, which says which one is meant.</summary>
    public int Id => Amount.ToInt();

    /// <summary>Reads one item. A missing amount ("3_") is zero; an unknown code or a negative amount is refused.</summary>
    public static bool TryParse(string? item, out Reward reward)
    {
        reward = default;
        if (item?.Split('_') is not [var codeText, var amountText]
            || !int.TryParse(codeText, CultureInfo.InvariantCulture, out int code) || !Enum.IsDefined((ResourceCode)code)
            || !Amount.TryParse(amountText, out var amount) || amount.IsNegative)
            return false;
        reward = new((ResourceCode)code, amount);
        return true;
    }

    public static Reward Parse(string item) =>
        TryParse(item, out var reward) ? reward : throw new FormatException($"\"{item}\" is not a reward");

    /// <summary>What a reward string gives. It never fails: empty, unreadable or worthless items are skipped.</summary>
    public static List<Reward> ParseAll(string? text)
    {
        List<Reward> rewards = [];
        foreach (string item in text?.Split(';') ?? [])
        {
            if (TryParse(item, out var reward) && reward.Code != ResourceCode.None && !reward.Amount.IsZero)
                rewards.Add(reward);
        }
        return rewards;
    }

    public static string Format(IEnumerable<Reward> rewards) => string.Join(';', rewards);

    public override string ToString() => $"{(int)Code}_{Amount}";
}
