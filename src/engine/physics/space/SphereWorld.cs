using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace EightSeats.Engine;

/// <summary>
/// Spheres among fixed shapes, in three dimensions. It steps once a frame on the calling thread and ends with its object,
/// so apps on different threads share nothing. How lively a bounce is depends on the solid alone.
/// </summary>
public sealed class SphereWorld(float gravity) : Component
{
    private const int Slices = 2;
    private const float Friction = 0.05f;
    private const float SpinLossPerSlice = 0.006f;
    private const int RingBeads = 24;
    private const int RehearsalSlices = 8;

    private readonly List<Sphere> spheres = [];
    private readonly List<Volume> triggers = [];
    private readonly World world = new()
    {
        Gravity = new Vector3(0, -gravity, 0),
        AllowDeactivation = false,
        SolveMode = SolveMode.Deterministic,
        BroadPhaseFilter = new SolidsThatCollide(),
    };

    public IReadOnlyList<Sphere> Spheres => spheres;

    public Sphere AddSphere(float radius)
    {
        var body = world.CreateRigidBody();
        body.AddShape(new SphereShape(radius));
        body.SetMassInertia(1);
        (body.Damping, body.Friction, body.Restitution) = ((0, SpinLossPerSlice), Friction, 0);
        spheres.Add(new Sphere(body, radius));
        return spheres[^1];
    }

    /// <param name="bounce">The share of its speed that a sphere keeps when it hits.</param>
    public Solid AddBox(Volume box, float bounce)
    {
        var body = FixedBody(bounce, new BoxShape(box.Size));
        (body.Position, body.Orientation) = (box.Centre, box.Turn);
        return new Solid(body);
    }

    /// <summary>A ring that lies level, made of beads.</summary>
    public Solid AddRing(float radius, float wireRadius, float bounce)
    {
        return new Solid(FixedBody(bounce, [.. Enumerable.Range(0, RingBeads).Select(Bead)]));

        RigidBodyShape Bead(int index)
        {
            var at = Angles.Direction(360f * index / RingBeads) * radius;
            return new TransformedShape(new SphereShape(wireRadius), new Vector3(at.X, 0, at.Y));
        }
    }

    public Volume AddTrigger(Volume volume)
    {
        triggers.Add(volume);
        return volume;
    }

    protected override void Awake()
    {
        App.Scenes.Stepped += Step;
        Rehearse();
    }

    protected override void OnDestroy()
    {
        App.Scenes.Stepped -= Step;
        world.Dispose();
    }

    private void Step()
    {
        for (var slice = 0; slice < Slices; slice++)
            world.Step(GameClock.StepSeconds / Slices, multiThread: false);
        foreach (var sphere in spheres)
            sphere.TellMeetings(triggers);
    }

    // The physics library's code is compiled where it first runs, which would be the scene's first frame of play. A ball
    // dropped on a floor and a bead in a world of its own runs it during the scene's load instead.
    private static void Rehearse()
    {
        using var rehearsal = new World { AllowDeactivation = false, SolveMode = SolveMode.Deterministic };
        var floor = rehearsal.CreateRigidBody();
        floor.AddShapes([new BoxShape(10, 1, 10), new TransformedShape(new SphereShape(0.1f), Vector3.UnitY)]);
        floor.MotionType = MotionType.Static;
        var ball = rehearsal.CreateRigidBody();
        ball.AddShape(new SphereShape(0.5f));
        (ball.Position, ball.Velocity) = (new Vector3(0, 1.2f, 0), new Vector3(0, -5, 0));
        for (var slice = 0; slice < RehearsalSlices; slice++)
            rehearsal.Step(GameClock.StepSeconds / Slices, multiThread: false);
    }

    private RigidBody FixedBody(float bounce, params RigidBodyShape[] shapes)
    {
        var body = world.CreateRigidBody();
        body.AddShapes(shapes, MassInertiaUpdateMode.Preserve);
        (body.MotionType, body.Friction, body.Restitution) = (MotionType.Static, Friction, bounce);
        return body;
    }

    private sealed class SolidsThatCollide : IBroadPhaseFilter
    {
        public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) => Collides(proxyA) && Collides(proxyB);

        private static bool Collides(IDynamicTreeProxy proxy) =>
            proxy is RigidBodyShape { RigidBody.Tag: Solid { Collides: true } };
    }
}
