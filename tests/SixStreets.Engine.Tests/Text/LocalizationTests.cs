/*
 * Checks how terms are looked up by language, how a system culture maps to a language, and how a
 * row of the term table is parsed. Localization is static, so Dispose resets it after each test.
 */
using System.Globalization;
using SixStreets.Engine.Text;

namespace SixStreets.Engine.Tests.Text;

public sealed class LocalizationTests : IDisposable
{
    const string Header = "Term,English,Chinese,Chinese (Simplified),Japanese,Thailand\n";

    public void Dispose() => Statics.Reset();

    [Fact]
    public void TranslatesIntoTheCurrentLanguageAndPassesUnknownTermsThrough()
    {
        Localization.CurrentLanguage = Languages.English;
        int changes = 0;
        Localization.Changed += () => changes++;

        Localization.CurrentLanguage = Languages.ChineseSimplified;
        // An unknown language is ignored: it raises no Changed and leaves zh-CN current, so the
        // count stays at 1.
        Localization.CurrentLanguage = "Klingon";

        Assert.Equal((1, "zh-CN"), (changes, Localization.CurrentLanguageCode));
        Assert.Equal("1.5/秒", "COMMON_PER_SECOND".Tr(("[value]", 1.5)));
        Assert.Equal("Poppy", "Poppy".Tr());
    }

    [Theory]
    [InlineData("zh-TW", Languages.Chinese)]
    [InlineData("zh-Hant-HK", Languages.Chinese)]
    [InlineData("zh-CN", Languages.ChineseSimplified)]
    [InlineData("ja-JP", Languages.Japanese)]
    [InlineData("th-TH", Languages.Thai)]
    [InlineData("fr-FR", Languages.English)]
    public void FollowsTheSystemWhereItCan(string culture, string language) =>
        Assert.Equal(language, Languages.Of(new CultureInfo(culture)));

    [Fact]
    public void AnEmptyCellFallsBackToEnglish()
    {
        // The Simplified cell is empty and the Thai one is missing, and both take the English
        // text. In the verbatim string \n is a backslash and an n, which parsing turns into a line
        // break.
        var term = Parse(Header + @"HELLO,Good\nday,你好,,こんにちは" + "\n");

        Assert.Equal(["Good\nday", "你好", "Good\nday", "こんにちは", "Good\nday"], Enumerable.Range(0, 5).Select(term.In));
    }

    /// <summary>
    /// The unquoted comma in the first table makes seven cells under six headings; the second has
    /// Japanese ahead of Chinese.
    /// </summary>
    [Theory]
    [InlineData(Header + "HELLO,Well, hello,a,b,c,d\n")]
    [InlineData("Term,English,Japanese,Chinese,Chinese (Simplified),Thailand\nHELLO,a,b,c,d,e\n")]
    public void RefusesATableThatWouldMixUpTheLanguages(string table) => Assert.Throws<InvalidDataException>(() => Parse(table));

    static Term Parse(string table) => Term.Parse("test.csv", Table.Parse("test.csv", table)[0]);
}
