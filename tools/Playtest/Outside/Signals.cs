/*
 * Sends a process a signal that it can handle, through libc's kill, and throws if that returns
 * anything but zero.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace SixStreets.Playtest.Outside;

public static class Signals
{
    public const int Interrupt = 2, Terminate = 15;

    public static void Send(Process process, int signal)
    {
        if (kill(process.Id, signal) != 0)
            throw new PlaytestException($"Process {process.Id} cannot be sent signal {signal}.");
    }

    [DllImport("libc")] static extern int kill(int process, int signal);
}
