using System.Globalization;

namespace SixStreets.Game.Core;

/// <summary>Numbers as the player reads them.</summary>
public static class AmountText
{
    const string Letters = "abcdefghijklmnopqrstuvxyz";

    /// <summary>One suffix for every three digits.</summary>
    static readonly string[] suffixes =
    [
        "", "K", "M", "G", "T", "P", "E", "Z", "Y",
        .. Letters.Select(letter => new string(letter, 1)),
        .. Letters.Select(letter => new string(letter, 2)),
    ];

    /// <summary>The short form: "999", "1K", "1.05K", "123.45M". Digits are cut, never carried, so 1999 is "1.99K".</summary>
    public static string StringToCurrentcy(Amount amount)
    {
        if (amount.IsNegative)
            return "-" + StringToCurrentcy(0 - amount);
        string digits = amount.ToString();
        if (digits.Length < 4)
            return digits;

        // Beyond the last suffix the leading group just grows.
        int group = Math.Min((digits.Length - 1) / 3, suffixes.Length - 1);
        int lead = digits.Length - group * 3;
        string fraction = digits.Substring(lead, 2).TrimEnd('0');
        return digits[..lead] + (fraction == "" ? "" : "." + fraction) + suffixes[group];
    }

    public static string StringToCurrentcy(string digits) => StringToCurrentcy(Amount.Parse(digits));

    /// <summary>Every digit, in groups: "1,234,567".</summary>
    public static string NumberToString(Amount number, bool withDollarSign = false) =>
        (withDollarSign ? "$" : "") + number.Value.ToString("N0", CultureInfo.InvariantCulture);
}
