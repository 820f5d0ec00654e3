/*
 * Photographs two bottle games through one sequence: the shared base waits for each stage of the
 * bottle in turn, lets it run for a moment, shoots, and ends once the round is over. The stages
 * must be listed in the order in which the game reaches them, for a stage that has gone by is
 * waited for in vain. The spin stop adds a picture before the start, the king stop one after the
 * result.
 */
using EightSeats.Games.Drinking;

namespace EightSeats.Harness;

internal abstract class BottleStop : BoozeStop
{
    protected override void ShootPlay(Visit visit, Phone host)
    {
        ShootStage(BottleStage.FreeSpin, "spinning", afterSeconds: 2);
        ShootStage(BottleStage.Pass, "passing", afterSeconds: 0.3f);
        ShootStage(BottleStage.Found, "found", afterSeconds: 1.2f);
        host.UntilPhase(BoozePhase.Over);
        host.Wait(0.6f);
        visit.Shoot("announced");

        void ShootStage(BottleStage stage, string moment, float afterSeconds)
        {
            host.Until(() => host.Live<BottleGame>().Stage == stage, withinSeconds: 60);
            host.Wait(afterSeconds);
            visit.Shoot(moment);
        }
    }
}

internal sealed class SpinStop : BottleStop
{
    public override string Scene => nameof(Game_Booze_Spin);

    protected override int Seats => 8;

    protected override void BeforeStart(Visit visit, Phone[] phones)
    {
        phones[0].Swipe(new Vector2(300, 1100), new Vector2(800, 1100));
        phones[0].Wait(0.6f);
        visit.Shoot("turning");
    }
}

internal sealed class KingStop : BottleStop
{
    public override string Scene => nameof(Game_Booze_King);

    // The result is another one for the king than for the rest.
    protected override void ShootMore(Visit visit, Phone[] phones)
    {
        var king = phones[0].Live<BottleGame>().m_nBombUser;
        // Seat 0 has been watched so far, so king 3 gives phone 3 but king 0 gives phone 1.
        visit.Watch(phones[king == 0 ? 1 : king]);
        visit.Shoot("other-phone");
    }
}
