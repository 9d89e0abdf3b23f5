namespace SixStreets.Engine.Graphics;

/// <summary>Values for the colours that an SVG writes as <c>var(--name, #default)</c>.</summary>
sealed class Palette
{
    readonly Dictionary<string, string> colours = [];

    /// <summary>The colour as SVG text, or none where the file's default holds.</summary>
    public string? this[string name] => colours.GetValueOrDefault(name);

    /// <summary>Reads "roof=#F2705F wall=#FFF3DC". The colour "none" leaves a shape out.</summary>
    public static Palette Parse(string text)
    {
        var palette = new Palette();
        foreach (string entry in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (entry.Split('=') is not [{ Length: > 0 } name, var colour] || !IsColour(colour))
                throw new FormatException($"\"{entry}\" is not name=#RRGGBB");
            palette.colours[name] = colour;
        }
        return palette;
    }

    /// <summary>This palette, with the other's colours wherever both name one.</summary>
    public Palette With(Palette other)
    {
        var merged = new Palette();
        foreach (var (name, colour) in colours.Concat(other.colours))
            merged.colours[name] = colour;
        return merged;
    }

    static bool IsColour(string text) =>
        text == "none" || text is ['#', .. { Length: 3 or 6 } digits] && digits.All(char.IsAsciiHexDigit);
}
