/*
 * Renders a score to interleaved samples, keeping no state between calls. PlayNotes mixes the
 * notes into left, right and a single channel for the room, whose echoes are then added to both
 * sides. Next the end is wrapped or trimmed, and only then is the loudness measured, since both
 * steps can change it. The score must have at least one note, which ScoreReader ensures.
 */
namespace SixStreets.Engine.Audio;

/// <summary>Plays a score into samples in the format of <see cref="Pcm"/>. A score always sounds the same.</summary>
static class Synthesiser
{
    /// <summary>About the time over which the ear judges loudness.</summary>
    const int MomentLength = Pcm.Rate / 5;

    public static short[] Render(Score score)
    {
        double end = Math.Max(score.Seconds, score.Notes.Max(note => note.Start + note.Length + note.Part.Instrument.Release));
        int length = Samples(end + Room.Seconds);
        float[] left = new float[length], right = new float[length], sent = new float[length];
        PlayNotes(score, left, right, sent);
        Room.Add(left, 0, sent, (float)score.Room);
        Room.Add(right, 1, sent, (float)score.Room);

        length = score.Loops ? WrapTail(left, right, Samples(score.Seconds)) : TrimTail(left, right);
        // Level -20 gives 0.1, so a loudest moment of 0.25 is scaled by 0.4 before the step to 16
        // bits. Peaks beyond the range are clipped.
        double gain = Math.Pow(10, score.Level / 20) / LoudestMoment(left, right, length) * short.MaxValue;
        var samples = new short[length * Pcm.Channels];
        for (int i = 0; i < length; i++)
        {
            samples[2 * i] = (short)Math.Clamp(left[i] * gain, -short.MaxValue, short.MaxValue);
            samples[2 * i + 1] = (short)Math.Clamp(right[i] * gain, -short.MaxValue, short.MaxValue);
        }
        return samples;
    }

    static void PlayNotes(Score score, float[] left, float[] right, float[] sent)
    {
        // No two notes are struck quite alike, or the band sounds like a machine.
        var touch = new Random(score.Notes.Count);
        // Notes of equal tone share one rendered wave; loudness, pan and start are applied as it
        // is mixed.
        foreach (var same in score.Notes.GroupBy(ToneOf))
        {
            float[] wave = same.Key.Render();
            foreach (var note in same)
            {
                double gain = note.Part.Volume * note.Strength * (0.9 + 0.2 * touch.NextDouble());
                // The squares of the two sides add up to 1, so panning keeps the power even. Pan
                // -1 puts all on the left, and 0 gives 0.707 to each.
                var (toRight, toLeft) = Math.SinCos((note.Part.Pan + 1) * Math.PI / 4);
                int start = Samples(note.Start);
                Mix(wave, left.AsSpan(start), (float)(gain * toLeft));
                Mix(wave, right.AsSpan(start), (float)(gain * toRight));
                Mix(wave, sent.AsSpan(start), (float)(gain * note.Part.Instrument.Wet));
            }
        }
    }

    static Tone ToneOf(Note note) => new(note.Part.Instrument, note.Pitch, note.EndPitch, Math.Max(Samples(note.Length), 1));

    static void Mix(ReadOnlySpan<float> wave, Span<float> into, float gain)
    {
        int i = 0;
        // Whole vectors first, then the rest singly. The target must be at least as long as the
        // wave, or this throws.
        for (; i <= wave.Length - Vector<float>.Count; i += Vector<float>.Count)
            (new Vector<float>(into[i..]) + new Vector<float>(wave[i..]) * gain).CopyTo(into[i..]);
        for (; i < wave.Length; i++)
            into[i] += wave[i] * gain;
    }

    /// <summary>What rings on past the end of a loop is heard over its beginning, so the loop has no seam.</summary>
    static int WrapTail(float[] left, float[] right, int length)
    {
        for (int i = length; i < left.Length; i++)
        {
            // The remainder lets a tail longer than the loop go round more than once.
            left[i % length] += left[i];
            right[i % length] += right[i];
        }
        return length;
    }

    /// <summary>Ends an effect where it has sunk 50 dB below its peak, with a short fade.</summary>
    static int TrimTail(float[] left, float[] right)
    {
        float floor = Math.Max(left.Max(Math.Abs), right.Max(Math.Abs)) * 0.003f;
        int length = left.Length;
        while (length > 1 && Math.Abs(left[length - 1]) <= floor && Math.Abs(right[length - 1]) <= floor)
            length--;
        // The last sample becomes 0 and the fade reaches back over an eighth of the effect.
        int fade = length / 8;
        for (int i = 0; i < fade; i++)
        {
            left[length - 1 - i] *= (float)i / fade;
            right[length - 1 - i] *= (float)i / fade;
        }
        return length;
    }

    static double LoudestMoment(float[] left, float[] right, int length)
    {
        // Starting just above 0 keeps the gain finite when the score is silent.
        double energy = 0, most = double.Epsilon;
        for (int i = 0, old = -MomentLength; i < length; i++, old++)
        {
            energy += left[i] * left[i] + right[i] * right[i];
            // Drops the frame that leaves the window of 6,400. A shorter effect is still divided
            // by the full window, and so counts as quieter.
            if (old >= 0)
                energy -= left[old] * left[old] + right[old] * right[old];
            most = Math.Max(most, energy);
        }
        return Math.Sqrt(most) / Math.Sqrt(MomentLength * Pcm.Channels);
    }

    static int Samples(double seconds) => (int)Math.Round(seconds * Pcm.Rate);
}
