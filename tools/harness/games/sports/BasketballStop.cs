/*
 * Photographs basketball and supplies the player that throws. The first pictures show a goal and a
 * burning ball, and the later ones come from rounds that are moved ahead to other stages. The
 * player takes the nearest ball in reach, asks the hoop where it will be, and passes that place to
 * Flick, which turns it into a swipe on the screen.
 */
using EightSeats.Framework;
using EightSeats.Games.Sports;

namespace EightSeats.Harness;

internal sealed class BasketballStop : RoomGameStop
{
    public override string Scene => nameof(Game_Action_Basketball);

    public override Autoplayer NewAutoplayer() => new BasketballPlayer();

    protected override void ShootPlay(Visit visit, Phone phone)
    {
        var game = phone.Live<Game_Action_Basketball>();
        phone.Until(() => game.nMyCombo > 0, 15);
        phone.Wait(0.08f);
        visit.Shoot("goal");
        phone.Tap("Image_BtnSkill");
        // Goes on after 18 seconds of play even if no burning ball flies, so that the visit
        // doesn't fail for want of one.
        phone.Until(() => game.Balls.Any(ball => ball is { IsOnFire: true, bIsFly: true }) || game.PlaySeconds > 18, 20);
        phone.Wait(0.2f);
        visit.Shoot("fire");
    }

    // The later courts, and the blocking hand.
    protected override void ShootMore(Visit visit, Phone[] phones)
    {
        var game = phones[0].Live<Game_Action_Basketball>();
        foreach (var stage in (int[])[3, 8])
        {
            phones[0].UntilPhase(RoundPhase.Waiting);
            // The stage is set on each phone while the game waits, so that they enter the next
            // round with the same one.
            foreach (var phone in phones)
                phone.Round().SetGameStage(stage);
            phones[0].UntilPhase(RoundPhase.Playing);
            phones[0].Until(() => game.Hoop.Hand.IsPresent || game.PlaySeconds > 18, 20);
            phones[0].Wait(0.3f);
            visit.Shoot("stage");
        }
    }
}

/// <summary>Flicks a ball to where the hoop is heading. A careless player leads it too little and aims badly.</summary>
public sealed class BasketballPlayer : Autoplayer<Game_Action_Basketball>
{
    private const float FlightSeconds = 1.32f;
    private const float FlickPixels = 420;

    /// <summary>Flicks a ball so that it comes down at a place across the court.</summary>
    public static Hand Flick(Phone phone, Vector3 ball, float landingX, float seconds)
    {
        var camera = BasketballTuning.Camera;
        var from = camera.WorldToScreen(ball);
        // The swipe ends short of the landing place, at the ball's own height and depth: a landing
        // at 2.32 gives 2.32 / (1 + 1.32) = 1.
        var to = camera.WorldToScreen(ball with { X = landingX / (1 + FlightSeconds) });
        return phone.Hand.Swipe(from, to + new Vector2(0, FlickPixels), seconds);
    }

    protected override void Act(Phone phone, Game_Action_Basketball game)
    {
        // The smallest Z counts as nearest. With no ball in reach nothing is done until the next
        // call.
        if (!game.IsPlaying || game.Balls.Where(ball => ball.IsInReach).MinBy(ball => ball.Sphere.Position.Z) is not { } nearest)
            return;
        var seconds = phone.Whims.Range(0.15f, BySkill(careless: 0.6f, careful: 0.3f));
        // The hoop moves on during both swipe and flight. For a swipe of 0.2 seconds a careful
        // player looks 1.52 * 0.9 = 1.37 seconds ahead, a careless one only 0.46.
        var lead = (seconds + FlightSeconds) * BySkill(careless: 0.3f, careful: 0.9f);
        var error = phone.Whims.Range(-1f, 1f) * BySkill(careless: 1.8f, careful: 0.65f);
        Flick(phone, nearest.Sphere.Position, game.Hoop.XAfter(lead) + error, seconds).Rest(BySkill(careless: 1, careful: 0.7f));
    }
}
