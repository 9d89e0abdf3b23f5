/*
 * Writes, strips and reads colour tags with one shared pattern, so Strip removes just the tags
 * that Parse acts on. Parse copies the text between tags and records one colour per UTF-16 char,
 * which ShapedText looks up by index.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using SixStreets.Engine.Graphics;

namespace SixStreets.Engine.Text;

/// <summary>The <c>&lt;color=#RRGGBB&gt;</c> tags that a label understands. Anything else in angle brackets is text.</summary>
public static partial class RichText
{
    public static string Colored(this string text, Color color) => $"<color={color.ToHex()}>{text}</color>";

    public static string Strip(string text) => Tag().Replace(text, "");

    /// <summary>The text without its tags and, if it had any, the colour that they give each character.</summary>
    internal static (string Plain, List<Color?>? Colors) Parse(string text)
    {
        if (!text.Contains('<'))
            return (text, null);

        var plain = new StringBuilder();
        List<Color?> colors = [];
        // The null at the bottom means no colour from a tag. It is never popped, so a stray
        // closing tag changes nothing.
        Stack<Color?> open = new([null]);
        int at = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            // Copied before the stack changes, as the text ahead of a tag keeps the earlier
            // colour.
            CopyUpTo(tag.Index);
            at += tag.Length;
            if (tag.Groups[1].Success)
                open.Push(ParseColor(tag.Groups[1].ValueSpan));
            else if (open.Count > 1)
                open.Pop();
        }
        CopyUpTo(text.Length);
        return (plain.ToString(), colors);

        void CopyUpTo(int end)
        {
            plain.Append(text, at, end - at);
            colors.AddRange(Enumerable.Repeat(open.Peek(), end - at));
            at = end;
        }
    }

    /// <summary>
    /// The last two of eight digits are alpha: FF000080 gives 128 / 255, about 0.5.
    /// </summary>
    static Color ParseColor(ReadOnlySpan<char> hex) => Color.Hex(int.Parse(hex[..6], NumberStyles.HexNumber))
        .WithAlpha(hex.Length == 8 ? int.Parse(hex[6..], NumberStyles.HexNumber) / 255f : 1);

    [GeneratedRegex("<color=\"?#([0-9a-f]{6}(?:[0-9a-f]{2})?)\"?>|</color>", RegexOptions.IgnoreCase)]
    private static partial Regex Tag();
}
