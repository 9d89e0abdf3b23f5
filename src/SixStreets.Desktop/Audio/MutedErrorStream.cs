/*
 * Points file descriptor 2 at /dev/null while an instance lives, then back at a saved duplicate,
 * so that text native code writes directly is silenced too.
 */
using System.Runtime.InteropServices;

namespace SixStreets.Desktop.Audio;

/// <summary>Silences the standard error stream until disposed: ALSA prints a screenful when it finds no sound card.</summary>
sealed class MutedErrorStream : IDisposable
{
    const int StandardError = 2;

    /// <summary>
    /// Below zero off Linux or when dup fails, and then both the constructor and Dispose do
    /// nothing.
    /// </summary>
    readonly int original = OperatingSystem.IsLinux() ? dup(StandardError) : -1;

    public MutedErrorStream()
    {
        if (original < 0)
            return;
        using var nowhere = File.OpenHandle("/dev/null", FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
        // Descriptor 2 is a duplicate of its own, so it stays on /dev/null after the handle closes
        // here.
        _ = dup2((int)nowhere.DangerousGetHandle(), StandardError);
    }

    public void Dispose()
    {
        if (original < 0)
            return;
        _ = dup2(original, StandardError);
        _ = close(original);
    }

    [DllImport("libc")] static extern int dup(int file);
    [DllImport("libc")] static extern int dup2(int file, int onto);
    [DllImport("libc")] static extern int close(int file);
}
