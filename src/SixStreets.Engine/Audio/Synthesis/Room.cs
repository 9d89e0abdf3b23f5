namespace SixStreets.Engine.Audio;

/// <summary>The reverberation of a small wooden hall: damped echoes side by side, then smeared by all-pass delays.</summary>
static class Room
{
    /// <summary>The time for an echo to fall by 60 dB.</summary>
    public const double Seconds = 1.5;

    const float Brightness = 0.45f, Smear = 0.6f;

    // In samples, and all prime, so that the echoes never line up into a ringing note. Each ear has its own.
    static readonly int[][] echoes = [[863, 1019, 1171, 1327, 1493, 1693], [907, 1051, 1213, 1381, 1549, 1657]];
    static readonly int[][] smears = [[347, 113, 41], [331, 127, 37]];

    /// <summary>Adds to one channel what the room makes of <paramref name="sent"/>.</summary>
    public static void Add(float[] output, int channel, float[] sent, float amount)
    {
        var wet = new float[sent.Length];
        foreach (int delay in echoes[channel])
            AddEcho(wet, sent, delay);
        foreach (int delay in smears[channel])
            Diffuse(wet, delay);
        float gain = amount * 0.2f;
        for (int i = 0; i < wet.Length; i++)
            output[i] += wet[i] * gain;
    }

    static void AddEcho(float[] wet, float[] sent, int delay)
    {
        var line = new float[delay];
        float feedback = (float)Math.Pow(0.001, delay / (Seconds * Pcm.Rate)), damped = 0;
        for (int i = 0, at = 0; i < wet.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            damped += Brightness * (line[at] - damped);
            wet[i] += damped;
            line[at] = sent[i] + damped * feedback;
        }
    }

    static void Diffuse(float[] wet, int delay)
    {
        var line = new float[delay];
        for (int i = 0, at = 0; i < wet.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            float stored = wet[i] + line[at] * Smear;
            wet[i] = line[at] - stored * Smear;
            line[at] = stored;
        }
    }
}
