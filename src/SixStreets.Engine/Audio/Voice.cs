namespace SixStreets.Engine.Audio;

/// <summary>One playing of a clip. It waits for the clip to be rendered, then keeps a stream of the device supplied.</summary>
sealed class Voice(AudioClip clip, Task<short[]> rendering, bool loop)
{
    /// <summary>Enough queued sound to ride out a slow frame, such as a scene being built.</summary>
    const int Lead = 2 * Pcm.SamplesPerSecond;

    IAudioStream? stream;
    int position;

    public AudioClip Clip => clip;

    public bool IsOver { get; private set; }

    public bool IsWaiting => stream == null && !IsOver;

    public float Volume
    {
        get;
        set
        {
            field = value;
            stream?.Volume = value;
        }
    }

    public void Feed(IAudioDevice device)
    {
        if (IsOver || !rendering.IsCompleted)
            return;

        short[] samples = rendering.Result;
        if (stream == null)
        {
            stream = samples.Length > 0 ? device.OpenStream() : null;
            stream?.Volume = Volume;
        }
        if (stream == null || (position == samples.Length && stream.Queued < Pcm.SamplesPerSecond / 500))
        {
            // A resampling device holds back the last few samples for ever, so "nearly empty" has to do.
            Stop();
            return;
        }

        int wanted = (Lead - stream.Queued) / Pcm.Channels * Pcm.Channels;
        while (wanted > 0 && position < samples.Length)
        {
            int count = Math.Min(wanted, samples.Length - position);
            stream.Put(samples.AsSpan(position, count));
            wanted -= count;
            position += count;
            if (loop && position == samples.Length)
                position = 0;
        }
    }

    public void Stop()
    {
        IsOver = true;
        stream?.Dispose();
        stream = null;
    }
}
