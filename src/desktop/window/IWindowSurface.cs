using SkiaSharp;

namespace EightSeats.Desktop;

/// <summary>A way to get a drawing into a window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>The canvas for the next frame, at the window's size in pixels.</summary>
    SKCanvas Begin(SKSizeI size);

    void Present();

    /// <summary>Returns when all that was presented has really been drawn.</summary>
    void Finish();

    /// <summary>Frees what the last scene's drawing left behind that the next frames would not use as it is.</summary>
    void ReleaseLeftovers();
}
