using System.Diagnostics;
using System.Runtime.InteropServices;

namespace SixStreets.Playtest.Outside;

/// <summary>An X server of our own, with a mouse and a keyboard to work. It has no window manager.</summary>
public sealed class VirtualDisplay : IDisposable
{
    readonly Process server;

    /// <summary>The screen is just so tall that the game opens at 540 by 960.</summary>
    public VirtualDisplay(bool gl = true)
    {
        string[] arguments =
            ["-displayfd", "1", "-noreset", "-screen", "0", "1280x1008x24", gl ? "+extension" : "-extension", "GLX"];
        var start = new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        server = Process.Start(start)!;
        server.BeginErrorReadLine();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start"));
    }

    public string Name { get; }

    /// <summary>Runs xdotool and returns what it printed.</summary>
    public string Do(params object[] words)
    {
        var start = new ProcessStartInfo("xdotool", words.Select(word => FormattableString.Invariant($"{word}")))
        {
            RedirectStandardOutput = true,
        };
        start.Environment["DISPLAY"] = Name;
        start.Environment["LC_ALL"] = "C.UTF-8";
        using var tool = Process.Start(start)!;
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    public long? FindWindow(string title) =>
        long.TryParse(Do("search", "--onlyvisible", "--name", title), out long id) ? id : null;

    /// <summary>The colour on screen at a pixel of a window, as 0xRRGGBB.</summary>
    public int ColourAt(long window, int x, int y) => Connected(display =>
    {
        const int zPixmap = 2;
        nint image = XGetImage(display, window, x, y, 1, 1, planes: -1, zPixmap);
        int colour = (int)(XGetPixel(image, 0, 0) & 0xFFFFFF);
        _ = XDestroyImage(image);
        return colour;
    });

    /// <summary>Writes what a window shows as a PNG, to see what a run that waited in vain was looking at.</summary>
    public void Shoot(long window, int width, int height, string path)
    {
        using var bitmap = new SkiaSharp.SKBitmap(width, height);
        Connected(display =>
        {
            const int zPixmap = 2;
            nint image = XGetImage(display, window, 0, 0, width, height, planes: -1, zPixmap);
            for (int y = 0; y < height; y++)
            {
                for (int x = 0; x < width; x++)
                    bitmap.SetPixel(x, y, new SkiaSharp.SKColor((uint)XGetPixel(image, x, y) | 0xFF000000));
            }
            return XDestroyImage(image);
        });
        using var file = File.Create(path);
        bitmap.Encode(file, SkiaSharp.SKEncodedImageFormat.Png, 100);
    }

    /// <summary>Sends what a window manager does when the close button is pressed; older xdotools cannot.</summary>
    public void PressClose(long window) => Connected(display =>
    {
        const int clientMessage = 33, bitsInAnItem = 32;
        long[] message = new long[24];
        (message[0], message[4], message[6]) = (clientMessage, window, bitsInAnItem);
        (message[5], message[7]) = (XInternAtom(display, "WM_PROTOCOLS", 0), XInternAtom(display, "WM_DELETE_WINDOW", 0));
        return XSendEvent(display, window, 0, 0, message);
    });

    public void Dispose()
    {
        // Asked and not killed, so that it removes its socket.
        Signals.Send(server, Signals.Terminate);
        server.WaitForExit();
        server.Dispose();
    }

    int Connected(Func<nint, int> act)
    {
        nint display = XOpenDisplay(Name);
        if (display == 0)
            throw new PlaytestException($"The display {Name} cannot be opened.");
        int result = act(display);
        _ = XCloseDisplay(display);
        return result;
    }

    const string X11 = "libX11.so.6";

    [DllImport(X11)] static extern nint XOpenDisplay(string name);
    [DllImport(X11)] static extern int XCloseDisplay(nint display);
    [DllImport(X11)] static extern long XInternAtom(nint display, string name, int onlyIfKnown);
    [DllImport(X11)] static extern int XSendEvent(nint display, long window, int propagate, long mask, long[] message);
    [DllImport(X11)] static extern nint XGetImage(nint display, long window, int x, int y, int w, int h, long planes, int format);
    [DllImport(X11)] static extern long XGetPixel(nint image, int x, int y);
    [DllImport(X11)] static extern int XDestroyImage(nint image);
}
