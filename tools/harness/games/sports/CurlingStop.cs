using EightSeats.Framework;
using EightSeats.Games.Sports;
using static EightSeats.Games.Sports.CurlingTuning;

namespace EightSeats.Harness;

internal sealed class CurlingStop : RoomGameStop
{
    public override string Scene => nameof(Game_Action_Curling);

    public override Autoplayer NewAutoplayer() => new CurlingPlayer();

    protected override void ShootPlay(Visit visit, Phone phone)
    {
        var game = phone.Live<Game_Action_Curling>();
        phone.Until(() => !game.m_bShooting, 10);
        phone.Until(() => game.m_bShooting, 10);
        phone.Wait(0.2f);
        visit.Shoot("first-stone");

        // The second stone is thrown wildly, to show the walls.
        phone.Autoplayer = null;
        phone.Until(() => !phone.Hand.IsBusy);
        phone.Hand.Flick(new Vector2(3400, 2400));
        phone.Wait(0.5f);
        visit.Shoot("cushion");
        phone.Autoplayer = NewAutoplayer();
        phone.UntilPhase(RoundPhase.Over);
        phone.Wait(0.4f);
        visit.Shoot("over");
    }
}

/// <summary>Throws for the rings once the ice block has gone by. A careless player neither waits nor judges the weight.</summary>
public sealed class CurlingPlayer : Autoplayer<Game_Action_Curling>
{
    /// <summary>The speed of the stroke that stops a stone in the middle of the rings, in design pixels a second.</summary>
    public const float DrawSpeed = 1650;

    private bool hasLooked;

    protected override void Act(Phone phone, Game_Action_Curling game)
    {
        if (!game.IsPlaying || !game.m_bShooting)
            return;
        if (!hasLooked)
        {
            hasLooked = true;
            phone.Hand.Rest(phone.Whims.Range(0.5f, 0.9f));
            return;
        }

        if (Skill > 0.5f && !HasJustPassed(phone.Shown<IceBlock>().First()))
            return;
        hasLooked = false;
        var weight = 1 + (phone.Whims.Value - phone.Whims.Value) * BySkill(careless: 0.2f, careful: 0.08f);
        var speed = DrawSpeed * weight * BySkill(careless: 0.85f, careful: 1);
        phone.Hand.Flick(phone.AimAlong(Target - ThrowingSpot, BySkill(careless: 20, careful: 6)) * speed);
    }

    private static bool HasJustPassed(IceBlock block) =>
        block.X * Math.Sign(block.GetComponent<Body>()!.Velocity.X) is > 0 and < IceBlock.Width / 2;
}
