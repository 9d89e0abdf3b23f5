/*
 * Picks a face that can draw a given character in a given language and remembers the answer. Both
 * the glyph test and the face lookup go through Find, which on a first request has Choose try the
 * named families in order and then ask the system. The two dictionaries are shared by all callers,
 * so they are touched only while the gate is held.
 */
using System.Text;
using SkiaSharp;

namespace SixStreets.Engine.Text;

/// <summary>Chooses a face for each character: Quicksand, then Noto, then whatever the system has.</summary>
public static class Fonts
{
    // Ideographs fill their square, so at equal size they look larger than the Latin letters beside them.
    const float IdeographScale = 0.94f;

    static readonly Lock gate = new();
    /// <summary>
    /// By family name; null marks a name already looked up and not found.
    /// </summary>
    static readonly Dictionary<string, FontFace?> families = [];
    static readonly Dictionary<(string Language, int CodePoint), FontFace?> choices = [];

    /// <summary>
    /// Order is preference, and the first name has a special part: from U+0250 up, Choose tries it
    /// alone before the other scripts.
    /// </summary>
    static readonly string[] latin = ["Quicksand", "Arial Rounded MT Bold", "Segoe UI", "Noto Sans", "DejaVu Sans"];
    static readonly string[] thai = ["Noto Sans Thai", "Leelawadee UI", "Thonburi"];
    static readonly string[] traditional = ["Noto Sans CJK TC", "Microsoft JhengHei", "PingFang TC"];
    static readonly string[] simplified = ["Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC"];
    static readonly string[] japanese = ["Noto Sans CJK JP", "Yu Gothic UI", "Hiragino Sans"];

    /// <summary>Whether any face can draw this character; controls and zero-width marks need none.</summary>
    public static bool HasGlyph(Rune character, string language = Languages.English) =>
        IsInvisible(character) || Find(character, language) != null;

    internal static bool IsInvisible(Rune character) => Rune.IsControl(character) || character.Value is 0x200B or 0x2060;

    /// <summary>
    /// Never null: a character without a face gets the one that draws '?', and failing that the
    /// default typeface.
    /// </summary>
    internal static FontFace FaceFor(Rune character, string language) =>
        Find(character, language) ?? Find(new Rune('?'), language) ?? new FontFace(SKTypeface.Default);

    static FontFace? Find(Rune character, string language)
    {
        lock (gate)
        {
            // A null choice is stored too, so a character that no face has is searched for only
            // once per language.
            if (!choices.TryGetValue((language, character.Value), out var face))
                choices[(language, character.Value)] = face = Choose(character.Value, language);
            return face;
        }
    }

    static FontFace? Choose(int codePoint, string language)
    {
        // The same ideograph is written differently in each of the three, and the system's own fallback cannot tell.
        var ideographic = language switch
        {
            Languages.Chinese => traditional,
            Languages.ChineseSimplified => simplified,
            _ => japanese,
        };
        bool centredMark = codePoint is '…' or '—' && language is not (Languages.English or Languages.Thai);
        // For example, 'é' (U+00E9) may take any Latin face, while 'あ' (U+3042) tries the first,
        // then the ideographic faces, and the remaining Latin ones only after those.
        return (centredMark ? null : First(latin.AsSpan(0, codePoint < 0x250 ? latin.Length : 1), codePoint))
            ?? (codePoint is >= 0x0E00 and <= 0x0E7F ? First(thai, codePoint) : null)
            ?? First(ideographic, codePoint, IdeographScale)
            ?? First(latin, codePoint)
            ?? FromSystem(codePoint, language);
    }

    static FontFace? First(ReadOnlySpan<string> names, int codePoint, float scale = 1)
    {
        foreach (string name in names)
        {
            if (!families.TryGetValue(name, out var face))
            {
                var typeface = SKFontManager.Default.MatchFamily(name, SKFontStyle.Bold);
                // The manager may answer with a substitute, so a typeface of another name counts
                // as absent. The scale matters only to the call that opens the family.
                families[name] = face = typeface?.FamilyName == name ? new FontFace(typeface, scale) : null;
            }
            if (face?.Has(codePoint) == true)
                return face;
        }
        return null;
    }

    static FontFace? FromSystem(int codePoint, string language)
    {
        var typeface = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [Languages.CodeOf(language)], codePoint);
        if (typeface == null)
            return null;
        // A face already open for this family is reused and may differ from the typeface just
        // matched, hence the glyph check below.
        var face = families[typeface.FamilyName] = families.GetValueOrDefault(typeface.FamilyName) ?? new FontFace(typeface);
        return face.Has(codePoint) ? face : null;
    }
}
