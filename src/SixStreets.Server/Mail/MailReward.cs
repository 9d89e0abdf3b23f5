namespace SixStreets.Server;

/// <summary>What a mail brings: one of the game's reward codes, and an amount or an id.</summary>
public sealed record MailReward(int Code, string Amount)
{
    public static IReadOnlyList<string> Samples { get; } =
        ["1_15000", "2_30", "3_500", "4_400", "5_300", "6_200", "7_250", "8_100", "9_4", "10_1", "11_3", "12_2"];

    /// <summary>Reads "CODE_AMOUNT"; null if the game could not pay it.</summary>
    public static MailReward? Parse(string text) =>
        text.Split('_') is [var kind, not "" and var amount]
        && int.TryParse(kind, out int code) && code is >= 1 and <= 12 && amount.All(char.IsAsciiDigit)
            ? new(code, amount)
            : null;
}
