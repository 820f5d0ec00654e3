/*
 * Tours the ladder game with eight phones. The host fills in the penalties and looks at the
 * presets before the start, the climb is followed until the tokens are at their end, and last
 * comes a picture of the table after most players have left.
 */
using EightSeats.Games.Drinking;

namespace EightSeats.Harness;

internal sealed class LadderStop : BoozeStop
{
    public override string Scene => nameof(Game_Booze_Ladder);

    protected override int Seats => 8;

    protected override void BeforeStart(Visit visit, Phone[] phones)
    {
        // Lanes count from 0 but the fields from 1, so "Sing a song" goes into Penalty1.
        foreach (var (lane, penalty) in ((string[])["Sing a song", "Safe!", "Buy the next round", "Dance", "Drink"]).Index())
            phones[0].Fill($"Penalty{lane + 1}", penalty);
        phones[0].Tap("Presets");
        phones[0].Wait(0.3f);
        visit.Shoot("presets");
        phones[0].Tap(new Vector2(1000, 1200));
    }

    protected override void ShootPlay(Visit visit, Phone host)
    {
        host.Wait(7);
        visit.Shoot("climbing");
        var board = host.Live<Game_Booze_Ladder>().Board;
        host.Until(() => board.Tokens.All(token => token.isEnd), withinSeconds: 30);
        host.Wait(1);
        visit.Shoot("bomb");
        host.Wait(1.6f);
        visit.Shoot("blast");
    }

    protected override void ShootMore(Visit visit, Phone[] phones)
    {
        // Seats 3 to 7 leave, and 8 - 5 = 3 phones stay.
        foreach (var leaver in phones[3..])
            leaver.Dispose();
        visit.Watch(phones[1]).Wait(2);
        visit.Shoot("member-of-three");
    }
}
