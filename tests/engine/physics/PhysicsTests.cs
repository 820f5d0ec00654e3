/*
 * Runs bodies through the physics step and checks where they end up and which meetings they
 * report. Put places a named body in the scene and Listen writes its events to Heard as short
 * marks, so one string shows both what happened and in which order. Places given to objects are in
 * design pixels, while Position, Velocity and contacts use units of 50 of them. The last test
 * plays the same crowded table on several threads, each with its own app, to compare the results
 * and the memory used.
 */
namespace EightSeats.Tests;

public sealed class PhysicsTests : EngineTest
{
    [Fact]
    public void APushedStoneCoastsUnderAScaledParentSleepsAndLosesItsSpeedWhenHidden()
    {
        var stone = new Body(Collider.Circle(30)) { Mass = 100, Drag = 2, RestSpeed = 0.05f };
        var table = Add(new SceneObject(new SceneObject().With(stone)).Scaled(2).Turned(90));
        Step(40);
        Assert.True(stone.IsAsleep);
        stone.AddForce(new Vector2(50_000, 0));
        Assert.False(stone.IsAsleep);
        Assert.Equal(10, stone.Velocity.X, 0.001);
        Step(240);
        Assert.True(stone.IsAsleep);
        // Under drag, speed dies away exponentially and the way travelled tends to speed over
        // drag: 10 / 2 = 5. The parent's scale and turn must not change that.
        Assert.Equal(5, stone.Object.Position.X, 0.25);

        table.Y = 500;
        stone.Velocity = new Vector2(1, 0);
        Step();
        // The table's 500 design pixels are 10 units, and the stone's own motion is along X, so it
        // has to be carried by its parent.
        Assert.Equal(10, stone.Object.Position.Y, 0.001);
        table.Hide();
        table.Show();
        Assert.Equal(Vector2.Zero, stone.Velocity);
    }

    [Fact]
    public void AFastBallSkipsNeitherAThinTriggerNorAThinWall()
    {
        Put("gate", 200, 0, new Body(Collider.Box(2, 400)) { Kind = BodyKind.Static, IsTrigger = true });
        Put("ignored", 300, 0, new Body(Collider.Box(20, 400)) { Kind = BodyKind.Static, Layer = 2 });
        Put("wall", 450, 0, new Body(Collider.Box(4, 400)) { Kind = BodyKind.Static });
        var ball = Put("ball", 30, 0, new Body(Collider.Circle(10)) { Continuous = true, Bounce = 0.5f, Ignores = 2 });
        Contact contact = default;
        Listen(ball).Touched += touch => contact = touch;
        // At 50 pixels to the unit and 60 steps a second this is about 92 pixels a step, far more
        // than the gate's 2 or the wall's 4.
        ball.Velocity = new Vector2(110, 0);
        Step(5);
        AssertHeard("ball+gate ball-gate ball!wall");
        Assert.Equal(-55, ball.Velocity.X, 0.1);
        // The wall's near face is at 448 pixels, or 8.96 units.
        Assert.Equal(9, contact.Point.X, 0.2);
        Assert.Equal(110, contact.Speed, 0.1);
        Assert.Equal(-Vector2.UnitX, contact.Normal);
    }

    [Fact]
    public void TriggersMovedByScriptsMeetAtTheirScaledSize()
    {
        var wedge = Collider.Polygon(new(0, 10), new(50, 0), new(0, -10));
        var rung = Put("rung", 0, 0, new Body(wedge) { Kind = BodyKind.Kinematic, IsTrigger = true });
        var token = Put("token", -90, 0, new Body(Collider.Box(10, 10)) { Kind = BodyKind.Kinematic, IsTrigger = true });
        Listen(token);
        Step(60);
        AssertHeard("");
        // The wedge pointed away from the token. Mirrored and doubled, its tip reaches -100, past
        // the token at -90. Mirroring also reverses the order of its corners.
        rung.Object.Scale = new Vector2(-2, 1);
        Step(3);
        AssertHeard("token+rung");
        token.Object.Y = 30.1f;
        Step();
        AssertHeard("token-rung");
        Assert.Equal(new Vector2(-90, 30.1f), token.Object.LocalPosition);
        token.Object.Y = 0;
        Step();
        rung.Object.Hide();
        Step();
        AssertHeard("token+rung token-rung");
    }

    [Fact]
    public void AHandlerMayTakeBodiesAwayAndASpentBallHitsOnlyOnce()
    {
        var ball = Put("ball", 0, 0, new Body(Collider.Circle(40)));
        foreach (var x in new[] { -50, 50 })
        {
            var bug = Listen(Put("bug", x, 0, new Body(Collider.Circle(20)) { Kind = BodyKind.Static, IsTrigger = true }));
            // Handlers run in the order they were added, so Listen's mark is written before the
            // ball is hidden. The ball overlaps both bugs, 50 away with radii of 60 together, yet
            // the second must hear nothing.
            bug.TriggerEntered += other => other.Hide();
            bug.TriggerEntered += _ => bug.Object.Destroy();
        }

        Step(2);
        AssertHeard("bug+ball");
        // The handler destroys the ball whose event is being raised, along with everything else in
        // the root.
        ball.TriggerEntered += _ => App.Scenes.Root.DestroyChildAll();
        ball.Object.Show();
        Step(2);
        Assert.True(ball.Object.IsDestroyed);

        var crate = Put("crate", 0, 100, new Body(Collider.Box(40, 40)) { GravityScale = 1 });
        var floor = Put("floor", 0, 0, new Body(Collider.Box(400, 40).At(0, -20)) { Kind = BodyKind.Static });
        Step(180);
        Assert.True(crate.IsAsleep);
        // The floor's box is 40 high and lowered by 20, so its top is at 0 and the crate, 20 from
        // middle to edge, rests at 20.
        Assert.Equal(20, crate.Object.Y, 1.5);
        floor.Object.Hide();
        Step(60);
        // Sixty steps are one second of falling, provided that losing the floor wakes the sleeping
        // crate.
        Assert.Equal(-Body.Gravity, crate.Velocity.Y, 0.2);
    }

    [Fact]
    public void AHeapPartsWithoutFlyingOff()
    {
        // Integer division puts three discs at exactly 0 and three at 10, so some pairs have no
        // direction between them in which to part.
        var heap = Enumerable.Range(0, 6).Select(i => Put("disc", i / 3 * 10, 0, new Body(Collider.Circle(30)))).ToArray();
        Step(180);
        foreach (var disc in heap)
        {
            Assert.True(disc.IsAsleep);
            Assert.InRange(disc.Object.LocalPosition.Length(), 0, 160);
            // Two discs just touch at 60, so 58 allows a slight overlap at rest.
            Assert.All(heap.Except([disc]), other =>
                Assert.InRange(Vector2.Distance(disc.Object.LocalPosition, other.Object.LocalPosition), 58, 320));
        }
    }

    [Fact]
    public async Task BusyTablesOnSeveralThreadsEndAlikeAndAllocateNothing()
    {
        var runs = await Task.WhenAll(Enumerable.Range(0, 4).Select(_ => Task.Run(PlayBusyTable)));
        Assert.All(runs, run => Assert.Equal(runs[0].Places, run.Places));
        // The walls' inner faces are 500 from the centre, which puts a corner at about 707; a
        // piece further out has broken through.
        Assert.All(runs[0].Places, place => Assert.InRange(place.Length(), 0, 710));
        Assert.All(runs, run => Assert.InRange(run.BytesPerFrame, 0, 32));
    }

    private static (Vector2[] Places, long BytesPerFrame) PlayBusyTable()
    {
        const int Frames = 600;
        using var party = new Party();
        var app = party.AddBarePhone().App;
        var root = app.Scenes.Root;
        for (var side = 0; side < 4; side++)
        {
            var wall = new Body(Collider.Box(1200, 100).At(0, 550)) { Kind = BodyKind.Static };
            root.Add(new SceneObject().Turned(side * 90).With(wall));
        }

        var pulse = root.Add(new SceneObject());
        pulse.Attach(new Body(Collider.Box(200, 200)) { Kind = BodyKind.Static, IsTrigger = true });
        var pieces = Enumerable.Range(0, 100).Select(i => root.Add(new SceneObject().At(i % 10 * 90 - 400, i / 10 * 90 - 400)
            .With(new Body(i % 4 == 0 ? Collider.Box(40, 40) : Collider.Circle(25))
            {
                Bounce = 0.9f,
                Continuous = true,
                Velocity = Angles.Direction(i * 77) * 30,
            }))).ToArray();

        var before = 0L;
        // The negative frames warm up, so that buffers grown and code compiled on first use are
        // not counted.
        for (var frame = -Frames; frame < Frames; frame++)
        {
            if (frame == 0)
                before = GC.GetAllocatedBytesForCurrentThread();
            // The trigger swells and shrinks between 0 and twice its size, and one piece goes in
            // and out every frame, so that meetings keep starting and ending while memory is
            // measured.
            pulse.Scale = new Vector2(1 + MathF.Sin(frame));
            pieces[0].Active = frame % 2 == 0;
            app.Step();
        }

        // Read before the result array is built, which would count as well. The counter belongs to
        // one thread, so the method must not await in between.
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        return ([.. pieces.Select(piece => piece.LocalPosition)], bytes / Frames);
    }

    private Body Put(string name, float x, float y, Body body) => Add(new SceneObject().Named(name).At(x, y)).Attach(body);

    /// <summary>
    /// The marks are "!" for a touch, "+" for entering a trigger and "-" for leaving it. The body
    /// is returned so that a test can add its own handlers after these.
    /// </summary>
    private Body Listen(Body body)
    {
        body.Touched += contact => Heard.Add($"{body.Object.Name}!{contact.Other.Name}");
        body.TriggerEntered += other => Heard.Add($"{body.Object.Name}+{other.Name}");
        body.TriggerExited += other => Heard.Add($"{body.Object.Name}-{other.Name}");
        return body;
    }
}
