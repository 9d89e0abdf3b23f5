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
    public static BreakKind Between(char before, char after)
    {
        if (IsSpace(after) || NeverFirst.Contains(after) || NeverLast.Contains(before))
            return BreakKind.Never;
        if (IsSpace(before) || IsIdeographic(before) || IsIdeographic(after) || before == '-' && char.IsLetter(after))
            return BreakKind.Word;
        if (ThaiOpeners.Contains(after) || ThaiClosers.Contains(before) || IsThai(before) != IsThai(after))
            return BreakKind.Syllable;
        return BreakKind.InsideWord;
    }

    public static bool IsThai(char c) => c is >= '\u0E00' and <= '\u0E7F';

    public static bool IsIdeographic(char c) => c is >= '\u2E80' and <= '\u9FFF' or >= '\uF900' and <= '\uFFEF';
}
