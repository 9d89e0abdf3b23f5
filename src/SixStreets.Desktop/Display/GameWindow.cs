using SkiaSharp;

namespace SixStreets.Desktop.Display;

/// <summary>The native window: on GL where that works, on the software surface where it does not. It holds SDL open.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Six Streets";

    const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    static readonly SKColor Letterbox = new(0x33, 0x26, 0x1D);

    readonly ISurface surface;

    /// <summary>Makes the window, hidden until <see cref="Show"/>; with no size given, as tall as fits the screen.</summary>
    /// <exception cref="DisplayException"/>
    public GameWindow(SKSizeI? size = null)
    {
        StartVideo();
        var points = size ?? FitScreen();

        GlSurface.RequestFormat();
        Handle = SDL_CreateWindow(Title, points.Width, points.Height, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (Handle != null && GlSurface.Create(Handle) is { } gl)
        {
            surface = gl;
        }
        else
        {
            SDL_DestroyWindow(Handle);
            // SDL would otherwise put the same failing GL behind the surface. Elsewhere than X11 it may have nothing else.
            if (SDL_GetCurrentVideoDriver() == "x11")
                SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            Handle = SDL_CreateWindow(Title, points.Width, points.Height, Flags);
            if (Handle == null || SDL_GetWindowSurface(Handle) == null)
                throw new DisplayException("The game's window could not be opened");
            surface = new SoftwareSurface(Handle);
        }

        SDL_SetWindowMinimumSize(Handle, 216, 384);
        Sprites.Scale = Viewport.Scale;
    }

    /// <summary>"GL" or "software".</summary>
    public string Renderer => surface is GlSurface ? "GL" : "software";

    public Viewport Viewport
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new Viewport(width, height);
        }
    }

    /// <summary>Pixels to one of the points that the system measures the window and the mouse in.</summary>
    internal float Density => SDL_GetWindowPixelDensity(Handle);

    internal SDL_Window* Handle { get; }

    public void SetIcon(Sprite picture)
    {
        const int side = 128;
        using var bitmap = new SKBitmap(side, side, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var drawing = SKSurface.Create(new SKImageInfo(side, side));
        picture.Draw(drawing.Canvas, SKRect.Create(side, side), Color.White);
        drawing.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);

        var icon = SDL_CreateSurfaceFrom(
            side, side, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }

    public void Show() => SDL_ShowWindow(Handle);

    /// <summary>Shows one frame. <paramref name="paint"/> draws in canvas units, from the top left corner.</summary>
    public void Draw(Action<SKCanvas> paint)
    {
        var viewport = Viewport;
        if (surface.Begin(new SKSizeI(viewport.Width, viewport.Height)) is not { } canvas)
            return;

        Sprites.Scale = viewport.Scale;
        canvas.Clear(Letterbox);
        int saved = canvas.Save();
        viewport.Apply(canvas);
        paint(canvas);
        canvas.RestoreToCount(saved);
        surface.Present();
    }

    public void Dispose()
    {
        surface.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    static void StartVideo()
    {
        SDL_SetAppMetadata(Title, typeof(GameWindow).Assembly.GetName().Version?.ToString(3), "SixStreets");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        // A small window that stays open for hours should not switch the desktop's compositor off.
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // With no display SDL falls back on drivers that show nothing, and the game would run unseen.
        bool wayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") != null;
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, wayland ? "wayland,x11" : "x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new DisplayException("There is no display to open the game's window on");
    }

    static SKSizeI FitScreen()
    {
        SDL_Rect free;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &free)
            ? Viewport.LargestWindow(free.w, free.h)
            : new(540, 960);
    }
}
