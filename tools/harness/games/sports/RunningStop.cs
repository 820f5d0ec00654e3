/*
 * Photographs the running race and supplies its runner. The first round shows the start, a runner
 * halted in the mud and the finish. Then all but two players leave, and the next round is shown
 * with the lanes that remain. The runner picks between the run and jump buttons by the distance to
 * the next mud.
 */
using EightSeats.Framework;
using EightSeats.Games.Sports;

namespace EightSeats.Harness;

internal sealed class RunningStop : RoomGameStop
{
    public override string Scene => nameof(Game_Action_Running);

    public override Autoplayer NewAutoplayer() => new RunningPlayer();

    protected override void ShootPlay(Visit visit, Phone phone)
    {
        var game = phone.Live<Game_Action_Running>();
        visit.ShootAfter(2.5f, "start");
        phone.Until(() => !game.OwnLane.IsRunning);
        visit.ShootAfter(0.4f, "mud");
        // Also ends when play does, so the picture is taken even if the count never passes 94.
        phone.Until(() => game.m_nAnswerCurr > 94 || !game.IsPlaying, 20);
        visit.Shoot("finish");
    }

    // The lanes widen when some leave.
    protected override void ShootMore(Visit visit, Phone[] phones)
    {
        foreach (var leaver in phones[2..])
            leaver.Dispose();
        phones[0].UntilPhase(RoundPhase.Playing);
        visit.Shoot("two");
        visit.ShootAfter(6, "two");
    }
}

/// <summary>Clicks four to nine times a second. A careful player stops at the mud and jumps once the button is ready.</summary>
internal sealed class RunningPlayer : Autoplayer<Game_Action_Running>
{
    protected override void Act(Phone phone, Game_Action_Running game)
    {
        if (!game.IsPlaying)
            return;
        var lane = game.OwnLane;
        // A mud at 500 counts as near while the runner is between 380 and 465.
        var nearsMud = RunningTuning.MudAt.Any(mud => mud - lane.m_fTotalDistance is > 35 and < 120);
        var jumps = Skill > 0.5f && nearsMud && lane.IsRunning;
        // Holds still until the jump is ready, since another step would carry the runner towards
        // the mud. A runner already halted isn't held here and presses Button_Run.
        if (jumps && lane.Readiness(phone.App.Time.Now) < 1)
            return;
        if (phone.Reachable(jumps ? "Button_Jump" : "Button_Run") is { } button)
            phone.Hand.Tap(button).Rest(BySkill(careless: 0.21f, careful: 0.073f) * phone.Whims.Range(0.6f, 1.4f));
    }
}
