using SixStreets.Engine.Storage;

namespace SixStreets.Engine.Text;

/// <summary>One text of the game in every language, with the table it was read from.</summary>
/// <param name="Texts">In the order of <see cref="Languages.All"/>; empty where nobody has translated it.</param>
public sealed record Term(string Key, IReadOnlyList<string> Texts, string File, int Line)
{
    internal static Term Parse(string file, TableRow row)
    {
        if (!row.Header.Skip(1).SequenceEqual(Languages.All))
            throw new InvalidDataException($"{file}: the header must be Term,{string.Join(',', Languages.All)}");
        if (row.Count > row.Header.Count)
            throw row.Error(row.Header.Count, "too many cells; a text with a comma needs quotes");

        var texts = Languages.All.Select((_, i) => row.Has(i + 1) ? row.Text(i + 1).Replace("\\n", "\n") : "");
        return new Term(row.Text(0), [.. texts], file, row.Line);
    }

    /// <summary>The text in the language at this place of <see cref="Languages.All"/>, or else in English.</summary>
    public string In(int language) => Texts[language].Length > 0 ? Texts[language] : Texts[0];
}
