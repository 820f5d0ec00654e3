/*
 * Plays the dice table by itself and takes its pictures at set seconds of play. The shared run
 * calls ShootPlay and later ShootMore, which ends by swapping the phones for a private room with
 * one player more than the table seats. DiceTablePlayer bets once a round, on one parity and one
 * range.
 */
using EightSeats.Core;
using EightSeats.Framework;
using EightSeats.Games.Brain;

namespace EightSeats.Harness;

internal sealed class DiceTableStop : RoomGameStop
{
    public override string Scene => nameof(Game_Mental_OddEven);
    public override bool RewardsSkill => false;

    public override Autoplayer NewAutoplayer() => new DiceTablePlayer();

    protected override void ShootPlay(Visit visit, Phone phone)
    {
        (float Second, string Name)[] moments =
            [(17.5f, "betting"), (21.1f, "shaking"), (27.9f, "last-cup"), (30, "reveal"), (35.4f, "winnings")];
        foreach (var (second, name) in moments)
        {
            // The moments count from the start of play, so only the remainder is waited: at 17.6
            // s, the wait for 21.1 is 3.5 s. They must stay in ascending order, or a wait would
            // turn negative.
            phone.Wait(second - phone.Round().PlaySeconds);
            visit.Shoot(name);
        }

        visit.Watch(visit.Party.Phones[^1]);
        visit.Shoot("other-seat");
        // The shared run takes its result picture next, of this phone.
        visit.Watch(phone);
    }

    protected override void ShootMore(Visit visit, Phone[] phones)
    {
        var phone = phones[0];
        phone.UntilPhase(RoundPhase.Playing);
        // Without its autoplayer, the phone starts no new bets while the history is pictured.
        phone.Autoplayer = null;
        phone.Tap("Button_ShoeShow");
        phone.Wait(1.5f);
        visit.Shoot("history");
        Array.ForEach(phones, player => player.Dispose());
        ShootFifthSeat(visit);
    }

    // A private room holds more members than the table has seats.
    private void ShootFifthSeat(Visit visit)
    {
        var phones = visit.Party.AddSignedInPhones(DiceTuning.MAX_USERS + 1);
        var (host, watcher) = (phones[0], visit.Watch(phones[^1]));
        Seat(phones);
        foreach (var (index, player) in phones.Index())
            player.Get<GameManager>().USER_AVATAR_IDX = index * 3 + 1;
        visit.Party.SeatInPrivateRoom(phones);
        host.EnterRoomGame(Scene);
        host.Wait(3);
        visit.Shoot("fifth-seat-waiting");

        host.PressStart();
        watcher.UntilPhase(RoundPhase.Playing);
        watcher.Wait(12);
        visit.Shoot("fifth-seat");
        watcher.UntilPhase(RoundPhase.Result);
        watcher.Wait(1.5f);
        visit.Shoot("fifth-seat-result");
    }
}

/// <summary>Follows a hunch on the parity and one on the range. A careless player also throws in a large chip or two.</summary>
internal sealed class DiceTablePlayer : Autoplayer<Game_Mental_OddEven>
{
    /// <summary>
    /// The action count of the last bets, which keeps a later Act in the same round from betting
    /// again.
    /// </summary>
    private int lastRound;

    protected override void Act(Phone phone, Game_Mental_OddEven game)
    {
        if (!game.AreBetsOpen || lastRound == game.m_nActionCount)
            return;
        lastRound = game.m_nActionCount;
        Place(phone, phone.Whims.Chance(0.5f) ? BetOption.Odd : BetOption.Even);
        Place(phone, phone.Whims.Chance(0.5f) ? BetOption.Low : BetOption.High);
    }

    private void Place(Phone phone, BetOption option)
    {
        var isBold = phone.Whims.Chance(BySkill(careless: 0.8f, careful: 0.2f));
        if (isBold)
            Click(phone, "Button_Betting100", $"Button_Betting{option}");
        // A bold bet has its large chip already, so it may add no small ones. Any other starts at
        // two, so the option never goes without a tap.
        var smallChips = phone.Whims.Range(isBold ? 0 : 2, 8);
        Click(phone, ["Button_Betting010", .. Enumerable.Repeat($"Button_Betting{option}", smallChips)]);
    }

    private static void Click(Phone phone, params string[] names)
    {
        // Single throws unless exactly one shown button has the name.
        foreach (var name in names)
            phone.Hand.Rest(phone.Whims.Range(0.25f, 0.7f)).Tap(phone.Shown<Button>().Single(button => button.Name == name));
    }
}
