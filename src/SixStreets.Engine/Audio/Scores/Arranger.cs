/*
 * Turns sections into one flat list of notes timed in seconds. ScoreReader calls Append for each
 * section played, in playing order. AppendRow reads a row's words through Slots and Pitches, and
 * Time converts positions in bars to seconds. They share barsDone, the bars already laid, so
 * Seconds gives the score's length only after the last Append.
 */
using System.Globalization;

namespace SixStreets.Engine.Audio;

/// <summary>Lays sections end to end, turning the words of their rows into timed notes.</summary>
sealed class Arranger(double tempo, int beats, int steps, double swing)
{
    int barsDone;

    public List<Note> Notes { get; } = [];

    public double Seconds => Time(0);

    public void Append(Section section, IReadOnlyDictionary<string, Part> parts)
    {
        foreach (var (name, row) in section.Rows)
        {
            // A row must repeat a whole number of times: 2 bars fill a section of 4, but 3 would
            // break off midway.
            if (section.Length % row.Length != 0)
                throw row[^1].Line.Error($"{row.Length} bars do not fit evenly into the section's {section.Length}");
            if (name != Section.Chords)
                AppendRow(section, parts[name], row);
        }
        // Moves on only after the last row, as all rows of a section start at the same bar.
        barsDone += section.Length;
    }

    void AppendRow(Section section, Part part, Bar[] row)
    {
        int firstHeld = Notes.Count;
        foreach (var (line, word, from, to) in Slots(row, section.Length))
        {
            if (word == "-")
            {
                for (int i = firstHeld; i < Notes.Count; i++)
                    Notes[i] = Notes[i] with { Length = Time(to) - Notes[i].Start };
                continue;
            }

            // A rest moves this on too, so a "-" after "." holds nothing.
            firstHeld = Notes.Count;
            if (word == ".")
                continue;
            var chord = section.ChordAt(from);
            double start = Time(from), strength = word == "o" ? 0.5 : Accent(from);
            foreach (var (pitch, end) in Pitches(line, word, part, chord))
            {
                double length = Time(to) - start;
                Notes.Add(new Note(part, start, length, pitch + part.Shift, end + part.Shift, strength, chord));
                // At most a quarter of the remaining time, so that each note of a chord starts
                // before the slot ends.
                start += Math.Min(part.Instrument.Strum, length / 4);
            }
        }
    }

    /// <summary>Each word of a row, with where it starts and ends in bars. Commas share one word's time out further.</summary>
    static IEnumerable<(ScoreLine Line, string Word, double From, double To)> Slots(Bar[] row, int length)
    {
        for (int number = 0; number < length; number++)
        {
            var (line, words) = row[number % row.Length];
            for (int i = 0; i < words.Length; i++)
            {
                string[] pieces = words[i].Split(',');
                // In a bar of four words, a second word "a,b" gives a from 0.25 to 0.375 and b
                // from there to 0.5.
                double size = 1.0 / words.Length / pieces.Length, start = number + (double)i / words.Length;
                for (int k = 0; k < pieces.Length; k++)
                    yield return (line, pieces[k], start + k * size, start + (k + 1) * size);
            }
        }
    }

    static IEnumerable<(int Pitch, int End)> Pitches(ScoreLine line, string word, Part part, Chord? chord)
    {
        // "C4>E4+G4" is two notes, one that slides and one that ends where it starts.
        return word == "c"
            ? Harmony().Voiced(part.From).Select(pitch => (pitch, pitch))
            : word.Split('+').Select(tone => tone.Split('>', 2)).Select(slide => (One(slide[0]), One(slide[^1])));

        int One(string name) =>
            name is "x" or "o" ? part.From
            : int.TryParse(name, CultureInfo.InvariantCulture, out int degree)
                ? Harmony().Degree(degree, part.From) ?? throw line.Error($"a chord has no degree {degree}")
            : line.Note(name);

        Chord Harmony() => chord ?? throw line.Error($"\"{word}\" needs a row of chords");
    }

    /// <summary>A player leans on the start of the bar, and a little on each beat.</summary>
    double Accent(double position) => IsWhole(position) ? 1 : IsWhole(position * beats) ? 0.9 : 0.78;

    static bool IsWhole(double value) => Math.Abs(value - Math.Round(value)) < 1e-6;

    /// <summary>Seconds from the score's start to a position in the current section. Swing delays every second step.</summary>
    double Time(double position)
    {
        double step = (barsDone + position) * steps;
        // The delay is 0 on even steps and full on odd ones. With 8 steps, 4 beats, tempo 120 and
        // swing 0.5, step 1 becomes 1.5 and sounds at 0.375 seconds instead of 0.25.
        step += swing * (1 - Math.Abs(step % 2 - 1));
        return step / steps * beats * 60 / tempo;
    }
}
