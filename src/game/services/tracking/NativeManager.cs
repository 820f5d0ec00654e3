namespace EightSeats.Services;

/// <summary>The platform's side of the tracking bridge.</summary>
public interface INativeManager
{
    void Initialize();

    void InitTracking(string appCode);

    void ExecuteTracking();

    void EventTracking(string type, string data);
}

/// <summary>The desktop's side: nothing leaves the machine.</summary>
public sealed class EditerManager : INativeManager
{
    public void Initialize() { }

    public void InitTracking(string appCode) { }

    public void ExecuteTracking() { }

    public void EventTracking(string type, string data) { }
}

/// <summary>Starts the tracking once and passes account events on, with a line in the debug log for each.</summary>
public sealed class NativeManager : Component
{
    private INativeManager mManager = null!;

    public void EventTracking(string type, string data)
    {
        mManager.EventTracking(type, data);
        Log.Debug($"NativeManager EventTracking {type} {data}");
    }

    // The tracking starts with the bridge's creation, because its first event may follow in the same frame.
    protected override void Awake()
    {
        var appCode = App.Get<ServiceSettings>().CONST_APP_CODE;
        mManager = App.GetIfPresent<INativeManager>() ?? new EditerManager();
        mManager.Initialize();
        mManager.InitTracking(appCode);
        mManager.ExecuteTracking();
        Log.Debug($"NativeManager tracks {appCode}");
    }
}
