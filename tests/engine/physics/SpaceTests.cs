/*
 * Tests the sphere world and the perspective camera through what they report. The first test sets
 * gravity to 0, so the balls stay where they are put while the camera picks and projects. The
 * second lets one ball fall through a trigger onto a box beside a held one.
 */
namespace EightSeats.Tests;

public sealed class SpaceTests : EngineTest
{
    private static readonly PerspectiveCamera Camera = new(new Vector3(0, 5, -10), FocalPixels: 2000, HorizonY: 200);

    [Fact]
    public void TheCameraPicksTheNearestBallInSightAndPutsAPointBackWhereItWasSeen()
    {
        var world = Add(new SceneObject()).Attach(new SphereWorld(gravity: 0));
        var (near, far) = (world.AddSphere(1), world.AddSphere(1));

        // The line of sight to the far ball passes 2.5 units up where the near one stands.
        (near.Position, far.Position) = (new Vector3(0.3f, 2.5f, 5), new Vector3(0, 0, 20));
        var seen = Camera.WorldToScreen(far.Position);

        Assert.Same(near, Camera.Pick(seen, world.Spheres));
        // 300 pixels aside is 2.25 units at the near ball's depth of 15 (300 * 15 / 2000) and 4.5
        // at the far one's 30, so both balls of radius 1 are missed.
        Assert.Null(Camera.Pick(seen + new Vector2(300, 0), world.Spheres));
        var back = Camera.ScreenToWorld(seen, Camera.DepthOf(far.Position));
        Assert.Equal(0, Vector3.Distance(far.Position, back), 0.001);
    }

    [Fact]
    public void ADroppedBallPassesATriggerOnceAndComesToRestWhileAHeldOneHangsStill()
    {
        var world = Add(new SceneObject()).Attach(new SphereWorld(gravity: 20));
        world.AddBox(new Volume(new Vector3(0, -1, 0), new Vector3(10, 2, 10)), bounce: 0);
        world.AddTrigger(new Volume(new Vector3(0, 2, 0), new Vector3(4, 1, 4)) { Name = "net" });
        var (ball, held) = (world.AddSphere(0.5f), world.AddSphere(0.5f));
        (ball.Position, held.Position, held.IsHeld) = (new Vector3(0, 6, 0), new Vector3(3, 6, 0), true);
        ball.Entered += volume => Heard.Add(volume.Name);

        // Falling 5.5 units at gravity 20 takes about 0.74 seconds; 90 frames are 1.5.
        Step(90);

        AssertHeard("net");
        // The box's top is at 0, so the ball's centre rests one radius above it.
        Assert.Equal(0.5f, ball.Position.Y, 0.05f);
        Assert.Equal((new Vector3(3, 6, 0), Vector3.Zero), (held.Position, held.Velocity));
    }
}
