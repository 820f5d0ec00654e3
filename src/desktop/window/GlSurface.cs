using SkiaSharp;

namespace EightSeats.Desktop;

internal sealed unsafe class GlSurface(SDL_Window* window, SDL_GLContextState* context, GRGlInterface functions, GRContext gpu)
    : IWindowSurface
{
    private const int StencilBits = 8;
    private const long TextureBudgetBytes = 64 << 20;

    private SKSurface? surface;
    private SKSizeI surfaceSize;

    /// <summary>Must come before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <returns>Null when the machine has no OpenGL that will do.</returns>
    public static GlSurface? TryOpen(SDL_Window* window, bool waitForDisplay)
    {
        var context = SDL_GL_CreateContext(window);
        if (context == null)
            return null;

        // GLX hands out an address for any name at all, and calling a made-up EGL function crashes.
        var functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions == null || GRContext.CreateGl(functions) is not { } gpu)
        {
            functions?.Dispose();
            SDL_GL_DestroyContext(context);
            return null;
        }

        SDL_GL_SetSwapInterval(waitForDisplay ? 1 : 0);
        gpu.SetResourceCacheLimit(TextureBudgetBytes);
        return new GlSurface(window, context, functions, gpu);
    }

    public SKCanvas Begin(SKSizeI size)
    {
        if (surface == null || size != surfaceSize)
        {
            surface?.Dispose();
            var screen = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(size.Width, size.Height, sampleCount: 0, StencilBits, screen);
            surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            surfaceSize = size;
        }

        return surface.Canvas;
    }

    public void Present()
    {
        gpu.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Finish() => gpu.Flush(submit: true, synchronous: true);

    // Textures whose pictures are gone stay in the cache for reuse until it is full, which in software is the heap.
    public void ReleaseLeftovers() => gpu.PurgeUnlockedResources(scratchResourcesOnly: true);

    public void Dispose()
    {
        surface?.Dispose();
        gpu.Dispose();
        functions.Dispose();
        SDL_GL_DestroyContext(context);
    }
}
