/*
 * Checks the score language by parsing short texts and writing the notes out as
 * pitch@start+length, in MIDI pitches and seconds. Parse puts two header lines before each text,
 * which set the tempo and a part to write for. Mistakes must name the file, the line and the
 * problem. The last test renders a score to samples and measures its pitch and length.
 */
using SixStreets.Engine.Audio;

namespace SixStreets.Engine.Tests.Audio;

public sealed class ScoreTests
{
    /// <summary>A score of one part, "p", with one beat a second; its own lines count from 3.</summary>
    static Score Parse(string lines) => Score.Parse("test.score", "tempo 60\npart p flute from C3\n" + lines);

    /// <summary>
    /// A bar lasts four seconds, shared evenly by its words: a dash holds the note, a dot rests and
    /// a comma splits a step. In the second case each word has two seconds, so C4 and E4 are held
    /// for 4 + 2 = 6, and Bb3 and A3 get one each.
    /// </summary>
    [Theory]
    [InlineData("p C4 - . F#4 # the end", "60@0+2 66@3+1")]
    [InlineData("p C4+E4 - | - Bb3,A3", "60@0+6 64@0+6 58@6+1 57@7+1")]
    [InlineData("chords Am G7\np 1 3 7 -5", "57@0+1 60@1+1 65@2+1 50@3+1")]
    [InlineData("chords C | F\np c .", "48@0+2 52@0+2 55@0+2 48@4+2 53@4+2 57@4+2")]
    [InlineData("steps 4\nswing 0.25\np C4 D4 . .", "60@0+1.25 62@1.25+0.75")]
    [InlineData("loop A B\nsection A\np C4\np D4\nsection B like A\np E4", "60@0+4 62@4+4 64@8+4")]
    [InlineData("loop B\npart q flute shift 12\nsection A\np C4\nsection B like A\nq as p", "60@0+4 72@0+4")]
    public void Words_become_notes(string lines, string expected) =>
        Assert.Equal(expected, string.Join(' ', Parse(lines).Notes.Select(Describe)));

    /// <summary>
    /// The invariant culture writes 1.25 with a point whatever the machine's language.
    /// </summary>
    static string Describe(Note note) => FormattableString.Invariant($"{note.Pitch}@{note.Start}+{note.Length}");

    [Theory]
    [InlineData("p C4 H4", 3, "\"H4\" is not a note")]
    [InlineData("\np C4 D4 E4", 4, "does not divide into 8 steps")]
    [InlineData("chords C | Gx", 3, "\"Gx\" is not a chord")]
    [InlineData("p 1", 3, "needs a row of chords")]
    [InlineData("chords C | F | G\np 1 | 5", 4, "do not fit evenly")]
    [InlineData("part q tuba", 3, "not an instrument")]
    [InlineData("q C4", 3, "neither a setting nor a part")]
    [InlineData("loop A\np C4", 3, "no section \"A\"")]
    [InlineData("tempo 0", 3, "not a number from")]
    [InlineData("room", 3, "something must follow")]
    public void A_mistake_names_file_and_line(string lines, int line, string problem)
    {
        string message = Assert.Throws<InvalidDataException>(() => Parse(lines)).Message;
        Assert.StartsWith($"test.score, line {line}: ", message);
        Assert.Contains(problem, message);
    }

    [Fact]
    public void A_note_sounds_at_its_pitch_and_its_tail_wraps_round_the_loop()
    {
        short[] samples = Synthesiser.Render(Parse("room 0\nloop A\npart bell bell\nsection A\nbell . . . A4"));
        short[] opening = [.. samples.Where((_, i) => i % 2 == 0).Take(Pcm.Rate / 2)];

        Assert.Equal(4 * Pcm.SamplesPerSecond, samples.Length);
        // The note starts on the last beat, so only its wrapped tail can sound in the first half
        // second. One channel of A4, 440 Hz, rises through zero 220 times in that time.
        Assert.InRange(opening.Zip(opening.Skip(1)).Count(pair => pair is ( < 0, >= 0)), 219, 221);
    }
}
