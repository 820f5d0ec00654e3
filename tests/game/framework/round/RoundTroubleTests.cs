/*
 * Breaks a quick match at the moment a certain message or log request has gone out, then checks
 * that the remaining phones finish that round and can play another. The tests wait with Until for
 * the sending phone, remove or cut it, and pass the phones that stay to Settled. The phones lists
 * are changed along the way, so they hold those still in the room. A phone that loses its
 * connection but stays alive is checked separately by FindsTheLobbyAndItsBalance.
 */
using EightSeats.Core;
using EightSeats.Net;
using static EightSeats.Tests.RoundAssert;

namespace EightSeats.Tests;

/// <summary>Trouble at the frames where a round's messages and its logs are under way. Those who stay must not notice.</summary>
public sealed class RoundTroubleTests : EveryRoomGame
{
    private const string Order = "Game_Brain_Order";
    private const int Bet = 200_000;

    /// <summary>
    /// To quit disposes of the phone, while to be cut ends its line and leaves the phone running. A
    /// replaced master quits and a newcomer joins in the same moment.
    /// </summary>
    public enum Mishap { MasterQuits, MasterIsCut, MemberQuits, MemberIsCut, SomeoneJoins, MasterIsReplaced, BackendRestarts }

    [Theory]
    [InlineData(Mishap.MasterQuits, Kinds.Start)]
    [InlineData(Mishap.MasterQuits, Kinds.GameId)]
    [InlineData(Mishap.MasterQuits, Kinds.Result)]
    [InlineData(Mishap.MasterIsCut, Kinds.Start)]
    [InlineData(Mishap.MemberQuits, Kinds.Start)]
    [InlineData(Mishap.MemberIsCut, Kinds.Result)]
    [InlineData(Mishap.SomeoneJoins, Kinds.Start)]
    [InlineData(Mishap.MasterIsReplaced, Kinds.Result)]
    [InlineData(Mishap.BackendRestarts, Kinds.Result)]
    public void A_quick_room_keeps_to_the_books_and_plays_on(Mishap mishap, string afterSending)
    {
        // The last seat is the best, so that the prize goes to someone who stays.
        var phones = Party.AddSignedInPhones(3).ToList();
        Game(Order).Seat([.. Enumerable.Reverse(phones)]);
        var newcomer = Players(Order, 1)[0];
        // Brought as far as the choice of the bet beforehand, so that joining later takes one step
        // and falls close to the awaited message.
        newcomer.OpenHub(ENUM_CATETORY_TYPE.BRAIN);
        newcomer.PickGame(Order);
        Party.EnterQuickMatch(phones, Order, Bet);
        var master = phones[0];
        // Asks all the phones, as the sender need not be the first one. The limit of 60 s leaves
        // time for a whole round when the result is awaited.
        master.Until(() => phones.Exists(phone => phone.Line.SentOf(afterSending).Count > 0), 60);

        if (mishap == Mishap.BackendRestarts)
        {
            Party.RestartBackend();
            phones.ForEach(FindsTheLobbyAndItsBalance);
            return;
        }

        // When someone merely joins, the victim is set to the master but is neither cut nor
        // removed.
        var victim = mishap is Mishap.MemberQuits or Mishap.MemberIsCut ? phones[1] : master;
        var isCut = mishap is Mishap.MasterIsCut or Mishap.MemberIsCut;
        if (isCut)
            victim.Line.Cut();
        else if (mishap != Mishap.SomeoneJoins)
            victim.Dispose();
        if (mishap != Mishap.SomeoneJoins)
            phones.Remove(victim);
        if (mishap is Mishap.SomeoneJoins or Mishap.MasterIsReplaced)
        {
            newcomer.PickBet(Bet);
            phones.Add(newcomer);
        }

        Party.Wait(1);
        Party.PlayRound(phones);
        Party.Wait(0.5f);
        Settled(phones);
        // The second round shows that the room is still in working order, with the newcomer among
        // the players where there is one.
        Party.PlayRound(phones);
        Settled(phones);
        if (isCut)
            FindsTheLobbyAndItsBalance(victim);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_round_that_loses_two_masters_is_booked_once(bool startWasLogged)
    {
        var phones = Players(Order, 4).ToList();
        Party.EnterQuickMatch(phones, Order, Bet);
        // The two cases differ in how far the first master gets: the start has been sent to the
        // room, or the log request for it has gone out too.
        QuitWhen(phone => startWasLogged ? phone.Line.RequestsTo("gamelog").Count > 0 : phone.Line.SentOf(Kinds.Start).Count > 0);
        QuitWhen(phone => phone.Line.SentOf(Kinds.Result).Count > 0);

        Party.Wait(1);
        // Two of the four stakes were paid by the phones still here, and the prize is that of the
        // full pot: 20,000,000 - 400,000 + 760,000 = 20,360,000. A round booked twice would change
        // this sum.
        Assert.Equal(20_000_000 - 2 * Bet + 760_000, phones.Sum(CoinsOf));
        Settled(phones);

        void QuitWhen(Predicate<Phone> due)
        {
            // The phone that meets the condition is the one that acted as master. The first is off
            // the list before the second call, so that call finds its heir.
            phones[0].Until(() => phones.Exists(due), 60);
            var master = phones.Find(due)!;
            phones.Remove(master);
            master.Dispose();
        }
    }

    [Fact]
    public void The_dice_table_takes_its_stakes_once_when_the_master_leaves_with_the_game_id()
    {
        const string DiceTable = "Game_Mental_OddEven";
        var phones = Players(DiceTable, 3);
        Party.EnterQuickMatch(phones, DiceTable);
        // The first phone entered first and is the one to log the round. It leaves while that
        // request has just gone out.
        phones[0].Until(() => phones[0].Line.RequestsTo("gamelog").Count > 0, 60);
        phones[0].Dispose();

        Party.FinishRound(phones[1..]);
        Settled(phones[1..]);
    }

    private void FindsTheLobbyAndItsBalance(Phone phone)
    {
        phone.Autoplayer = null;
        phone.Tap("Lobby", withinSeconds: 10);
        phone.UntilScene("Lobby");
        // The balance may come later than the scene, so it is awaited. The books are asked again
        // at each try, as a round still being settled can change them.
        phone.Until(() => CoinsOf(phone) == Party.Backend.Books.BalanceOf(IdOf(phone))!.Value.Coins, awaited: "the balance");
    }
}
