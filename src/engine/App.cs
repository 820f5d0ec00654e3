using SkiaSharp;

namespace EightSeats.Engine;

/// <summary>
/// One running copy of the program. Whatever would otherwise be global hangs off this object, so that eight players
/// fit in one process. Everything here belongs to the main loop.
/// </summary>
public sealed class App : IDisposable
{
    private readonly Dictionary<Type, object> services = [];
    private readonly Painter painter;
    private bool disposed;

    /// <param name="seed">Makes every random draw repeatable; null for real play.</param>
    public App(IPlatform platform, int? seed = null)
    {
        Platform = platform;
        Log = new DebugLog(platform.DataFolder, platform.Calendar);
        Store = new KeyValueStore(Path.Combine(platform.DataFolder, KeyValueStore.FileName), Log);
        Random = new RandomSource(seed);
        Pictures = new PictureLibrary(Path.Combine(AssetFolder, "pictures"), Log);
        Routines = new RoutineRunner(this);
        Typesetter = new Typesetter(DrawCosts);
        painter = new Painter(DrawCosts);
        Scenes = new SceneManager(this);
        Input = new Input(this);
        Scenes.Loaded += _ => painter.ChangeScene();
    }

    public static string AssetFolder => Path.Combine(AppContext.BaseDirectory, "assets");

    public IPlatform Platform { get; }
    public DebugLog Log { get; }
    public KeyValueStore Store { get; }
    public GameClock Time { get; } = new();
    public TimeProvider Calendar => Platform.Calendar;
    public RandomSource Random { get; }
    public PictureLibrary Pictures { get; }
    public Typesetter Typesetter { get; }

    /// <summary>What drawing has cost the main loop so far.</summary>
    public DrawCosts DrawCosts { get; } = new();
    public Mixer Audio { get; } = new();
    public WebRequests Web { get; } = new();
    public AsideWork Aside { get; } = new();
    public SceneManager Scenes { get; }
    public Input Input { get; }

    internal RoutineRunner Routines { get; }

    /// <summary>
    /// The app's one instance of a service. One that nobody provided is made on first use: a component on an object
    /// that is kept across scenes, any other class through its constructor, which may take the app.
    /// </summary>
    public T Get<T>() where T : class => services.TryGetValue(typeof(T), out var service) ? (T)service : Create<T>();

    /// <summary>The service if it has been provided or made, without making it.</summary>
    public T? GetIfPresent<T>() where T : class => services.GetValueOrDefault(typeof(T)) as T;

    public T Provide<T>(T service) where T : class
    {
        services[typeof(T)] = service;
        return service;
    }

    /// <summary>The live component of a class or interface, shown or hidden; null when this scene has none.</summary>
    public T? Find<T>() where T : class => Scenes.Find<T>();

    /// <summary>Runs one sixtieth of a second.</summary>
    public void Step()
    {
        Time.Advance();
        Audio.Advance(Time.Delta);
        Input.Step();
        Scenes.Step();
    }

    internal void NoteShown() => painter.NoteShown();

    /// <summary>Draws the design screen at the canvas's origin, at <paramref name="scale"/> pixels a design pixel.</summary>
    /// <param name="whole">Waits for pictures that are still being prepared, which a window would rather show a frame late.</param>
    public void Draw(SKCanvas canvas, float scale, bool whole = false)
    {
        Scenes.Stage.LocalPosition = Scenes.Jolt;
        painter.Paint(canvas, scale, Scenes.Stage, whole);
        Scenes.Stage.LocalPosition = Vector2.Zero;
    }

    /// <summary>A picture of the screen as it is now.</summary>
    public BitmapPicture Capture(float scale = 1)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)(Design.Width * scale), (int)(Design.Height * scale)));
        Draw(surface.Canvas, scale, whole: true);
        return new BitmapPicture(surface.Snapshot());
    }

    /// <summary>
    /// A picture of the screen as it is now, for a frame that cannot wait for one: the frame is only recorded here, and a
    /// worker turns it into pixels.
    /// </summary>
    public Task<BitmapPicture> CaptureAside(float scale = 1)
    {
        var info = new SKImageInfo((int)(Design.Width * scale), (int)(Design.Height * scale));
        using var recorder = new SKPictureRecorder();
        Draw(recorder.BeginRecording(SKRect.Create(info.Width, info.Height)), scale, whole: true);
        var frame = recorder.EndRecording();
        return Aside.Run(() =>
        {
            using (frame)
            {
                using var surface = SKSurface.Create(info);
                surface.Canvas.DrawPicture(frame);
                return new BitmapPicture(surface.Snapshot());
            }
        });
    }

    /// <summary>Tells every script that the app went to the background or came back.</summary>
    public void SetPaused(bool paused) => Scenes.Notify(paused ? Callback.Pause : Callback.Resume);

    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        Scenes.Notify(Callback.Quit);
        Scenes.Stage.Destroy();
        Store.Save();
        Web.Dispose();
        painter.Dispose();
        Typesetter.Dispose();
        Pictures.Dispose();
        Log.Dispose();
    }

    private T Create<T>() where T : class
    {
        var type = typeof(T);
        if (type.IsAbstract)
            throw new InvalidOperationException($"Nothing provides {type.Name}.");
        var takesApp = type.GetConstructor([typeof(App)]) != null;
        var service = Provide((T)(takesApp ? Activator.CreateInstance(type, this) : Activator.CreateInstance(type))!);
        if (service is Component component)
            Scenes.Keep(new SceneObject { Name = type.Name }.With(component));
        return service;
    }
}
