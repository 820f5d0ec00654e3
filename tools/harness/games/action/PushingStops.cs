/*
 * Puts two scenes of the pushing game through the shared room game run and supplies the autoplayer
 * for both. PushingStop inherits the pictures of play and adds some of the last stage.
 * PushingPlayer turns the calm pieces into lines from the launch point, samples a few and flicks
 * along the most crowded one.
 */
using EightSeats.Framework;
using EightSeats.Games.Arcade;

namespace EightSeats.Harness;

internal class PushingLidStop : RoomGameStop
{
    public override string Scene => Game_Action_Pushing.LidScene;

    public override Autoplayer NewAutoplayer() => new PushingPlayer();

    protected override void ShootPlay(Visit visit, Phone phone)
    {
        phone.Wait(1.3f);
        visit.Shoot("play");
        phone.Wait(4);
        visit.Shoot("play");
    }
}

internal sealed class PushingStop : PushingLidStop
{
    public override string Scene => nameof(Game_Action_Pushing);

    protected override void ShootMore(Visit visit, Phone[] phones)
    {
        var phone = phones[0];
        // The others leave first, so this phone goes on alone. The stage is set in the Waiting
        // phase, before the next play begins.
        foreach (var other in phones[1..])
            other.Dispose();
        phone.UntilPhase(RoundPhase.Waiting);
        phone.Round().SetGameStage(PushingTuning.mStageInfo.Count - 1);
        phone.UntilPhase(RoundPhase.Playing);
        phone.Wait(0.9f);
        visit.Shoot("last-stage");
        visit.Party.TryUntil(() => phone.Shown<Totem>().Any(), 15);
        phone.Wait(1.4f);
        visit.Shoot("totems");
    }
}

/// <summary>Aims where most pieces lie in a line. A careless player flicks at any piece, slowly, weakly and wide.</summary>
public sealed class PushingPlayer : Autoplayer<Game_Action_Pushing>
{
    private const float CalmUnitsPerSecond = 8;
    private const int PiecesLookedAt = 5;

    private readonly List<Vector2> lines = [];

    protected override void Act(Phone phone, Game_Action_Pushing game)
    {
        if (!game.m_bShooting)
            return;
        lines.Clear();
        lines.AddRange(game.Pieces.Where(piece => piece.IsOnBoard && piece.Body.Velocity.Length() < CalmUnitsPerSecond)
            .Select(piece => piece.LocalPosition - new Vector2(0, PushingTuning.LaunchY)));
        if (lines.Count == 0)
            return;

        // The cast drops the fraction, so 3.4 gives three looks, and two looks may pick the same
        // piece.
        var looks = (int)BySkill(careless: 1, careful: PiecesLookedAt);
        var line = Enumerable.Range(0, looks).Select(_ => phone.Whims.Pick(lines)).MaxBy(PiecesAlong);
        var speed = BySkill(careless: 1300, careful: 2600) * phone.Whims.Range(0.85f, 1.15f);
        phone.Hand.Flick(phone.AimAlong(line, BySkill(careless: 22, careful: 5)) * speed)
            .Rest(BySkill(careless: 0.7f, careful: 0.22f) * phone.Whims.Range(0.8f, 1.2f));
    }

    private int PiecesAlong(Vector2 line)
    {
        // The dot product with this unit normal is the sideways distance from the line. For (0, 5)
        // the normal is (1, 0), so a piece counts if its X is less than two radii off. The
        // aimed-at piece counts itself.
        var across = Vector2.Normalize(new Vector2(line.Y, -line.X));
        return lines.Count(other => Math.Abs(Vector2.Dot(other, across)) < 2 * PushingTuning.Radius);
    }
}
