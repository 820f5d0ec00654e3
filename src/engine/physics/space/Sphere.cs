using Jitter2.Dynamics;

namespace EightSeats.Engine;

/// <summary>A ball of mass 1 that falls, bounces and rolls.</summary>
public sealed class Sphere : Solid
{
    /// <summary>How long a force that is added once pushes for, as in the plane.</summary>
    private const float ForceSeconds = 0.02f;

    private readonly List<Volume> inside = [];
    private readonly List<Solid> touched = [];

    internal Sphere(RigidBody body, float radius) : base(body)
    {
        Radius = radius;
        body.BeginCollide += contact => touched.Add((Solid)(contact.Body1 == body ? contact.Body2 : contact.Body1).Tag!);
    }

    public event Action<Volume>? Entered;
    public event Action<Solid>? Collided;

    public float Radius { get; }

    public Vector3 Velocity
    {
        get => Body.Velocity;
        set => Body.Velocity = value;
    }

    /// <summary>Radians a second about each axis.</summary>
    public Vector3 Spin
    {
        get => Body.AngularVelocity;
        set => Body.AngularVelocity = value;
    }

    /// <summary>A held sphere stays where it is put: it gathers no speed and pushes nothing aside.</summary>
    public bool IsHeld
    {
        get => !Body.AffectedByGravity;
        set => (Body.AffectedByGravity, Collides, Velocity) = (!value, !value, Vector3.Zero);
    }

    public void AddImpulse(Vector3 impulse) => Velocity += impulse;

    public void AddForce(Vector3 force) => AddImpulse(force * ForceSeconds);

    // Told after the step, so that a listener is free to move things.
    internal void TellMeetings(List<Volume> triggers)
    {
        foreach (var other in touched)
            Collided?.Invoke(other);
        touched.Clear();
        foreach (var trigger in triggers)
        {
            if (!trigger.Contains(Position))
            {
                inside.Remove(trigger);
            }
            else if (!inside.Contains(trigger))
            {
                inside.Add(trigger);
                Entered?.Invoke(trigger);
            }
        }
    }
}
