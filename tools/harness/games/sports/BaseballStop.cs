/*
 * Photographs a baseball round and supplies the player that bats in it. The stop times its
 * pictures by the game's pitch clock and the open pitch, while the autoplayer does the batting.
 * For a missed ball and for the special pitch the stop takes the autoplayer off the phone, so that
 * it can't swing in between.
 */
using EightSeats.Games.Sports;

namespace EightSeats.Harness;

internal sealed class BaseballStop : RoomGameStop
{
    public override string Scene => nameof(Game_Action_Baseball);

    public override Autoplayer NewAutoplayer() => new BaseballPlayer();

    protected override void ShootPlay(Visit visit, Phone phone)
    {
        var game = phone.Live<Game_Action_Baseball>();
        phone.Until(() => game.PitchClock > 1.45f);
        visit.Shoot("wind-up");
        phone.Until(() => game is { OpenPitch: not null, PitchClock: > 0.7f });
        visit.Shoot("pitch");
        phone.Until(() => game.OpenPitch == null);
        phone.Wait(0.05f);
        visit.Shoot("swing");

        phone.Wait(8);
        // With nobody batting the next pitch becomes a strike. The same player is put back
        // afterwards, so that the round goes on as before.
        var batter = phone.Autoplayer;
        phone.Autoplayer = null;
        phone.Until(() => phone.SeesKey("Baseball_Strike"));
        phone.Wait(0.1f);
        visit.Shoot("strike");
        phone.Autoplayer = batter;
    }

    // The special pitch is rare, so it is waited for and met dead on.
    protected override void ShootMore(Visit visit, Phone[] phones)
    {
        var game = phones[0].Live<Game_Action_Baseball>();
        phones[0].Autoplayer = null;
        // Waits for a special pitch late in its flight, and early enough in the round to leave
        // time for the picture. That can take several rounds, hence the 400 seconds.
        phones[0].Until(() => game is { OpenPitch.IsSpecial: true, PitchClock: > 0.86f, PlaySeconds: < 29 }, 400);
        phones[0].Tap(Design.Size / 2 + game.OpenPitch!.BallPosition);
        phones[0].Wait(0.4f);
        visit.Shoot("special");
    }
}

/// <summary>Moves to the ring once it has settled and clicks as the ball gets there, a little off in place and time.</summary>
internal sealed class BaseballPlayer : Autoplayer<Game_Action_Baseball>
{
    private const float ReadsPitchAt = 0.45f;
    private const float ClickSeconds = 0.07f;

    protected override void Act(Phone phone, Game_Action_Baseball game)
    {
        // Plans the swing within a tenth of a second of the pitch clock, from 0.45 to 0.55.
        if (game.OpenPitch is not { } pitch || game.PitchClock is < ReadsPitchAt or > ReadsPitchAt + 0.1f)
            return;
        var aim = Design.Size / 2 + pitch.BallPosition + phone.Whims.InsideUnitCircle() * BySkill(careless: 130, careful: 45);
        var late = phone.Whims.Range(-1f, 1f) * BySkill(careless: 0.2f, careful: 0.07f);
        // The release, not the press, is timed to the ball. With late at 0 and the clock at 0.5,
        // the rest is ArrivalTime - 0.57 less two steps of the game clock.
        phone.Hand.Rest(BaseballTuning.ArrivalTime + late - ClickSeconds - game.PitchClock - 2 * GameClock.StepSeconds)
            .Press(aim).Rest(ClickSeconds).Release();
    }
}
