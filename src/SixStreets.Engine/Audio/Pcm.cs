namespace SixStreets.Engine.Audio;

/// <summary>The one sample format: signed 16 bits in the machine's byte order, left and right interleaved.</summary>
public static class Pcm
{
    public const int Rate = 32_000;

    public const int Channels = 2;

    public const int SamplesPerSecond = Rate * Channels;
}
