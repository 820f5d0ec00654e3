/*
 * Moves a kinematic block to and fro, by a velocity that is set again on each frame of play.
 * Scatter must come first, because the speed is 0 until Head has drawn one; Halt ends the ride.
 */
using static EightSeats.Games.Sports.CurlingTuning;

namespace EightSeats.Games.Sports;

/// <summary>The block that a penguin rides from side to side across the sheet, at a new speed each way.</summary>
internal sealed class IceBlock : SceneObject
{
    public const float Width = 140;

    private readonly Body body = new(Collider.Box(Width, 70)) { Kind = BodyKind.Kinematic, Friction = 0 };
    private readonly Image rider;
    private int mIceDirection = 1;
    private float mIceVelocity;

    public IceBlock()
    {
        Tag = Curling_Stone.IceTag;
        this.At(-IceTurnX, CONST_ICE_Y_POS).With(body).Holding(
            Group(Sprite("curling/block"), Sprite("curling/penguin").Scaled(0.72f).Pivoted(0.5f, 0).At(0, 4).As(out rider)));
    }

    public void Scatter()
    {
        X = App.Random.Range(-CONST_ICE_MOVE_RANGE, CONST_ICE_MOVE_RANGE);
        Head(App.Random.Chance(0.5f) ? 1 : -1);
    }

    /// <summary>Call it on every frame of play.</summary>
    public void ProcessingIce()
    {
        // Past the right end, X is set to IceTurnX and the direction to -1; the left end mirrors
        // this. Each turn draws a new speed.
        if (Math.Abs(X) > CONST_ICE_MOVE_RANGE)
        {
            X = Math.Sign(X) * IceTurnX;
            Head(-Math.Sign(X));
        }

        body.Velocity = new Vector2(mIceDirection * mIceVelocity, 0);
        // The tilt closes 15% of the gap each call: at a velocity of 100 it goes from 0 to 15,
        // then 27.75.
        rider.Rotation = float.Lerp(rider.Rotation, body.Velocity.X, 0.15f);
    }

    public void Halt()
    {
        body.Stop();
        rider.Rotation = 0;
    }

    private void Head(int direction) =>
        (mIceDirection, mIceVelocity) = (direction, App.Random.Range(CONST_ICE_MIN_VEL, CONST_ICE_MAX_VEL));
}
