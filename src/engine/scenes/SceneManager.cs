namespace EightSeats.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad(string name, int steps)
{
    private readonly int steps = steps;

    public string Name => name;
    public float Progress => 1 - (float)StepsLeft / steps;
    public bool IsDone { get; internal set; }

    internal int StepsLeft { get; set; } = steps;
}

/// <summary>Holds the current scene and the objects that outlive it, and runs their frame.</summary>
public sealed class SceneManager
{
    /// <summary>How long a background load takes: enough for a loading cover to be drawn first.</summary>
    public const int AsyncLoadSteps = 4;

    private readonly App app;
    private readonly Dictionary<string, Func<SceneScript>> catalogue = [];
    private readonly Dictionary<SceneObject, int> layers = [];
    private readonly List<Component> components = [];

    internal SceneManager(App app)
    {
        this.app = app;
        Stage.Bind(app);
        Root = Stage.Add(new SceneObject());
    }

    /// <summary>Raised with the scene's name after its scripts were created and before they start.</summary>
    public event Action<string>? Loaded;

    /// <summary>Raised after every script's frame and before the routines: the moment for physics.</summary>
    public event Action? Stepped;

    /// <summary>The top of the tree: the current scene, and over it the kept objects.</summary>
    public SceneObject Stage { get; } = new() { Name = "Stage" };

    /// <summary>Shifts the stage only while it is drawn, so that a shake moves neither bodies nor clicks.</summary>
    public Vector2 Jolt { get; set; }

    /// <summary>The top of the current scene. What is added here lies over the scene and goes away with it.</summary>
    public SceneObject Root { get; private set; }

    public string Current { get; private set; } = "";
    public SceneScript? Controller { get; private set; }

    /// <summary>The load that is under way, if any.</summary>
    public SceneLoad? Loading { get; private set; }

    public IReadOnlyCollection<string> Names => catalogue.Keys;

    public void Register(string name, Func<SceneScript> controller) => catalogue[name] = controller;

    public bool Exists(string name) => catalogue.ContainsKey(name);

    /// <summary>Changes scene at the end of this frame. Of several requests the last one holds.</summary>
    public SceneLoad Load(string name) => Request(name, steps: 1);

    /// <summary>Changes scene a few frames from now, while the current one goes on running.</summary>
    public SceneLoad LoadAsync(string name) => Request(name, AsyncLoadSteps);

    /// <summary>Keeps an object across scenes. It is drawn over the scene and over kept objects of a lower layer.</summary>
    public T Keep<T>(T kept, int layer = 0) where T : SceneObject
    {
        layers[kept] = layer;
        Stage.Add(kept);
        kept.SiblingIndex =
            Stage.Children.Count(child => child != kept && layers.GetValueOrDefault(child, int.MinValue) <= layer);
        return kept;
    }

    /// <summary>Hands a message to the current scene's controller. Without a receiver nothing happens.</summary>
    public void Send<T>(Message<T> message, T argument)
    {
        if (Controller?.ReceiverOf(message.Name) is Action<T> receiver)
            app.Log.Guard(() => receiver(argument));
    }

    public void Send(Message message) => app.Log.Guard(Controller?.ReceiverOf(message.Name) as Action);

    internal void Enlist(Component component) => components.Add(component);

    internal T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component.IsAlive && component is T found)
                return found;
        }

        return null;
    }

    internal void Notify(Callback callback)
    {
        foreach (var component in components.ToArray())
        {
            if (component.IsAlive)
                component.Call(callback);
        }
    }

    internal void Step()
    {
        // What is made during this frame gets its first one next time.
        var count = components.Count;
        for (var i = 0; i < count; i++)
            components[i].Frame(Callback.Update);
        app.Log.Guard(Stepped);
        app.Routines.Step();
        for (var i = 0; i < count; i++)
            components[i].Frame(Callback.LateUpdate);
        Stage.AnimateShown();

        if (Loading is { } load && --load.StepsLeft == 0)
            Finish(load);
        components.RemoveAll(static component => !component.IsAlive);
    }

    private SceneLoad Request(string name, int steps)
    {
        if (!Exists(name))
        {
            app.Log.Error($"There is no scene named \"{name}\".");
            return new SceneLoad(name, steps) { IsDone = true };
        }

        if (Loading?.Name == name && Loading.StepsLeft <= steps)
            return Loading;
        return Loading = new SceneLoad(name, steps);
    }

    private void Finish(SceneLoad load)
    {
        Loading = null;
        Root.Destroy();
        app.Log.Debug($"Scene {load.Name}");
        app.Log.Guard(() => Open(load.Name));
        load.IsDone = true;
    }

    private void Open(string name)
    {
        Current = name;
        Root = Stage.Add(new SceneObject { Name = name });
        Root.SiblingIndex = 0;
        var controller = Controller = catalogue[name]();
        Root.AttachAsleep(controller);
        Root.AddAsleep(controller.BuildLayout());
        Root.Wake();
        Loaded?.Invoke(name);
        foreach (var component in components.ToArray())
        {
            if (component != controller)
                component.StartOnce();
        }

        controller.StartOnce();
    }
}
