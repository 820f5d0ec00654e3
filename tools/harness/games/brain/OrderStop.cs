/*
 * Plays the order game and, after the first result, stages further matches for pictures. ShootMore
 * shows the last phone's result, then a pair, then leaves a private room at full size to
 * ShootFullTable. The phones of one step are disposed of before the next adds its own. OrderPlayer
 * plays for the seated phones; the pair gets no autoplayer.
 */
using EightSeats.Core;
using EightSeats.Framework;
using EightSeats.Games.Brain;

namespace EightSeats.Harness;

internal sealed class OrderStop : RoomGameStop
{
    public override string Scene => nameof(Game_Brain_Order);

    public override Autoplayer NewAutoplayer() => new OrderPlayer();

    // The first game also shows the round's other faces: a loss, a match of one against one, and a full table.
    protected override void ShootMore(Visit visit, Phone[] phones)
    {
        // This comes first, while the result is still up. The last phone has the least skill, so
        // it is the likeliest loser.
        visit.Watch(phones[^1]);
        visit.Shoot("loss");
        foreach (var phone in phones)
            phone.Dispose();

        var pair = visit.Party.AddSignedInPhones(2);
        // The first enters alone, so that its search can be pictured before the second joins with
        // the same bet.
        visit.Watch(pair[0]).EnterQuickMatch(Scene, bet: 300_000);
        pair[0].UntilScene(Scene);
        pair[0].Wait(1);
        visit.Shoot("searching");
        pair[1].EnterQuickMatch(Scene, bet: 300_000);
        pair[1].UntilScene(Scene);
        pair[0].Wait(1.4f);
        visit.Shoot("matched");
        pair[0].UntilPhase(RoundPhase.Countdown);
        foreach (var phone in pair)
            phone.Dispose();
        ShootFullTable(visit);
    }

    private void ShootFullTable(Visit visit)
    {
        var table = visit.Party.AddSignedInPhones(GameManager.MAX_ROOM_USERS);
        var (host, guest, broke) = (table[0], table[3], table[5]);
        Seat(table);
        foreach (var (seat, phone) in table.Index())
            phone.Get<GameManager>().USER_AVATAR_IDX = seat * 2 + 1;
        visit.Party.SeatInPrivateRoom(table);
        host.EnterRoomGame(Scene);
        // The coins go after the room is joined but before the start, so this member sits the
        // round out.
        broke.Get<GameManager>().USER_COINS = 0;
        host.Wait(4);
        ShootAt(host, "host");
        ShootAt(guest, "guest");

        host.PressStart();
        host.UntilPhase(RoundPhase.Over);
        host.Wait(0.5f);
        ShootAt(host, "finished-first");
        // Waits for second 7 of play, or not at all if it has passed: at 5.2 s the wait is 1.8 s.
        host.Wait(Math.Max(0, 7 - host.Round().PlaySeconds));
        ShootAt(guest, "full-table");
        ShootAt(broke, "sitting-out");
        broke.UntilPhase(RoundPhase.Result);
        broke.Wait(1);
        ShootAt(broke, "sat-out");
        guest.Wait(3);
        ShootAt(guest, "between-rounds");

        void ShootAt(Phone phone, string moment)
        {
            visit.Watch(phone);
            visit.Shoot(moment);
        }
    }
}

/// <summary>Looks for the smallest number left. A careless player looks longer, and often clicks the wrong block.</summary>
internal sealed class OrderPlayer : Autoplayer<Game_Brain_Order>
{
    protected override void Act(Phone phone, Game_Brain_Order game)
    {
        if (!game.IsPlaying || phone.Shown<NumberBlock>().Where(block => block.IsPlayable).ToList() is not [_, ..] blocks)
            return;
        // A slip picks among all the blocks, the smallest included, so with three left a chance of
        // 0.3 means a wrong tap about 0.2 of the time.
        var slips = phone.Whims.Chance(BySkill(careless: 0.3f, careful: 0));
        phone.Hand.Rest(BySkill(careless: 1.1f, careful: 0.55f) * phone.Whims.Range(0.8f, 1.2f))
            .Tap(slips ? phone.Whims.Pick(blocks) : blocks.MinBy(block => block.Number)!);
    }
}
