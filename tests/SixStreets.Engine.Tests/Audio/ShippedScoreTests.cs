using SixStreets.Engine.Audio;

namespace SixStreets.Engine.Tests.Audio;

public sealed class ShippedScoreTests
{
    public static TheoryData<string> Clips(string folder) =>
        [.. AudioClip.All.Select(clip => clip.Name).Where(name => name.StartsWith(folder))];

    [Theory, MemberData(nameof(Clips), "music/")]
    public void A_tune_is_long_gentle_in_harmony_and_seamless(string name)
    {
        var score = Score.Read(new AudioClip(name));
        short[] samples = Synthesiser.Render(score);

        Assert.True(score.Loops);
        Assert.InRange(samples.Length / Pcm.SamplesPerSecond, 30, 100);
        Assert.InRange(Level(samples), -28, -22);
        AssertGentle(samples);
        Assert.DoesNotContain(score.Notes, Jars);
        Assert.All(samples.Chunk(2 * Pcm.SamplesPerSecond).SkipLast(1), passage => Assert.InRange(Level(passage), -34, -20));

        // The step across the seam is no steeper than the sound that leads up to it.
        int steepest = Enumerable.Range(samples.Length - 400, 400).Max(i => Math.Abs(samples[i] - samples[i - 2]));
        Assert.InRange(Math.Abs(samples[0] - samples[^2]), 0, steepest * 1.5);
        Assert.InRange(Math.Abs(samples[1] - samples[^1]), 0, steepest * 1.5);
    }

    [Theory, MemberData(nameof(Clips), "effects/")]
    public void An_effect_is_short_gentle_and_begins_and_ends_in_silence(string name)
    {
        short[] samples = Synthesiser.Render(Score.Read(new AudioClip(name)));

        Assert.InRange((double)samples.Length / Pcm.SamplesPerSecond, 0.05, 3.5);
        Assert.InRange(Level(samples), -36, -20);
        AssertGentle(samples);
        Assert.All([.. samples[..2], .. samples[^20..]], (short sample) => Assert.InRange(sample, -4, 4));
    }

    static void AssertGentle(short[] samples)
    {
        // Half of full scale at most, so that a tune and an effect together cannot clip.
        Assert.InRange(samples.Max(sample => Math.Abs((int)sample)), 2000, short.MaxValue / 2);

        // How fast a wave changes tells where its energy lies.
        double change = 0, energy = 0;
        for (int i = Pcm.Channels; i < samples.Length; i++)
        {
            double step = samples[i] - samples[i - Pcm.Channels];
            change += step * step;
            energy += samples[i] * samples[i];
        }
        double centreHertz = Math.Sqrt(change / energy) * Pcm.Rate / Math.Tau;
        Assert.InRange(centreHertz, 200, 1800);
    }

    /// <summary>A held note a semitone above a tone of its chord. Drums and noises have no say in the harmony.</summary>
    static bool Jars(Note note) =>
        note is { Length: > 0.4, Chord: { } chord, Part.Instrument.Overtones: [{ Decay: > 0.1 }, ..] }
        && chord.Tones.Any(tone => (note.Pitch - chord.Root - tone) % 12 == 1)
        && chord.Tones.All(tone => (note.Pitch - chord.Root - tone) % 12 != 0);

    static double Level(short[] samples) =>
        20 * Math.Log10(Math.Sqrt(samples.Average(sample => (double)sample * sample)) / short.MaxValue);
}
