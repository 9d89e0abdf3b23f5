namespace SixStreets.Engine.Audio;

/// <summary>The sound card: it mixes any number of streams. Used from the main thread only.</summary>
public interface IAudioDevice
{
    /// <summary>Holds every stream where it is.</summary>
    bool Paused { get; set; }

    /// <summary>A new, empty stream that plays whatever is put into it; null if the device has no more to give.</summary>
    IAudioStream? OpenStream();
}

/// <summary>A queue of samples in the format of <see cref="Pcm"/>. Disposing it silences it at once.</summary>
public interface IAudioStream : IDisposable
{
    /// <summary>Samples (not bytes) put in and not yet played.</summary>
    int Queued { get; }

    /// <summary>From 0 to 1; applies also to what is already queued.</summary>
    float Volume { set; }

    /// <summary>Copies samples to the end of the queue.</summary>
    void Put(ReadOnlySpan<short> samples);
}
