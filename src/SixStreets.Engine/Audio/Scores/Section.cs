namespace SixStreets.Engine.Audio;

/// <summary>A bar as written: its words share its time evenly.</summary>
sealed record Bar(ScoreLine Line, string[] Words);

/// <summary>A passage of a score: rows of bars that sound together. Shorter rows repeat to fill the longest.</summary>
sealed class Section
{
    public const string Chords = "chords";

    readonly Dictionary<string, Bar[]> rows;
    readonly HashSet<string> written = [];

    /// <summary>A section that starts with the rows of <paramref name="model"/>, until its own replace them.</summary>
    public Section(Section? model = null) => rows = model == null ? [] : new(model.rows);

    public IReadOnlyDictionary<string, Bar[]> Rows => rows;

    public int Length => rows.Values.Select(row => row.Length).DefaultIfEmpty().Max();

    /// <summary>Starts a row, or carries on one that this section has already begun.</summary>
    public void Write(string name, Bar[] bars) => rows[name] = written.Add(name) ? bars : [.. rows[name], .. bars];

    /// <summary>The chord at a position counted in bars; null if the section has no chords.</summary>
    public Chord? ChordAt(double position)
    {
        if (!rows.TryGetValue(Chords, out var row))
            return null;
        // The nudge keeps a note that falls exactly on a change from rounding to the chord before.
        position += 1e-6;
        var bar = row[(int)position % row.Length];
        return Chord.Parse(bar.Words[(int)(position % 1 * bar.Words.Length)]);
    }
}
