/*
 * Sends a POSIX signal to a process through libc's kill, failing the calling test if that returns
 * nonzero.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace SixStreets.Desktop.Tests.Support;

static class Signals
{
    public const int Interrupt = 2, Terminate = 15;

    public static void Send(Process process, int signal) => Assert.Equal(0, kill(process.Id, signal));

    [DllImport("libc")] static extern int kill(int process, int signal);
}
