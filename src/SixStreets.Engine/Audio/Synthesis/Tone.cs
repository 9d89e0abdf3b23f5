namespace SixStreets.Engine.Audio;

/// <summary>One note of one instrument at full strength. Equal tones sound the same, so a tune renders each only once.</summary>
readonly record struct Tone(Instrument Instrument, int Pitch, int EndPitch, int HeldSamples)
{
    const int SineSize = 1 << 14;
    const double HighestHertz = 9000, VibratoHertz = 5.2, BendSeconds = 0.02;
    const float Inaudible = 1e-4f;

    static readonly float[] sine = [.. Enumerable.Range(0, SineSize).Select(i => (float)Math.Sin(Math.Tau * i / SineSize))];

    double Hertz => Audio.Pitch.Hertz(Pitch);

    public float[] Render()
    {
        var samples = new float[HeldSamples + (int)(Instrument.Release * Pcm.Rate)];
        float[] speeds = Speeds(samples.Length);
        foreach (var overtone in Instrument.Overtones)
            AddOvertone(samples, speeds, overtone);
        if (Instrument.Hiss is { } hiss)
            AddHiss(samples, speeds, hiss);
        ApplyEnvelope(samples);
        return samples;
    }

    /// <summary>The frequency at each sample, in cycles a sample, with slide, bend and vibrato.</summary>
    float[] Speeds(int length)
    {
        var speeds = new float[length];
        double speed = Hertz / Pcm.Rate, slide = Math.Pow(2, (EndPitch - Pitch) / 12.0 / HeldSamples);
        double bend = Instrument.Bend, bendFade = Fade(BendSeconds), vibrato = Instrument.Vibrato;
        int held = HeldSamples;
        for (int i = 0; i < length; i++)
        {
            double waver = vibrato == 0 ? 0 : Math.Min(i * 2.5 / Pcm.Rate, 1) * Math.Sin(Math.Tau * VibratoHertz * i / Pcm.Rate);
            speeds[i] = (float)(speed * (1 + bend + vibrato * waver));
            bend = bend is > -1e-6 and < 1e-6 ? 0 : bend * bendFade;
            if (i < held)
                speed *= slide;
        }
        return speeds;
    }

    void AddOvertone(float[] samples, float[] speeds, Overtone overtone)
    {
        double top = Audio.Pitch.Hertz(Math.Max(Pitch, EndPitch)) * overtone.Ratio;
        if (top > HighestHertz)
            return;

        // The ear is sharpest at a few kilohertz, so that is where the sound is held back; and high strings ring shorter.
        double gain = overtone.Gain / Math.Sqrt(1 + Math.Pow(top / 2200, 2));
        double fade = Fade(overtone.Decay * Math.Min(Math.Pow(440 / Hertz, 0.3), 1.2));
        double phase = 0, stride = overtone.Ratio * SineSize;
        for (int i = 0; i < samples.Length && gain > Inaudible; i++)
        {
            samples[i] += (float)gain * sine[(long)phase & (SineSize - 1)];
            phase += speeds[i] * stride;
            gain *= fade;
        }
    }

    void AddHiss(float[] samples, float[] speeds, Hiss hiss)
    {
        var random = new Random(Pitch);
        double gain = hiss.Gain, fade = Fade(hiss.Decay), width = hiss.Width, turn = Math.Tau * hiss.Ratio;
        double low = 0, band = 0, smooth = 0;
        for (int i = 0; i < samples.Length && gain > Inaudible; i++)
        {
            // A state-variable filter, which is stable only while its centre stays well under the sample rate.
            double centre = Math.Min(speeds[i] * turn, 0.9);
            low += centre * band;
            band += centre * (random.NextDouble() * 2 - 1 - low - width * band);
            smooth += 0.5 * (band - smooth);
            samples[i] += (float)(smooth * gain * Math.Sqrt(width / centre));
            gain *= fade;
        }
    }

    void ApplyEnvelope(float[] samples)
    {
        int attack = Math.Min((int)(Instrument.Attack * Pcm.Rate), samples.Length), held = HeldSamples;
        for (int i = 0; i < attack; i++)
            samples[i] *= 0.5f - 0.5f * MathF.Cos(MathF.PI * i / attack);
        for (int i = held; i < samples.Length; i++)
        {
            float left = (float)(samples.Length - i) / (samples.Length - held);
            samples[i] *= left * left;
        }
    }

    /// <summary>The factor, applied at every sample, that decays with this time constant.</summary>
    static double Fade(double seconds) => Math.Exp(-1 / (seconds * Pcm.Rate));
}
