namespace EightSeats.Engine;

internal enum Callback { Awake, Enable, Start, Update, LateUpdate, Disable, Destroy, Pause, Resume, Quit }

/// <summary>
/// A script on a scene object. It is created (<see cref="Awake"/>) as soon as its object joins a running scene, shown or
/// not; it starts, and then gets every frame, while it is enabled and its object is shown.
/// </summary>
public abstract class Component
{
    private bool awake;
    private bool running;
    private bool started;

    public SceneObject Object { get; internal set; } = null!;
    public App App => Object.App;

    /// <summary>False before it is created and once it or its object is destroyed: test it in a late callback.</summary>
    public bool IsAlive { get; private set; }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            FollowVisibility();
        }
    } = true;

    protected GameClock Time => App.Time;
    protected RandomSource Random => App.Random;
    protected Input Input => App.Input;
    protected DebugLog Log => App.Log;
    protected KeyValueStore Store => App.Store;

    /// <summary>Starts a routine, which runs at once up to its first wait.</summary>
    public Routine Run(IEnumerable<Wait> routine) => App.Routines.Start(this, routine);

    /// <summary>Calls the action later, unless the routine that comes back is stopped first.</summary>
    public Routine After(float seconds, Action action) => After(Wait.Seconds(seconds), action);

    public Routine After(Wait wait, Action action) => Run(Delayed(wait, action));

    /// <summary>Stops this component's routines and delayed calls.</summary>
    public void StopRoutines() => App.Routines.StopAll(this);

    /// <summary>Takes the component off its object.</summary>
    public void Remove()
    {
        Object.Forget(this);
        End();
    }

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void Update() { }
    protected virtual void LateUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }
    protected virtual void OnPause(bool paused) { }
    protected virtual void OnQuit() { }

    internal void Enlist()
    {
        if (awake || IsAlive)
            return;
        IsAlive = true;
        App.Scenes.Enlist(this);
    }

    internal void Create()
    {
        if (awake || !IsAlive)
            return;
        awake = true;
        Call(Callback.Awake);
        FollowVisibility();
    }

    internal void FollowVisibility()
    {
        var shouldRun = awake && IsAlive && Enabled && Object.IsShown;
        if (shouldRun == running)
            return;
        running = shouldRun;
        Call(running ? Callback.Enable : Callback.Disable);
    }

    internal void StartOnce()
    {
        if (!running || started)
            return;
        started = true;
        Call(Callback.Start);
    }

    internal void Frame(Callback callback)
    {
        StartOnce();
        if (running)
            Call(callback);
    }

    internal void End()
    {
        if (!IsAlive)
            return;
        IsAlive = false;
        FollowVisibility();
        if (awake)
            Call(Callback.Destroy);
    }

    // One script's fault must not cost the others their frame.
    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Awake: Awake(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Start: Start(); break;
                case Callback.Update: Update(); break;
                case Callback.LateUpdate: LateUpdate(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
                case Callback.Pause: OnPause(true); break;
                case Callback.Resume: OnPause(false); break;
                case Callback.Quit: OnQuit(); break;
            }
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    private static IEnumerable<Wait> Delayed(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
