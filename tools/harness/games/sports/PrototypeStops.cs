/*
 * Tours three single-phone sports prototypes and supplies a player for each. The base opens the
 * scene, closes its summary, starts the game, takes pictures at set moments and returns to the
 * lobby after the result. The players are attached before the scene opens but hold still until the
 * game is playing or awaits a throw, so they don't disturb the first pictures.
 */
using EightSeats.Games.Sports;

namespace EightSeats.Harness;

public abstract class PrototypeStop : TourStop
{
    public abstract Autoplayer NewAutoplayer();

    public override void Play(Visit visit)
    {
        var phone = visit.Watch(visit.Party.AddSignedInPhone());
        phone.Autoplayer = NewAutoplayer();
        phone.Open(Scene);
        visit.ShootAfter(0.5f, "tip");
        phone.Tap("Button_GameSummary");
        visit.ShootAfter(0.3f, "waiting");
        phone.Tap("Button_GameStart");
        // The waits add up: the pictures come about 0.35, 1.1, 3.4 and 6.8 seconds after the
        // start.
        foreach (var seconds in (float[])[0.35f, 0.75f, 2.3f, 3.4f])
            visit.ShootAfter(seconds, "play");
        phone.Until(() => phone.Live<Prototype>().Phase == PrototypePhase.Result, 20);
        visit.ShootAfter(0.5f, "result");
        phone.Tap("Button_Prev");
        phone.UntilScene("Lobby");
    }
}

internal sealed class HurdleStop : PrototypeStop
{
    public override string Scene => nameof(GameActionHurdle);

    public override Autoplayer NewAutoplayer() => new HurdlePlayer();
}

internal sealed class SwimmingStop : PrototypeStop
{
    public override string Scene => nameof(GameActionSwimming);

    public override Autoplayer NewAutoplayer() => new SwimmingPlayer();
}

internal sealed class BowlingStop : PrototypeStop
{
    public override string Scene => nameof(_GameActionBowling);

    public override Autoplayer NewAutoplayer() => new BowlingPlayer();
}

/// <summary>Clicks, and swipes when an obstacle is near. A careless player runs straight into it.</summary>
internal sealed class HurdlePlayer : Autoplayer<GameActionHurdle>
{
    protected override void Act(Phone phone, GameActionHurdle game)
    {
        if (game.Phase != PrototypePhase.Playing)
            return;
        var point = new Vector2(540, 500);
        // Swipes only while the hurdle is between 80 and 160 ahead: from Y 500 to 300 for a high
        // one, to 700 for another. With a skill of 0.5 or less it just goes on tapping.
        if (Skill > 0.5f && game.OwnHurdle.X - game.Own.Hare.X is > 80 and < 160)
            phone.Hand.Swipe(point, point + new Vector2(0, game.OwnHurdle.IsHigh ? -200 : 200), 0.15f).Rest(0.1f);
        else
            phone.Hand.Tap(point).Rest(BySkill(careless: 0.33f, careful: 0.11f) * phone.Whims.Range(0.8f, 1.2f));
    }
}

/// <summary>
/// Swims by dragging back and forth across the screen, faster with more skill.
/// </summary>
internal sealed class SwimmingPlayer : Autoplayer<GameActionSwimming>
{
    protected override void Act(Phone phone, GameActionSwimming game)
    {
        if (game.Phase != PrototypePhase.Playing)
            return;
        var (left, right) = (new Vector2(200, 400), new Vector2(880, 430));
        var seconds = BySkill(careless: 0.8f, careful: 0.18f) * phone.Whims.Range(0.8f, 1.2f);
        // One press covers the way there and back, so a careful stroke takes about 2 * 0.18 = 0.36
        // seconds before the release.
        phone.Hand.Press(left).MoveTo(right, seconds).MoveTo(left, seconds).Release();
    }
}

/// <summary>Aims at the head pin. A careless player takes longer, throws softer and misses by more.</summary>
internal sealed class BowlingPlayer : Autoplayer<_GameActionBowling>
{
    protected override void Act(Phone phone, _GameActionBowling game)
    {
        if (!game.AwaitsThrow)
            return;
        var ball = Hand.PointOf(phone.Shown<Image>().Single(it => it.Name == _GameActionBowling.BallName));
        // The miss is drawn evenly to both sides, up to 320 pixels for a careless player and 100
        // for a careful one.
        var miss = BySkill(careless: 320, careful: 100) * phone.Whims.Range(-1f, 1f);
        var target = Design.Size / 2 + BowlingTuning.Rack[^1] + new Vector2(miss, 0);
        // The swipe covers half the way to the target, which keeps its direction: a miss of 100 at
        // the pins shifts its end by 50. The distance doesn't depend on skill, so the longer time
        // makes the softer throw.
        phone.Hand.Rest(BySkill(careless: 0.9f, careful: 0.45f))
            .Swipe(ball, Vector2.Lerp(ball, target, 0.5f), BySkill(careless: 0.35f, careful: 0.18f)).Rest(0.1f);
    }
}
