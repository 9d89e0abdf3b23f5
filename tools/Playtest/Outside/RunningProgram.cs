/*
 * Starts a .NET assembly as a child process and lets a test wait for what it does. Output handlers
 * queue the printed lines on other threads while the test polls for a window, a line or another
 * condition, hence the concurrent queue. A wait ends early once the process has exited, and its
 * error quotes what was printed. Dispose kills, so an orderly end needs Signal and AwaitExit
 * before it.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using SixStreets.Desktop.Display;

namespace SixStreets.Playtest.Outside;

/// <summary>A program in a process of its own, and what it has printed.</summary>
public sealed class RunningProgram : IDisposable
{
    /// <summary>Only a failing test waits this long.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    readonly Process process;
    readonly VirtualDisplay? display;
    readonly ConcurrentQueue<string> printed = [];

    public RunningProgram(string assembly, VirtualDisplay? display, string? dataHome = null)
    {
        this.display = display;
        // A shell that runs the tests in the background would hand down an ignored Ctrl+C.
        var start = new ProcessStartInfo("env", ["--default-signal", "dotnet", assembly])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display?.Name, ["XDG_DATA_HOME"] = dataHome, ["CI"] = "true", ["LC_ALL"] = "C.UTF-8" },
        };
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment.Remove("XMODIFIERS");
        // The env command runs dotnet in its own place, under the same process id, so Signal and
        // Kill reach the program itself.
        process = Process.Start(start)!;
        process.OutputDataReceived += Keep;
        process.ErrorDataReceived += Keep;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public IReadOnlyCollection<string> Printed => printed;

    public bool HasExited => process.HasExited;

    public long AwaitWindow()
    {
        // Call this only on a program that was given a display.
        long? window = null;
        Await("its window", () => (window = display!.FindWindow(GameWindow.Title)) != null);
        return window!.Value;
    }

    public void AwaitLine(string line) => Await($"\"{line}\"", () => printed.Contains(line));

    public void Await(string what, Func<bool> condition)
    {
        var waited = Stopwatch.StartNew();
        while (waited.Elapsed < Patience && !process.HasExited)
        {
            if (condition())
                return;
            Thread.Sleep(20);
        }
        // Without a timeout, WaitForExit also waits for the redirected output to end, so the
        // message includes the last lines before a crash.
        if (process.HasExited)
            process.WaitForExit();
        throw new PlaytestException($"Waited in vain for {what}. The program printed:\n{string.Join('\n', printed)}");
    }

    public void Signal(int signal) => Signals.Send(process, signal);

    /// <summary>The exit code, once all it printed has been read.</summary>
    public int AwaitExit()
    {
        if (!process.WaitForExit(Patience))
            throw new PlaytestException("The program did not end.");
        // The wait with a timeout may return while output handlers are still running; this one
        // lets them finish.
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    void Keep(object sender, DataReceivedEventArgs line)
    {
        // Null marks the end of a stream.
        if (line.Data != null)
            printed.Enqueue(line.Data);
    }
}
