using SkiaSharp;

namespace SixStreets.Desktop.Display;

/// <summary>Skia drawing into the window's GL framebuffer.</summary>
sealed unsafe class GlSurface(SDL_Window* window, SDL_GLContextState* context, GRGlInterface functions, GRContext skia) : ISurface
{
    const int StencilBits = 8;

    /// <summary>Room for the textures and layers of the busiest frame. Skia would otherwise keep 256 MB of old ones.</summary>
    const long CachedScreens = 10, LeastCachedBytes = 20 << 20;

    readonly SpriteAtlas atlas = new(skia);
    GRBackendRenderTarget? target;
    SKSurface? surface;

    /// <summary>To be called before the window is made, for it chooses the window's pixel format.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    /// <summary>Null where the driver gives no context, or one too old for Skia.</summary>
    public static GlSurface? Create(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context == null)
            return null;

        // GLX answers any name with some address, and Skia would then call EGL where there is none.
        var functions = GRGlInterface.Create(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions == null || GRContext.CreateGl(functions) is not { } skia)
        {
            functions?.Dispose();
            SDL_GL_DestroyContext(context);
            return null;
        }

        SDL_GL_SetSwapInterval(1);
        return new GlSurface(window, context, functions, skia);
    }

    public SKCanvas? Begin(SKSizeI pixels)
    {
        if (target?.Size != pixels)
        {
            Release();
            var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            target = new GRBackendRenderTarget(pixels.Width, pixels.Height, sampleCount: 0, StencilBits, framebuffer);
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            skia.SetResourceCacheLimit(Math.Max(LeastCachedBytes, CachedScreens * pixels.Width * pixels.Height * 4));
        }
        if (surface != null)
            atlas.Serve(surface.Canvas);
        return surface?.Canvas;
    }

    public void Present()
    {
        skia.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        Release();
        atlas.Dispose();
        // Cached pictures outlive the window, and must not reach for their textures when they go.
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        functions.Dispose();
        SDL_GL_DestroyContext(context);
    }

    void Release()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
