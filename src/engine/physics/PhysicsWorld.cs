using nkast.Aether.Physics2D.Dynamics;
using SolverContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;

namespace EightSeats.Engine;

/// <summary>
/// Steps an app's bodies once a frame, for as long as there are any. Apps on different threads share nothing, provided that
/// no edge or chain shapes are used: the solver keeps its scratch space for those in statics.
/// </summary>
internal sealed class PhysicsWorld(App app)
{
    private const int MostSlices = 16;
    private const int VelocityPasses = 8;

    // Each pass takes a fifth out of an overlap; with one, a heap spreads out visibly instead of jumping apart.
    private const int PositionPasses = 1;

    private const float NudgeUnits = 0.01f;

    private readonly List<Body> bodies = [];
    private readonly List<Body> stacked = [];
    private Meetings meetings = new();
    private World? world;

    public void Enter(Body body)
    {
        body.Twin ??= new BodyTwin(body, world ?? Open());
        bodies.Add(body);
    }

    public void Leave(Body body)
    {
        bodies.Remove(body);
        body.Twin!.Leave();
    }

    public void Forget(Body body)
    {
        body.Twin?.Remove();
        body.Twin = null;

        // The next scene starts afresh, so its outcome does not depend on what was played before.
        if (world is { BodyList.Count: 0 })
        {
            app.Scenes.Stepped -= Step;
            meetings = new Meetings();
            world = null;
        }
    }

    private World Open()
    {
        world = new World(Vector2.Zero.ToSolver());
        world.ContactManager.BeginContact = OnTouch;
        app.Scenes.Stepped += Step;
        return world;
    }

    private void Step()
    {
        if (world == null)
            return;
        var slices = 1;
        foreach (var body in bodies)
        {
            body.Twin!.ReadObject();
            slices = Math.Clamp(body.Twin.SlicesNeeded, slices, MostSlices);
        }

        var passes = new SolverIterations
        {
            VelocityIterations = VelocityPasses,
            PositionIterations = PositionPasses,
            AutoClearForces = true,
        };
        for (var i = 0; i < slices; i++)
        {
            foreach (var body in bodies)
                body.Twin!.Fall();
            world.Step(GameClock.StepSeconds / slices, ref passes);
            meetings.NoteOverlaps(bodies);
        }

        foreach (var body in bodies)
            body.Twin!.WriteObject();
        NudgeStacked();
        meetings.Tell();
    }

    private bool OnTouch(SolverContact touch)
    {
        meetings.NoteTouch(touch);
        var (a, b) = (touch.FixtureA.Body, touch.FixtureB.Body);
        if (a.Position == b.Position && a.BodyType == BodyType.Dynamic && b.BodyType == BodyType.Dynamic)
            stacked.Add((Body)b.Tag);
        return true;
    }

    // Discs on the very same spot have no direction to part in, so each is given one.
    private void NudgeStacked()
    {
        for (var i = 0; i < stacked.Count; i++)
            stacked[i].Object.Position += Angles.Direction(360f * i / stacked.Count) * NudgeUnits;
        stacked.Clear();
    }
}
