namespace SixStreets.Engine.Text;

/// <summary>How good a place is for ending a line, worst first.</summary>
enum BreakKind { Never, InsideWord, Syllable, Word }

/// <summary>Where lines may end in Latin, Chinese, Japanese and Thai text.</summary>
static class LineBreaks
{
    const string NeverFirst = ",.!?:;%)]}…‥—・、。，．！？：；％）］｝」』】》〉〕”’ー～〜々♪ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮะาำๅๆฯ\u00A0\u2060";
    const string NeverLast = "([{（［｛「『【《〈〔“‘เแโใไั\u00A0\u2060";

    // Thai puts no spaces between words. These vowels always begin a syllable, and those signs always end one.
    const string ThaiOpeners = "เแโใไ";
    const string ThaiClosers = "ะำๆฯ์";

    public static bool IsSpace(char c) => c is ' ' or '\u200B' or '\u3000';

    /// <summary>Judges a break between two clusters, by the last character of the one and the first of the other.</summary>
    /// <param name="japanese">Whether kana and kanji are Japanese, which breaks between phrases rather than anywhere.</param>
    public static BreakKind Between(char before, char after, bool japanese = false)
    {
        if (IsSpace(after) || NeverFirst.Contains(after) || NeverLast.Contains(before))
            return BreakKind.Never;
        if (IsSpace(before) || before == '-' && char.IsLetter(after))
            return BreakKind.Word;
        if (japanese && KanaOrKanji(before) && KanaOrKanji(after))
            return InJapanese(before, after);
        if (IsIdeographic(before) || IsIdeographic(after))
            return BreakKind.Word;
        if (ThaiOpeners.Contains(after) || ThaiClosers.Contains(before) || IsThai(before) != IsThai(after))
            return BreakKind.Syllable;
        return BreakKind.InsideWord;
    }

    // A Japanese phrase mostly begins where hiragana (a particle, an ending) gives way to a kanji or a katakana word,
    // unless it is the polite お or ご of that word. Anywhere else is a last resort, and inside a katakana word the worst.
    static BreakKind InJapanese(char before, char after) =>
        IsHiragana(before) && !IsHiragana(after) && before is not ('お' or 'ご') ? BreakKind.Word
        : IsKatakana(before) && IsKatakana(after) ? BreakKind.InsideWord
        : BreakKind.Syllable;

    static bool IsHiragana(char c) => c is >= '\u3041' and <= '\u309F';

    // Without the middle dot, which parts two words.
    static bool IsKatakana(char c) => c is >= '\u30A0' and <= '\u30FF' and not '\u30FB';

    static bool IsKana(char c) => IsHiragana(c) || IsKatakana(c);

    static bool KanaOrKanji(char c) => IsKana(c) || c is >= '\u3400' and <= '\u9FFF' or >= '\uF900' and <= '\uFAFF';

    public static bool IsThai(char c) => c is >= '\u0E00' and <= '\u0E7F';

    public static bool IsIdeographic(char c) => c is >= '\u2E80' and <= '\u9FFF' or >= '\uF900' and <= '\uFFEF';
}
