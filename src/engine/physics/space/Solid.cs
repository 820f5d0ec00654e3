using Jitter2.Dynamics;

namespace EightSeats.Engine;

/// <summary>Something in a <see cref="SphereWorld"/> that spheres bounce off. Unless it is one itself, it stays put.</summary>
public class Solid
{
    internal Solid(RigidBody body)
    {
        Body = body;
        body.Tag = this;
    }

    public Vector3 Position
    {
        get => Body.Position;
        set => Body.Position = value;
    }

    /// <summary>While this is off, everything passes through it.</summary>
    public bool Collides
    {
        get;
        set
        {
            if (field && !value)
                Body.ClearContactCache();
            field = value;
        }
    } = true;

    private protected RigidBody Body { get; }
}
