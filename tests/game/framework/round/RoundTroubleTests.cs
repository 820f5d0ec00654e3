using EightSeats.Core;
using EightSeats.Framework;
using EightSeats.Net;
using static EightSeats.Tests.RoundAssert;

namespace EightSeats.Tests;

/// <summary>Trouble at the frames where a round's messages and its logs are under way. Those who stay must not notice.</summary>
public sealed class RoundTroubleTests : EveryRoomGame
{
    private const string Order = "Game_Brain_Order";
    private const int Bet = 200_000;

    public enum Mishap { MasterQuits, MasterIsCut, MemberQuits, MemberIsCut, SomeoneJoins, MasterIsReplaced, BackendRestarts }

    [Theory]
    [InlineData(Mishap.MasterQuits, Kinds.Start, 0)]
    [InlineData(Mishap.MasterQuits, Kinds.Result, 0)]
    [InlineData(Mishap.MasterIsCut, Kinds.Start, 0)]
    [InlineData(Mishap.MemberQuits, Kinds.Start, 0)]
    [InlineData(Mishap.MemberIsCut, Kinds.Result, 0)]
    [InlineData(Mishap.SomeoneJoins, Kinds.Start, 0)]
    [InlineData(Mishap.MasterIsReplaced, Kinds.Result, 0)]
    [InlineData(Mishap.BackendRestarts, Kinds.Result, 0)]
    public void A_quick_room_keeps_to_the_books_and_plays_on(Mishap mishap, string afterSending, int frames) =>
        Play(mishap, afterSending, frames, players: 3, Bet);

    internal void Play(Mishap mishap, string afterSending, int frames, int players, int bet)
    {
        // The last seat is the best, so that the prize goes to someone who stays.
        var phones = Party.AddSignedInPhones(players).ToList();
        Game(Order).Seat([.. Enumerable.Reverse(phones)]);
        var newcomer = Players(Order, 1)[0];
        newcomer.OpenHub(ENUM_CATETORY_TYPE.BRAIN);
        newcomer.PickGame(Order);
        Party.EnterQuickMatch(phones, Order, bet);
        var master = phones[0];
        master.Until(() => phones.Exists(phone => phone.Line.SentOf(afterSending).Count > 0), 60);
        for (var frame = 0; frame < frames; frame++)
            Party.Step();

        if (mishap == Mishap.BackendRestarts)
        {
            Party.RestartBackend();
            phones.ForEach(FindsTheLobbyAndItsBalance);
            return;
        }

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
            newcomer.PickBet(bet);
            phones.Add(newcomer);
        }

        Party.Wait(1);
        Party.PlayRound(phones);
        Party.Wait(0.5f);
        Settled(phones);
        Party.PlayRound(phones);
        Settled(phones);
        if (isCut)
            FindsTheLobbyAndItsBalance(victim);
    }

    private void FindsTheLobbyAndItsBalance(Phone phone)
    {
        phone.Autoplayer = null;
        phone.Tap("Lobby", withinSeconds: 10);
        phone.UntilScene("Lobby");
        phone.Until(() => CoinsOf(phone) == Party.Backend.Books.BalanceOf(IdOf(phone))!.Value.Coins, awaited: "the balance");
    }
}
