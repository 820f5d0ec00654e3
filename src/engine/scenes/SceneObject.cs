namespace EightSeats.Engine;

/// <summary>
/// A node of the scene tree. On its own it only groups and places its children; widgets derive from it, and scripts are
/// attached to it. A tree can be built before it joins a scene: its scripts are created when it does.
/// </summary>
public partial class SceneObject
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private App? app;

    public SceneObject(params IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
            Add(child);
    }

    public string Name { get; set; } = "";
    public string Tag { get; set; } = "";
    public SceneObject? Parent { get; private set; }

    /// <summary>In drawing order: the last one lies on top.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    public App App => app ?? throw new InvalidOperationException($"{Path} is not in a scene yet.");
    public bool IsInScene => app != null && !IsDestroyed;
    public bool IsDestroyed { get; private set; }

    /// <summary>The painter's count of the last frame that drew this object.</summary>
    internal long DrawnFrame { get; set; }

    /// <summary>Where and how large the painter last drew this object, in the canvas's pixels.</summary>
    internal (Matrix3x2 Placement, Vector2 Size) Drawn { get; set; }
    public string Path => Parent == null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The object's own switch. It is on screen only while all its ancestors are active too.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (value)
                app?.NoteShown();
            FollowVisibility();
        }
    } = true;

    public bool IsShown => Active && !IsDestroyed && (Parent?.IsShown ?? true);

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public SceneObject this[int index] => children[index];

    public void Show() => Active = true;

    public void Hide() => Active = false;

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Adds a child on top of the others, or moves it here from its parent with its local placement.</summary>
    public T Add<T>(T child) where T : SceneObject
    {
        AddAsleep(child);
        if (IsInScene)
            child.Wake();
        return child;
    }

    public T Attach<T>(T component) where T : Component
    {
        AttachAsleep(component);
        component.Create();
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    /// <summary>The descendant at a path of names such as "Panel/Title".</summary>
    public SceneObject? Find(string path) =>
        path.Split('/').Aggregate((SceneObject?)this, (parent, name) => parent?.children.Find(child => child.Name == name));

    /// <summary>Everything below this object, in drawing order.</summary>
    public IEnumerable<SceneObject> Descendants()
    {
        // One stack for the whole walk: an iterator for each object would cost a lobby some hundred kilobytes.
        var path = new Stack<(SceneObject Parent, int Next)>([(this, 0)]);
        while (path.TryPop(out var step))
        {
            if (step.Next >= step.Parent.children.Count)
                continue;
            var child = step.Parent.children[step.Next];
            path.Push((step.Parent, step.Next + 1));
            path.Push((child, 0));
            yield return child;
        }
    }

    public IEnumerable<SceneObject> WithTag(string tag) => Descendants().Where(descendant => descendant.Tag == tag);

    /// <summary>This object if it is a <typeparamref name="T"/>, or else the nearest such ancestor.</summary>
    public T? Closest<T>() where T : SceneObject => this as T ?? Parent?.Closest<T>();

    /// <summary>Takes the object out of the tree at once, with its children, scripts and routines.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        foreach (var component in components.ToArray())
            component.End();
        DestroyChildAll();
        Parent?.children.Remove(this);
    }

    public void DestroyChildAll()
    {
        while (children.Count > 0)
        {
            var last = children[^1];
            children.RemoveAt(children.Count - 1);
            last.Destroy();
        }
    }

    /// <summary>Called once, when the object gets its app and before any script on it is created.</summary>
    protected virtual void OnJoinScene() { }

    /// <summary>A widget's own motion, once a frame while it is shown, after the scripts.</summary>
    protected virtual void Animate() { }

    internal void Forget(Component component) => components.Remove(component);

    internal void AddAsleep(SceneObject child)
    {
        child.Parent?.children.Remove(child);
        child.Parent = this;
        children.Add(child);
        if (!IsInScene)
            return;
        child.Bind(App);
        App.NoteShown();
    }

    internal void AttachAsleep(Component component)
    {
        component.Object = this;
        components.Add(component);
        if (IsInScene)
            component.Enlist();
    }

    // The whole subtree gets its app before any script runs, so that a script can use its neighbours when it is created.
    internal void Bind(App owner)
    {
        if (app != null)
            return;
        app = owner;
        foreach (var component in components)
            component.Enlist();
        foreach (var child in children)
            child.Bind(owner);
        OnJoinScene();
    }

    internal void Wake()
    {
        foreach (var component in components.ToArray())
        {
            component.Create();
            component.FollowVisibility();
        }

        foreach (var child in children.ToArray())
            child.Wake();
    }

    internal void AnimateShown()
    {
        if (!Active)
            return;
        try
        {
            Animate();
        }
        catch (Exception error)
        {
            App.Log.Exception(error);
        }

        for (var i = 0; i < children.Count; i++)
            children[i].AnimateShown();
    }

    private void FollowVisibility()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].FollowVisibility();
        for (var i = 0; i < children.Count; i++)
            children[i].FollowVisibility();
    }
}
