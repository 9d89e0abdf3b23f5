using System.Globalization;

namespace SixStreets.Engine.Text;

/// <summary>The five languages, by the names that head the columns of data/text/ and are kept in saves.</summary>
public static class Languages
{
    public const string English = "English";
    public const string Chinese = "Chinese";
    public const string ChineseSimplified = "Chinese (Simplified)";
    public const string Japanese = "Japanese";
    public const string Thai = "Thailand";

    /// <summary>In the order of the columns.</summary>
    public static IReadOnlyList<string> All { get; } = [English, Chinese, ChineseSimplified, Japanese, Thai];

    public static string CodeOf(string language) => language switch
    {
        Chinese => "zh",
        ChineseSimplified => "zh-CN",
        Japanese => "ja",
        Thai => "th",
        _ => "en",
    };

    /// <summary>The language of a culture if it is one of the five, otherwise English.</summary>
    public static string Of(CultureInfo culture) => culture.Name.Split('-') switch
    {
        ["zh", "Hant" or "TW" or "HK" or "MO", ..] => Chinese,
        ["zh", ..] => ChineseSimplified,
        ["ja", ..] => Japanese,
        ["th", ..] => Thai,
        _ => English,
    };
}
