using System.Diagnostics;
using System.Runtime.InteropServices;

namespace SixStreets;

/// <summary>A disk that refuses the save what a full or failing one would.</summary>
static class RefusingDisk
{
    /// <summary>Refuses to let any file grow past this many bytes meanwhile, as a full disk does.</summary>
    public static void WithFilesLimitedTo(long bytes, Action act)
    {
        const int fileSizeLimit = 1, fileTooBigSignal = 25, ignore = 1;
        long[] limits = new long[2];
        signal(fileTooBigSignal, ignore);
        Assert.Equal(0, getrlimit(fileSizeLimit, limits));
        Assert.Equal(0, setrlimit(fileSizeLimit, [bytes, limits[1]]));
        try
        {
            act();
        }
        finally
        {
            _ = setrlimit(fileSizeLimit, limits);
        }
    }

    /// <summary>
    /// Puts the folder on a disk of its own, with room for this many bytes more than it holds, meanwhile; what it holds is
    /// copied there and back, so that only what is written meanwhile meets a full disk.
    /// </summary>
    public static void WithFolderOnAFullDisk(string folder, long room, Action act)
    {
        string kept = Directory.CreateTempSubdirectory("six-streets-full-").FullName;
        long held = Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Sum(file => new FileInfo(file).Length);
        Shell($"cp -a '{folder}/.' '{kept}' && mount -t tmpfs -o size={held + room} tmpfs '{folder}' && cp -a '{kept}/.' '{folder}'");
        try
        {
            act();
        }
        finally
        {
            Shell($"rm -rf '{kept}' && mkdir '{kept}' && cp -a '{folder}/.' '{kept}' && umount -l '{folder}' && cp -a '{kept}/.' '{folder}' && rm -rf '{kept}'");
        }
    }

    static void Shell(string script)
    {
        using var shell = Process.Start(new ProcessStartInfo("bash", ["-c", script]) { RedirectStandardError = true })!;
        string said = shell.StandardError.ReadToEnd();
        shell.WaitForExit();
        Assert.True(shell.ExitCode == 0, said);
    }

    /// <summary>Refuses, once, whatever comes after this step of putting a file in the save's place.</summary>
    public static IDisposable RefuseAfter(string step)
    {
        SaveFile.Stepped = done =>
        {
            if (done != step)
                return;
            SaveFile.Stepped = null;
            throw new IOException($"Refused after {step}");
        };
        return new Undo(() => SaveFile.Stepped = null);
    }

    sealed class Undo(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }

    [DllImport("libc")] static extern nint signal(int signal, nint handler);
    [DllImport("libc")] static extern int getrlimit(int resource, [Out] long[] limits);
    [DllImport("libc")] static extern int setrlimit(int resource, long[] limits);
}
