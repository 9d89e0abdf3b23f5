/*
 * Opens the default playback device and feeds it 16-bit samples through streams bound to it. Open
 * gives the one way to an instance, and OpenStream then creates a stream and binds it in a single
 * step. Each stream takes samples through Put, and Queued tells how many are still waiting.
 */
namespace SixStreets.Desktop.Audio;

/// <summary>The system's default sound output. SDL mixes the streams bound to it, and follows when the default changes.</summary>
public sealed unsafe class SdlAudioDevice : IAudioDevice, IDisposable
{
    readonly SDL_AudioDeviceID device;

    SdlAudioDevice(SDL_AudioDeviceID device) => this.device = device;

    public bool Paused
    {
        get => SDL_AudioDevicePaused(device);
        set => _ = value ? SDL_PauseAudioDevice(device) : SDL_ResumeAudioDevice(device);
    }

    /// <summary>Null where there is no sound output.</summary>
    public static SdlAudioDevice? Open()
    {
        SDL_AudioDeviceID device = 0;
        using (new MutedErrorStream())
        {
            // The device stays 0 if either call fails, so one check below covers both.
            if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
                device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);
        }
        if (device != 0)
            return new SdlAudioDevice(device);

        Log.Info($"No sound: {SDL_GetError()}");
        return null;
    }

    public IAudioStream? OpenStream()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_S16, channels = Pcm.Channels, freq = Pcm.Rate };
        // No output format is given, because binding sets it to the device's.
        var stream = SDL_CreateAudioStream(&format, null);
        if (stream != null && SDL_BindAudioStream(device, stream))
            return new Stream(stream);

        // Frees a stream that could not be bound; when creation itself failed this is null, which
        // SDL ignores.
        SDL_DestroyAudioStream(stream);
        return null;
    }

    public void Dispose() => SDL_CloseAudioDevice(device);

    sealed class Stream(SDL_AudioStream* stream) : IAudioStream
    {
        /// <summary>
        /// SDL counts bytes and answers -1 on failure, which becomes 0 here. 4096 bytes are 2048
        /// samples, with each channel's counted separately.
        /// </summary>
        public int Queued => Math.Max(0, SDL_GetAudioStreamQueued(stream)) / sizeof(short);

        public float Volume { set => SDL_SetAudioStreamGain(stream, value); }

        public void Put(ReadOnlySpan<short> samples)
        {
            fixed (short* first = samples)
                SDL_PutAudioStreamData(stream, (nint)first, samples.Length * sizeof(short));
        }

        public void Dispose()
        {
            SDL_DestroyAudioStream(stream);
            // A second Dispose then passes null and frees nothing twice.
            stream = null;
        }
    }
}
