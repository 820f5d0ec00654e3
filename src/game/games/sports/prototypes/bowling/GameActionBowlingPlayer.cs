/*
 * Lets a pin fall once per throw: the first touch by the ball or another pin sets isMoving, which
 * the game counts, and Clear stands the pin up again.
 */
using EightSeats.Ui;
using static EightSeats.Games.Sports.BowlingTuning;

namespace EightSeats.Games.Sports;

/// <summary>A pin. It counts as down once the ball or another pin has touched it.</summary>
internal sealed class GameActionBowlingPlayer : Image
{
    private readonly Body body = new(Collider.Circle(PinRadius)) { Mass = PinMass, Drag = 1, Bounce = 0.7f, Continuous = true };
    private readonly Vector2 spot;

    public GameActionBowlingPlayer(Vector2 spot)
    {
        this.spot = spot;
        this.At(spot).With(body);
        body.Touched += Fall;
    }

    public bool isMoving { get; private set; }

    public void Clear()
    {
        (isMoving, Sprite, LocalPosition, Rotation, Active) = (false, "races/pin", spot, 0, true);
        // Without this the pin would carry its speed from the last throw away from its spot.
        body.Stop();
    }

    private void Fall(Contact contact)
    {
        // The sweep matches neither case, so its own touch never marks a pin as down.
        if (isMoving || contact.Other is not (GameActionBowlingPlayer or { Name: _GameActionBowling.BallName }))
            return;
        (isMoving, Sprite) = (true, "races/pin#hit");
        App.Get<Sounds>().Play("MP3_Curling_crash", "GameAction");
    }
}
