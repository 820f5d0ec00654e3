/*
 * Flies one reusable ball: Launch places, shows and pushes it, and Animate hides it once it is out
 * of bounds, which lets Cannon pick it again.
 */
using static EightSeats.Games.Arcade.CannonTuning;

namespace EightSeats.Games.Arcade;

/// <summary>One ball of the cannon's store. It is free while it is hidden.</summary>
internal sealed class CannonBall : Image
{
    private const int BallLayer = 2;

    private readonly Body body = new(Collider.Circle(BallRadiusPixels))
    {
        Mass = BallMass,
        Continuous = true,
        FixedRotation = true,
        Layer = BallLayer,
        Ignores = BallLayer,
    };

    public CannonBall() => this.Scaled(BallScale).Hidden().With(body);

    public void Launch(Vector2 from, Vector2 force)
    {
        Position = from;
        Rotation = Angles.Of(force) - 90;
        Show();
        body.AddForce(force);
        // The force must not be zero, or Normalize gives NaN. Cannon's steepness test refuses such
        // a swipe, since 0 < 0 fails.
        if (body.Velocity.Length() < SlowestBall)
            body.Velocity = Vector2.Normalize(force) * SlowestBall;
    }

    protected override void Animate()
    {
        var distance = Vector2.Abs(Position);
        Active = distance.X < BallBounds.X && distance.Y < BallBounds.Y;
    }
}
