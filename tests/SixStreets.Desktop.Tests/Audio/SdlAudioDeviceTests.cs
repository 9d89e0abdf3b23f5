using SDL;
using SixStreets.Desktop.Audio;

namespace SixStreets.Desktop.Tests.Audio;

public sealed class SdlAudioDeviceTests : IDisposable
{
    /// <summary>
    /// Shuts SDL down so that the next test's driver hint is read afresh.
    /// </summary>
    public void Dispose() => SDL3.SDL_Quit();

    [Fact]
    public void AStreamHoldsItsSamplesWhilePausedAndThenPlaysThem()
    {
        UseDriver("dummy");
        using var device = SdlAudioDevice.Open()!;
        device.Paused = true;
        using var stream = device.OpenStream()!;
        stream.Put(new short[Pcm.SamplesPerSecond / 10]);
        Thread.Sleep(100);
        // The wait was as long as the sound, so a stream that played on would have drained.
        Assert.Equal(Pcm.SamplesPerSecond / 10, stream.Queued);

        device.Paused = false;
        Assert.True(SpinWait.SpinUntil(() => stream.Queued < Pcm.SamplesPerSecond / 500, TimeSpan.FromSeconds(20)));
    }

    [Fact]
    public void WithNoSoundOutputThereIsNoDevice()
    {
        UseDriver("none");
        Assert.Null(SdlAudioDevice.Open());
    }

    /// <summary>
    /// Override priority wins even over a driver set in the environment.
    /// </summary>
    static void UseDriver(string name) =>
        SDL3.SDL_SetHintWithPriority(SDL3.SDL_HINT_AUDIO_DRIVER, name, SDL_HintPriority.SDL_HINT_OVERRIDE);
}
