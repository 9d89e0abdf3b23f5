namespace SixStreets.Engine.Audio;

/// <summary>
/// Plays one clip at a time, and any number of one-shots over it. It keeps its state with or without a device.
/// Attached to a node, it stops when that is hidden or destroyed.
/// </summary>
public sealed class AudioSource : Behaviour
{
    Voice? voice;
    bool started;

    /// <summary>What <see cref="Play"/> plays. Changing it stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (value != field)
                Stop();
            field = value;
        }
    }

    /// <summary>From 0 to 1. It applies to <see cref="Clip"/>, which plays on unheard at 0, and not to one-shots.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            voice?.Volume = field;
        }
    } = 1;

    /// <summary>Read when playing starts.</summary>
    public bool Loop { get; set; }

    public bool PlaysWhenShown { get; init; }

    /// <summary>With no device a clip never reaches its end: it plays until it is stopped.</summary>
    public bool IsPlaying => started && voice is not { IsOver: true };

    public AudioClip? LastOneShot { get; private set; }

    /// <summary>Plays <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip == null)
            return;
        started = true;
        voice = AudioOutput.Start(Clip, Loop, Volume);
    }

    /// <summary>Plays a clip to its end, whatever happens to the source meanwhile.</summary>
    public void PlayOneShot(AudioClip clip, float volume = 1)
    {
        LastOneShot = clip;
        AudioOutput.StartOneShot(clip, Math.Clamp(volume, 0, 1));
    }

    public void Stop()
    {
        started = false;
        voice?.Stop();
        voice = null;
    }

    protected override void OnEnabled()
    {
        if (PlaysWhenShown)
            Play();
    }

    protected override void OnDisabled() => Stop();
}
