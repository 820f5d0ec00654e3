/*
 * Keeps one solver body in step with one Body, and tests two such twins for overlap. In a frame
 * PhysicsWorld calls ReadObject, then Fall before each slice, and WriteObject after the last
 * slice. The poses recorded on the way tell a move by a script from a move by the solver. Angles
 * are degrees in the engine and radians in the solver.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace EightSeats.Engine;

/// <summary>A body's double in the solver: takes what scripts changed before a step, and hands back the outcome.</summary>
internal sealed class BodyTwin
{
    private readonly Body body;
    private readonly SolverBody solid;
    private readonly Shape? shape;
    private readonly Fixture? fixture;
    private Build? build;
    /// <summary>
    /// The object's pose as last read or written here. If the object differs from it at the next
    /// ReadObject, something else has moved it.
    /// </summary>
    private (Vector2 Position, float Degrees) objectWas;
    private (Vector2 Position, float Radians) solidWas;
    private AABB bounds;
    /// <summary>
    /// Infinite until a collider is fitted, so a continuous body without one asks for 0 slices,
    /// which the world raises to 1. With half a width of 0.5, a body that covers 1.2 units in a
    /// step needs 3.
    /// </summary>
    private float halfWidth = float.PositiveInfinity;

    public BodyTwin(Body body, World world)
    {
        this.body = body;
        solid = world.CreateBody();
        solid.Enabled = false;
        solid.Tag = body;

        // The solver's own sweeps allocate and miss triggers; the world takes shorter steps instead.
        solid.IgnoreCCD = true;
        if (body.Collider is { } collider)
        {
            fixture = solid.CreateFixture(collider.MakeShape());
            shape = fixture.Shape;
        }
    }

    public bool IsAsleep => solid.Enabled && !solid.Awake;

    /// <summary>Into how many slices the coming step must be cut for this body to jump over nothing.</summary>
    public int SlicesNeeded =>
        body.Continuous ? (int)MathF.Ceiling(body.Velocity.Length() * GameClock.StepSeconds / halfWidth) : 1;

    public void ReadObject()
    {
        var rebuilt = FollowSettings();
        var pose = (Position: body.Object.Position, Degrees: body.Object.WorldRotation);
        // A body that is unchanged and unmoved skips this, since setting its transform and waking
        // it each frame would never let it sleep.
        if (rebuilt || !solid.Enabled || pose != objectWas)
        {
            objectWas = pose;
            solid.Enabled = true;
            solid.SetTransform(pose.Position.ToSolver(), float.DegreesToRadians(pose.Degrees));
            solid.Awake = true;
            WakeNeighbours();
        }

        // Comes before the world asks for SlicesNeeded, which therefore reckons with the capped
        // speed.
        if (body.Velocity.Length() > Body.TopSpeed)
            body.Velocity = Vector2.Normalize(body.Velocity) * Body.TopSpeed;
        // Read back from the solver, not taken from the pose, so that rounding in the conversion
        // to radians does not look like a turn in WriteObject.
        solidWas = (solid.Position.ToEngine(), solid.Rotation);
        solid.LinearVelocity = body.Velocity.ToSolver();
        solid.AngularVelocity = body.FixedRotation ? 0 : float.DegreesToRadians(body.AngularVelocity);
        solid.LinearDamping = body.Drag;
        solid.AngularDamping = body.AngularDrag;
    }

    /// <summary>
    /// Needed before each slice, because the solver clears its forces after a step. The mass in the
    /// force cancels out: mass 20 at scale 1 gives 196.2, which is still 9.81 of acceleration.
    /// </summary>
    public void Fall()
    {
        if (body.GravityScale != 0 && solid.Awake)
            solid.ApplyForce(new Vector2(0, -Body.Gravity * body.GravityScale * body.Mass).ToSolver());
    }

    public void WriteObject()
    {
        body.Velocity = solid.LinearVelocity.ToEngine();
        body.AngularVelocity = float.RadiansToDegrees(solid.AngularVelocity);
        // This zeroes the engine's values only; the solver gets them at the next ReadObject.
        if (body.Velocity.Length() < body.RestSpeed)
            body.Stop();

        // What the solver did not move keeps the very numbers that a script gave it.
        if (solid.Position.ToEngine() != solidWas.Position)
        {
            body.Object.Position = solid.Position.ToEngine();
            // Read back from the object, so that the next ReadObject compares with exactly what
            // the object reports and does not take this move for a script's.
            objectWas.Position = body.Object.Position;
        }

        if (solid.Rotation != solidWas.Radians)
        {
            // Adds only the turn made in this step: 0.1 radians adds about 5.7 degrees.
            body.Object.Rotation += float.RadiansToDegrees(solid.Rotation - solidWas.Radians);
            objectWas.Degrees = body.Object.WorldRotation;
        }
    }

    public void Leave()
    {
        // Done while the contact list still names the neighbours; whatever lay asleep against this
        // body must notice that it is gone.
        WakeNeighbours();
        solid.Enabled = false;
    }

    public void Remove() => solid.World.Remove(solid);

    /// <summary>Call it after a move and before <see cref="Overlaps"/>.</summary>
    public void MeasureBounds()
    {
        var place = solid.GetTransform();
        shape?.ComputeAABB(out bounds, ref place, 0);
    }

    public bool Overlaps(BodyTwin other)
    {
        if (shape == null || other.shape == null || !AABB.TestOverlap(ref bounds, ref other.bounds))
            return false;
        var here = solid.GetTransform();
        var there = other.solid.GetTransform();
        var touch = new Manifold();
        switch (shape, other.shape)
        {
            case (CircleShape a, CircleShape b): Collision.CollideCircles(ref touch, a, ref here, b, ref there); break;
            case (PolygonShape a, PolygonShape b): Collision.CollidePolygons(ref touch, a, ref here, b, ref there); break;
            case (PolygonShape a, CircleShape b): Collision.CollidePolygonAndCircle(ref touch, a, ref here, b, ref there); break;
            // Only a circle against a polygon gets here. Swapped round, the pair matches the case
            // above, so the call goes no deeper than once.
            default: return other.Overlaps(this);
        }

        return touch.PointCount > 0;
    }

    private bool FollowSettings()
    {
        var collider = body.Collider;
        var wanted = new Build(body.Kind, body.IsTrigger, body.Layer, body.Ignores, body.Mass, body.Bounce, body.Friction,
            body.FixedRotation, body.GravityScale, body.Object.WorldScale, collider?.Size, collider?.Offset);
        // Compared by value, so resizing the collider or scaling the object counts too. The first
        // call finds null and always builds.
        if (wanted == build)
            return false;
        build = wanted;
        solid.BodyType = body.Kind switch
        {
            BodyKind.Dynamic => BodyType.Dynamic,
            BodyKind.Kinematic => BodyType.Kinematic,
            _ => BodyType.Static,
        };
        solid.FixedRotation = body.FixedRotation;
        if (collider != null && fixture != null)
        {
            halfWidth = collider.Fit(fixture.Shape, wanted.Scale);
            fixture.Restitution = body.Bounce;
            fixture.Friction = body.Friction;
            fixture.CollisionCategories = (Category)body.Layer;
            // A trigger collides with nothing in the solver; Meetings finds its overlaps. For a
            // solid body, Ignores of 4 leaves all bits set but that one.
            fixture.CollidesWith = body.IsTrigger ? Category.None : (Category)~body.Ignores;
        }

        if (body.Kind == BodyKind.Dynamic)
            Weigh();
        return true;
    }

    /// <summary>
    /// Gives the body its own mass in place of the one from its shape's area, and scales the
    /// inertia alike, so that it turns as a body of that weight. A shape's mass of 2 with inertia 4
    /// becomes, for Mass 20, inertia 40. It must follow Fit, which sets the area.
    /// </summary>
    private void Weigh()
    {
        solid.ResetMassData();
        var inertia = solid.Inertia * body.Mass / solid.Mass;
        solid.Mass = body.Mass;
        solid.Inertia = inertia;
    }

    private void WakeNeighbours()
    {
        for (var edge = solid.ContactList; edge != null; edge = edge.Next)
            edge.Other.Awake = true;
    }

    /// <summary>The settings whose change wakes a body and has it built anew.</summary>
    private readonly record struct Build(BodyKind Kind, bool IsTrigger, int Layer, int Ignores, float Mass, float Bounce,
        float Friction, bool FixedRotation, float GravityScale, Vector2 Scale, Vector2? Size, Vector2? Offset);
}
