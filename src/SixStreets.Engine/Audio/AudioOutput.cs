namespace SixStreets.Engine.Audio;

/// <summary>Feeds all that is sounding to the device. With none, nothing is rendered and the game runs silent.</summary>
public static class AudioOutput
{
    /// <summary>A flurry of effects is cut off here, before it becomes a roar.</summary>
    const int MaxVoices = 12;

    static readonly List<Voice> voices = [];

    static AudioOutput() => Statics.OnReset(() => Device = null);

    /// <summary>Set by the host before the first scene. Changing it, or shutting the game down, ends every sound.</summary>
    public static IAudioDevice? Device
    {
        get;
        set
        {
            voices.ForEach(voice => voice.Stop());
            voices.Clear();
            field = value;
        }
    }

    /// <summary>Tops up the device's queues. The host calls it once a frame.</summary>
    public static void Pump()
    {
        if (Device == null)
            return;
        foreach (var voice in voices)
            voice.Feed(Device);
        voices.RemoveAll(voice => voice.IsOver);
    }

    internal static Voice? Start(AudioClip clip, bool loop, float volume)
    {
        if (Device == null)
            return null;
        var voice = new Voice(clip, ClipCache.Get(clip), loop) { Volume = volume };
        voices.Add(voice);
        return voice;
    }

    /// <summary>Copies of one clip that start together would only add up to a louder one, so the first stands for all.</summary>
    internal static Voice? StartOneShot(AudioClip clip, float volume) =>
        voices.Count >= MaxVoices || voices.Exists(voice => voice.Clip == clip && voice.IsWaiting)
            ? null
            : Start(clip, loop: false, volume);
}
