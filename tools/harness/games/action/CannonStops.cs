using System.Numerics;
using EightSeats.Framework;
using EightSeats.Games.Arcade;

namespace EightSeats.Harness;

internal sealed class CannonStop : RoomGameStop
{
    public override string Scene => nameof(Game_Action_Shooting);

    public override Autoplayer NewAutoplayer() => new CannonPlayer();
}

internal sealed class StagedCannonStop : RoomGameStop
{
    public override string Scene => nameof(Game_Action_Shooting2);

    public override Autoplayer NewAutoplayer() => new CannonPlayer();

    // Skips ahead to the other two themes.
    protected override void ShootMore(Visit visit, Phone[] phones)
    {
        foreach (var stage in (int[])[2, 8])
        {
            phones[0].Until(() => phones.All(phone => phone.Round().Phase == RoundPhase.Waiting));
            foreach (var phone in phones)
                phone.Round().SetGameStage(stage);
            phones[0].UntilPhase(RoundPhase.Playing);
            phones[0].Wait(7.5f);
            visit.Shoot($"stage-{stage + 1}");
            visit.Party.FinishRound(phones);
        }
    }
}

/// <summary>
/// Swipes at a creature. A careful player goes for the valuable ones and aims ahead of them; a careless one takes longer,
/// picks any that it sees and aims roughly at where it is.
/// </summary>
internal sealed class CannonPlayer : Autoplayer<GamesCannon>
{
    private const float SwipePixels = 380;
    private const float SwipeSeconds = 0.2f;
    private const float InViewUnits = 9.5f;
    private const float BallPixelsPerSecond = SwipePixels / SwipeSeconds * CannonTuning.mfBallForceWeight / CannonTuning.BallMass;

    protected override void Act(Phone phone, GamesCannon game)
    {
        var inView = phone.Shown<GameActionShootingPlayer>().Where(bug => Math.Abs(bug.Position.X) < InViewUnits).ToList();
        if (!game.IsPlaying || inView.Count == 0)
            return;
        var whims = phone.Whims;
        var target = whims.Chance(Skill) ? inView.MaxBy(Appeal)! : whims.Pick(inView);
        var muzzle = phone.Shown<Cannon>().Single().Position;
        var flightSeconds = Vector2.Distance(target.Position, muzzle) * Design.PixelsPerUnit / BallPixelsPerSecond;
        var lead = target.Velocity * (SwipeSeconds + flightSeconds) * BySkill(careless: 0.2f, careful: 0.95f);
        var slipDegrees = BySkill(careless: 16, careful: 7) * (whims.Value - whims.Value);
        var from = new Vector2(540, 300) + whims.InsideUnitCircle() * 60;
        var way = Angles.Direction(Angles.Of(target.Position + lead - muzzle) + slipDegrees);
        phone.Hand.Swipe(from, from + way * SwipePixels, SwipeSeconds * whims.Range(0.85f, 1.15f))
            .Rest(BySkill(careless: 0.7f, careful: 0.3f) * whims.Range(0.8f, 1.2f));
    }

    // One that is about to leave would be gone before the ball gets there.
    private static float Appeal(GameActionShootingPlayer bug) =>
        bug.Position.X * Math.Sign(bug.Velocity.X) > 2 ? Math.Min(bug.Kind.Points, 1) : bug.Kind.Points;
}
