namespace SixStreets.Engine.Audio;

/// <summary>A root, as semitones above C, and the chord's tones as semitones above the root.</summary>
sealed record Chord(int Root, int[] Tones)
{
    static readonly Dictionary<string, int[]> kinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["6"] = [0, 4, 7, 9],
        ["m6"] = [0, 3, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus"] = [0, 5, 7],
        ["dim"] = [0, 3, 6],
    };

    /// <summary>Reads "G", "F#m" or "Bbmaj7"; null for anything else.</summary>
    public static Chord? Parse(string name) =>
        Pitch.ParseLetter(name) is var (root, kind) && kinds.TryGetValue(kind, out var tones) ? new(root, tones) : null;

    /// <summary>
    /// The chord inside one octave, so that from chord to chord each voice moves as little as it can.
    /// Of four tones the root is left to the bass, which keeps semitone clashes out.
    /// </summary>
    public IEnumerable<int> Voiced(int floor) => Tones[^3..].Select(tone => Pitch.Above(floor, Root + tone)).Order();

    /// <summary>The pitch of a degree above the root; the 7 of a triad is its octave. Null for a degree not in chords.</summary>
    public int? Degree(int degree, int floor) => Pitch.Above(floor, Root) + degree switch
    {
        -5 => Tones[2] - 12,
        1 => 0,
        3 => Tones[1],
        5 => Tones[2],
        7 => Tones.Length > 3 ? Tones[3] : 12,
        8 => 12,
        10 => Tones[1] + 12,
        12 => Tones[2] + 12,
        _ => (int?)null,
    };
}
