namespace SixStreets.Engine.Audio;

/// <summary>A tune or an effect with every note placed in time. The text form is described in assets/sound/README.md.</summary>
/// <param name="Seconds">The length of the written bars; the last notes may ring on after it.</param>
/// <param name="Level">How loud the loudest moment is, in decibels below full scale.</param>
/// <param name="Room">How much reverberation is added, from 0 to 1.</param>
sealed record Score(IReadOnlyList<Note> Notes, double Seconds, bool Loops, double Level, double Room)
{
    public static Score Read(AudioClip clip)
    {
        string shown = $"assets/sound/{clip.Name}{AudioClip.Extension}";
        return clip.Exists
            ? Parse(shown, File.ReadAllText(clip.FilePath))
            : throw new InvalidDataException($"{shown}: no such score");
    }

    /// <summary>Reads a score's text; <paramref name="file"/> only names it in errors.</summary>
    public static Score Parse(string file, string text) => new ScoreReader(file).Read(text);
}

/// <summary>One player of a score.</summary>
/// <param name="Pan">From -1, left, to 1, right.</param>
/// <param name="From">The lowest pitch that chords are built on, and the pitch of a drum.</param>
/// <param name="Shift">Semitones added to every note.</param>
sealed record Part(Instrument Instrument, int From, double Volume = 1, double Pan = 0, int Shift = 0);

/// <summary>Times are in seconds. The note slides from <paramref name="Pitch"/> to <paramref name="EndPitch"/>.</summary>
sealed record Note(Part Part, double Start, double Length, int Pitch, int EndPitch, double Strength, Chord? Chord);
