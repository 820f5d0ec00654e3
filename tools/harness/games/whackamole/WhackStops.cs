using System.Numerics;
using EightSeats.Framework;
using EightSeats.Games.WhackAMole;

namespace EightSeats.Harness;

internal abstract class WhackStop : RoomGameStop
{
    public override Autoplayer NewAutoplayer() => new WhackPlayer();

    protected override void ShootPlay(Visit visit, Phone phone)
    {
        phone.Wait(0.4f);
        visit.Shoot("first");
        ShootHit(visit, phone, "play", afterSeconds: 7);
        ShootHit(visit, phone, "play", afterSeconds: 6);
    }

    /// <summary>Waits, and then takes the picture just as the hammer lands.</summary>
    protected static void ShootHit(Visit visit, Phone phone, string moment, float afterSeconds)
    {
        phone.Wait(afterSeconds);
        phone.Until(() => !phone.Shown<Hammer>().Any());
        phone.Until(() => phone.Shown<Hammer>().Any());
        phone.Wait(0.07f);
        visit.Shoot(moment);
    }
}

internal sealed class ToadStop : WhackStop
{
    public override string Scene => nameof(Game_Action_Hitting);
}

internal sealed class GhostStop : WhackStop
{
    public override string Scene => nameof(Game_Action_Hitting2);

    // Skips ahead to the castle, where every kind of ghost comes up.
    protected override void ShootMore(Visit visit, Phone[] phones)
    {
        phones[0].Until(() => phones.All(phone => phone.Round().Phase == RoundPhase.Waiting));
        foreach (var phone in phones)
            phone.Round().SetGameStage(GhostTuning.Rules.Stages - 1);
        phones[0].UntilPhase(RoundPhase.Playing);
        for (var shot = 0; shot < 2; shot++)
            ShootHit(visit, phones[0], "last-stage", afterSeconds: 7);
    }
}

/// <summary>
/// Moves the mouse to a critter and clicks. A careful player goes for the valuable ones that have only just come up; a careless
/// one is slower, aims worse, takes any that it sees and often overlooks that it is an enemy.
/// </summary>
internal sealed class WhackPlayer : Autoplayer<GamesWhack>
{
    /// <summary>A critter whose picture is further down than this cannot be made out yet.</summary>
    private const float NoticedDepth = -190;

    private const float AimAboveHole = 50;

    private readonly Dictionary<Hole, float> depthsSeen = [];

    protected override void Act(Phone phone, GamesWhack game)
    {
        if (!game.IsPlaying)
            return;
        var whims = phone.Whims;
        var overlooksEnemies = whims.Chance(BySkill(careless: 0.6f, careful: 0.02f));
        var holes = phone.Shown<Hole>().ToList();
        var targets = holes.FindAll(hole => hole is { State: HoleState.Moving, Button.Y: > NoticedDepth }
            && (overlooksEnemies || !hole.Critter.IsEnemy));
        if (targets.Count == 0)
        {
            phone.Hand.Rest(0.1f);
            return;
        }

        var target = whims.Chance(Skill) ? targets.MaxBy(Appeal)! : whims.Pick(targets);
        foreach (var hole in holes)
            depthsSeen[hole] = hole.State == HoleState.Moving ? hole.Button.Y : float.MinValue;

        var slip = whims.InsideUnitCircle() * BySkill(careless: 130, careful: 70);
        var aim = target.ScreenPosition + new Vector2(0, AimAboveHole) + slip;
        phone.Hand.MoveTo(aim, BySkill(careless: 0.62f, careful: 0.33f) * whims.Range(0.8f, 1.2f)).Tap(aim);
        for (var tap = target.TapsTaken + 1; tap < target.Critter.Standing.Count; tap++)
            phone.Hand.Rest(BySkill(careless: 0.2f, careful: 0.12f)).Tap(aim);
    }

    // One that was already well up at the last look would be gone before the pointer gets there.
    private float Appeal(Hole hole) =>
        Math.Abs(hole.Critter.Points) / (depthsSeen.GetValueOrDefault(hole, float.MinValue) > NoticedDepth / 2 ? 5f : 1f);
}
