using EightSeats.Services;
using SkiaSharp;

namespace EightSeats.Desktop;

/// <summary>The process's one window. It belongs to the thread that opened it.</summary>
public sealed unsafe class GameWindow : IOwnWindow, IDisposable
{
    public const string Title = "Eight Seats";

    private const float ShareOfDisplay = 0.9f;
    private const int SmallestWidth = 180;
    private const int SmallestHeight = 320;

    private readonly IWindowSurface surface;

    // Set first: it changes how the drawing's native memory is handed out.
    private readonly NativeHeap heap = new();

    // Weakly, so that the window keeps no app alive that has been closed.
    private readonly WeakReference<SceneScript?> drawnScene = new(null);

    /// <param name="size">Null for one that fits the display.</param>
    /// <param name="waitForDisplay">False presents frames as fast as they come.</param>
    /// <exception cref="StartException">There is no display.</exception>
    public GameWindow(DebugLog log, Vector2? size = null, bool waitForDisplay = true)
    {
        StartVideo();
        GlSurface.RequestFormat();
        Handle = Create(size ?? FittingSize(), SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (Handle != null && GlSurface.TryOpen(Handle, waitForDisplay) is { } accelerated)
        {
            surface = accelerated;
        }
        else
        {
            log.Warning($"There is no OpenGL, so the processor draws: {SDL_GetError()}");
            SDL_DestroyWindow(Handle);
            Handle = Create(size ?? FittingSize(), default);
            if (Handle == null)
                throw new StartException($"Cannot open a window: {SDL_GetError()}");
            surface = new RasterSurface(Handle);
        }

        SDL_SetWindowMinimumSize(Handle, SmallestWidth, SmallestHeight);
        SDL_ShowWindow(Handle);
    }

    internal SDL_Window* Handle { get; }

    internal bool IsVisible =>
        (SDL_GetWindowFlags(Handle) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) == 0;

    /// <summary>In the pointer's units, which on a dense display are larger than pixels.</summary>
    internal Letterbox PointerBox
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return new Letterbox(new Vector2(width, height));
        }
    }

    public void Draw(App app)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        var size = new SKSizeI(Math.Max(1, width), Math.Max(1, height));
        var box = new Letterbox(new Vector2(size.Width, size.Height));
        var canvas = surface.Begin(size);
        canvas.ResetMatrix();
        canvas.Clear(Color.Hex(0x0E0722).ToSkia());
        canvas.Translate(box.TopLeft.X, box.TopLeft.Y);
        app.Draw(canvas, box.Scale);

        // By its first frame a new scene has let go of what the last one drew.
        if (!drawnScene.TryGetTarget(out var drawn) || drawn != app.Scenes.Controller)
        {
            drawnScene.SetTarget(app.Scenes.Controller);
            surface.ReleaseLeftovers();
            heap.Release();
        }
    }

    public void Present() => surface.Present();

    public void Place(int x, int y, int width, int height)
    {
        SDL_SetWindowPosition(Handle, x, y);
        SDL_SetWindowSize(Handle, width, height);
        SDL_RaiseWindow(Handle);
    }

    /// <summary>For timing: waits for the graphics card, and answers the system so that the window does not seem stuck.</summary>
    public void Finish()
    {
        surface.Finish();
        SDL_PumpEvents();
    }

    public void Dispose()
    {
        surface.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    internal void SetIcon(SKBitmap icon)
    {
        var format = SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
        var pixels = SDL_CreateSurfaceFrom(icon.Width, icon.Height, format, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(Handle, pixels);
        SDL_DestroySurface(pixels);
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");

        // Whoever plays in two windows should not need two clicks for one.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // With no display SDL falls back on drivers that show nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new StartException("There is no display to open a window on. --serve runs the backend without one.");
    }

    private static Vector2 FittingSize()
    {
        SDL_Rect room;
        var known = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room);
        return Design.Size * (known ? new Letterbox(new Vector2(room.w, room.h) * ShareOfDisplay).Scale : 0.5f);
    }

    private static SDL_Window* Create(Vector2 size, SDL_WindowFlags drawing) => SDL_CreateWindow(
        Title,
        (int)MathF.Round(size.X),
        (int)MathF.Round(size.Y),
        drawing | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
}
