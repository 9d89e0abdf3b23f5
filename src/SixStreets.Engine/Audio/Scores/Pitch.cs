namespace SixStreets.Engine.Audio;

/// <summary>Pitches count semitones: middle C, "C4", is 60.</summary>
static class Pitch
{
    public static double Hertz(int pitch) => 440 * Math.Pow(2, (pitch - 69) / 12.0);

    /// <summary>Reads "C4", "F#5" or "Bb2"; null for anything else.</summary>
    public static int? Parse(string name) =>
        ParseLetter(name) is (int semitone, [>= '0' and <= '8' and var octave]) ? 12 * (octave - '0' + 1) + semitone : null;

    /// <summary>Splits a letter and its sharp or flat, as semitones above C, from what follows.</summary>
    public static (int Semitone, string Suffix)? ParseLetter(string name)
    {
        if (name is not [>= 'A' and <= 'G', ..])
            return null;
        int semitone = "C D EF G A B".IndexOf(name[0]);
        return name[1..] switch
        {
            ['#', .. var suffix] => (semitone + 1, suffix),
            ['b', .. var suffix] => (semitone - 1, suffix),
            var suffix => (semitone, suffix),
        };
    }

    /// <summary>Moves a pitch by octaves into the octave that starts at <paramref name="floor"/>.</summary>
    public static int Above(int floor, int pitch) => floor + ((pitch - floor) % 12 + 12) % 12;
}
