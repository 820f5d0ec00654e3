using SkiaSharp;

namespace EightSeats.Desktop;

/// <summary>Draws on the processor and copies the result into the window, whatever its pixel format.</summary>
internal sealed unsafe class RasterSurface(SDL_Window* window) : IWindowSurface
{
    private SKSurface? surface;
    private SDL_Surface* pixels;

    public SKCanvas Begin(SKSizeI size)
    {
        if (surface == null || size != new SKSizeI(pixels->w, pixels->h))
        {
            Dispose();
            pixels = SDL_CreateSurface(size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            var format = new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888);
            surface = SKSurface.Create(format, pixels->pixels, pixels->pitch);
        }

        return surface.Canvas;
    }

    public void Present()
    {
        SDL_BlitSurface(pixels, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    // The processor has drawn everything by the time the calls return.
    public void Finish() { }

    public void ReleaseLeftovers() { }

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroySurface(pixels);
    }
}
