namespace EightSeats.Engine;

public enum BodyKind
{
    /// <summary>Moved by forces and by what it hits.</summary>
    Dynamic,

    /// <summary>Moved by scripts and by its velocity. Nothing pushes it.</summary>
    Kinematic,

    /// <summary>Scenery. A script may move it, but two static bodies never meet.</summary>
    Static,
}

/// <summary>
/// Puts its object under 2D physics: <c>.With(new Body(Collider.Circle(30)) { Mass = 20, Drag = 1.5f })</c>. The object
/// follows the body, and the body jumps to wherever a script or a moving parent puts the object. While it is hidden or not
/// <see cref="Component.Enabled"/> it is out of the world; leaving costs it its velocity. Any setting may change at any time.
/// Events come after the step, so a handler may hide, move or destroy anything.
/// </summary>
/// <param name="collider">Its outline. Without one it flies but meets nothing.</param>
public sealed class Body(Collider? collider = null) : Component
{
    /// <summary>For how long <see cref="AddForce"/> pushes.</summary>
    public const float ForceSeconds = 0.02f;

    /// <summary>World units a second squared, downwards.</summary>
    public const float Gravity = 9.81f;

    /// <summary>World units a second.</summary>
    public const float TopSpeed = 120;

    /// <summary>It began to touch another solid body. One of the two is dynamic.</summary>
    public event Action<Contact>? Touched;

    /// <summary>It began to overlap that object. One of the two is a trigger, and both are told.</summary>
    public event Action<SceneObject>? TriggerEntered;

    /// <summary>The overlap ended, or the other one left the world.</summary>
    public event Action<SceneObject>? TriggerExited;

    public Collider? Collider => collider;
    public BodyKind Kind { get; set; }

    /// <summary>A trigger reports overlaps and stops nothing.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The layer it is on, as one bit: 1, 2, 4 and so on.</summary>
    public int Layer { get; set; } = 1;

    /// <summary>The bits of the layers that it passes through unnoticed. One of a pair ignoring the other will do.</summary>
    public int Ignores { get; set; }

    public float Mass { get; set; } = 1;

    /// <summary>The share of its speed that it loses in a second: it coasts for about speed / drag units.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>From 0 (dead) to 1. Of two bodies the bouncier counts.</summary>
    public float Bounce { get; set; }

    public float Friction { get; set; } = 0.4f;

    /// <summary>0 for a thing on a table seen from above, 1 for a thing that falls.</summary>
    public float GravityScale { get; set; }

    public bool FixedRotation { get; set; }

    /// <summary>However fast it goes, it skips no wall, body or trigger. Costs extra steps while it is fast.</summary>
    public bool Continuous { get; set; }

    /// <summary>For things on a table: below this many units a second it stops dead instead of creeping on.</summary>
    public float RestSpeed { get; set; }

    /// <summary>World units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float AngularVelocity { get; set; }

    /// <summary>It has lain still for half a second. A push ends that at once.</summary>
    public bool IsAsleep => Twin is { IsAsleep: true } && Velocity == Vector2.Zero && AngularVelocity == 0;

    internal BodyTwin? Twin { get; set; }

    /// <summary>Changes whenever it enters or leaves the world, so that news from an earlier stay can be told apart.</summary>
    internal int Stay { get; private set; }

    /// <summary>Pushes for one step.</summary>
    public void AddForce(Vector2 force) => AddImpulse(force * ForceSeconds);

    public void AddImpulse(Vector2 impulse)
    {
        if (Kind == BodyKind.Dynamic)
            Velocity += impulse / Mass;
    }

    public void Stop() => (Velocity, AngularVelocity) = (Vector2.Zero, 0);

    protected override void OnEnable()
    {
        Stay++;
        App.Get<PhysicsWorld>().Enter(this);
    }

    protected override void OnDisable()
    {
        Stay++;
        Stop();
        App.Get<PhysicsWorld>().Leave(this);
    }

    protected override void OnDestroy() => App.Get<PhysicsWorld>().Forget(this);

    internal bool Meets(Body other) => (Ignores & other.Layer) == 0 && (other.Ignores & Layer) == 0;

    internal void TellTouched(Contact contact) => Tell(Touched, contact);

    internal void TellEntered(Body other) => Tell(TriggerEntered, other.Object);

    internal void TellExited(Body other) => Tell(TriggerExited, other.Object);

    private void Tell<T>(Action<T>? handlers, T news)
    {
        try
        {
            if (IsAlive)
                handlers?.Invoke(news);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }
}
