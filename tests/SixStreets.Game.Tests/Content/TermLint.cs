/*
 * Checks the localization terms for double definitions, missing translations, differing marks and
 * characters that no font can draw. The last two tests walk Translations, which gives one entry
 * per term and language, with an owner text that leads back to the term's file and line.
 */
using System.Text.RegularExpressions;

namespace SixStreets.Game.Tests;

public sealed partial class TermLint
{
    [Fact]
    public void NoTermIsDefinedTwice() => Lint.Run(lint =>
    {
        foreach (var copies in Localization.Terms.GroupBy(term => term.Key))
            lint.Require(copies.Count() == 1, copies.Key, "defined at " + string.Join(" and ", copies.Select(Place)));
    });

    [Fact]
    public void EveryTermIsInAllFiveLanguagesWithTheSameMarks() => Lint.Run(lint =>
    {
        foreach (var (term, owner, _, text) in Translations())
        {
            string marks = Marks(text), english = Marks(term.Texts[0]);
            lint.Require(!string.IsNullOrWhiteSpace(text), owner, "not translated");
            // An empty text was already reported above, so its missing marks are not reported as
            // well.
            lint.Require(text == "" || marks == english, owner, $"has \"{marks}\" where English has \"{english}\"");
            // Counted apart because Marks drops repeats and does not match closing tags.
            lint.Require(Regex.Count(text, "<color") == Regex.Count(text, "</color>"), owner, "its colour tags do not pair up");
        }
    });

    [Fact]
    public void EveryCharacterHasAGlyph() => Lint.Run(lint =>
    {
        foreach (var (_, owner, language, text) in Translations())
        {
            foreach (var character in text.EnumerateRunes().Where(character => !Fonts.HasGlyph(character, language)))
                lint.Require(false, owner, $"no font has U+{character.Value:X4}");
        }
    });

    /// <summary>
    /// Zip pairs by position, so a term's texts must stand in the order of Languages.All, with
    /// English first.
    /// </summary>
    static IEnumerable<(Term Term, string Owner, string Language, string Text)> Translations() =>
        Localization.Terms.SelectMany(term =>
            Languages.All.Zip(term.Texts, (language, text) => (term, $"{Place(term)} ({term.Key}, {language})", language, text)));

    static string Place(Term term) => $"{term.File}:{term.Line}";

    /// <summary>A text's placeholders and colour tags, sorted, for languages put them in their own order.</summary>
    static string Marks(string text) => string.Join(' ', Mark().Matches(text).Select(mark => mark.Value).Distinct().Order());

    /// <summary>
    /// Matches [Name], {0} and an opening colour tag; "{1} of {0}, {0}" and "{0}: {1}" therefore
    /// have equal marks.
    /// </summary>
    [GeneratedRegex(@"\[[A-Za-z]\w*\]|\{\d+\}|<color[^>]*>")]
    private static partial Regex Mark();
}
