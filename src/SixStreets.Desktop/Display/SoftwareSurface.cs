/*
 * Lets Skia draw straight into the memory of an SDL surface: the window's own, or a spare one when
 * the window's format does not suit. Begin finds that memory and wraps it, and Present copies the
 * spare across if there is one, then shows the result.
 */
using SkiaSharp;

namespace SixStreets.Desktop.Display;

/// <summary>Skia drawing on the processor, for machines where GL does not work.</summary>
sealed unsafe class SoftwareSurface(SDL_Window* window) : ISurface
{
    const SDL_PixelFormat SkiaFormat = SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888;

    SKSurface? surface;
    (nint Pixels, int Width, int Height) drawnOn;

    /// <summary>Drawn on in place of a window whose pixels are in another format, and converted when presented.</summary>
    SDL_Surface* spare;

    public SKCanvas? Begin(SKSizeI pixels)
    {
        // Asked for each frame, since SDL replaces this surface when the window's size changes.
        var target = SDL_GetWindowSurface(window);
        if (target != null && target->format is not (SkiaFormat or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888))
            target = SpareLike(target);
        if (target == null)
            return null;

        // Skia holds a bare pointer to the pixels, so a move or a new size needs a new wrapper;
        // otherwise the old one serves again.
        if (drawnOn != (target->pixels, target->w, target->h))
        {
            drawnOn = (target->pixels, target->w, target->h);
            surface?.Dispose();
            var format = new SKImageInfo(target->w, target->h, SKColorType.Bgra8888);
            surface = SKSurface.Create(format, target->pixels, target->pitch);
        }
        return surface?.Canvas;
    }

    public void Present()
    {
        if (spare != null)
            SDL_BlitSurface(spare, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        // Goes first, as it may still point into the spare's pixels.
        surface?.Dispose();
        SDL_DestroySurface(spare);
    }

    SDL_Surface* SpareLike(SDL_Surface* target)
    {
        if (spare == null || spare->w != target->w || spare->h != target->h)
        {
            SDL_DestroySurface(spare);
            spare = SDL_CreateSurface(target->w, target->h, SkiaFormat);
        }
        return spare;
    }
}
