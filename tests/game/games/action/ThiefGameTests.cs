/*
 * Passes a bomb between simulated phones and checks who may move it, when it goes off and how the
 * round is scored and paid. Start seats the phones, waits for play and has the master, phones[0],
 * forge a message that puts the bomb at a known seat with a fuse of 16. Tests then move it
 * properly with Pass or BombPlayer.Throw, or forge messages that the game must accept or ignore.
 * Waiting after each message matters, since the phones agree on the holder only once it has
 * arrived.
 */
using EightSeats.Framework;
using EightSeats.Games.Arcade;
using EightSeats.Net;
using static EightSeats.Tests.RoundAssert;

namespace EightSeats.Tests;

public sealed class ThiefGameTests : IDisposable
{
    private const string Scene = nameof(Game_Action_Thief);

    private readonly Party party = new();

    public void Dispose() => party.Dispose();

    [Fact]
    public void At_a_full_table_the_last_to_pass_to_another_seat_wins_the_holder_scores_nothing_and_no_item_is_offered()
    {
        var phones = Start(8, holder: 2);
        Assert.DoesNotContain(phones[2].Round().Hud.ScoreItem, phones[2].Shown<ItemButton>());
        Pass(phones[2], 7);
        Pass(phones[7], 4);
        // Seat 4 throws to itself, which doesn't count as passing on, so seat 7 remains the last
        // passer and wins while seat 4 is caught.
        Pass(phones[4], 4);
        party.FinishRound(phones);

        Assert.Same(phones[7], Settled(phones));
        Assert.Equal([1000, 1000, 1000, 1000, 0, 1000, 1000, 2000], phones.Select(phone => phone.OwnScore()));
        // Eight stakes of 200,000 make 1,600,000, of which 95%, or 1,520,000, goes to the winner.
        Assert.Equal(10_000_000 - 200_000 + 1_520_000, CoinsOf(phones[7]));
    }

    [Fact]
    public void A_bystander_cannot_move_the_bomb_and_it_stays_with_its_holder_when_the_seats_close_up()
    {
        var phones = Start(4, holder: 2);
        Pass(phones[2], 3);
        // Seat 2 has just given the bomb away, so neither its attempt to move it to seat 0 nor its
        // claim that it went off at seat 3 may count.
        phones[2].Line.Forge($"{Scene}|Pass|{Scene}|2|0$0$0$5$0");
        phones[2].Line.Forge($"{Scene}|Pass|{Scene}|2|0$3$270$0$1");
        party.Wait(0.5f);
        phones[1].Dispose();
        party.Wait(0.5f);

        // Made for the four seats that there were.
        phones[3].Line.Forge($"{Scene}|Pass|{Scene}|3|0$1$90$5$0");
        Phone[] rest = [phones[0], phones[2], phones[3]];
        party.FinishRound(rest);
        Assert.Same(phones[2], Settled(rest));
        Assert.Equal([1000, 2000, 0], rest.Select(phone => phone.OwnScore()));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void When_the_holder_leaves_the_bomb_goes_off_even_if_that_was_the_master(int leaver)
    {
        var phones = Start(4, holder: 3);
        Pass(phones[3], leaver);
        phones[leaver].Dispose();
        var rest = phones.Where(phone => phone != phones[leaver]).ToList();

        // The fuse of 16 set by Start would burn for longer than this, so an explosion within 6
        // seconds comes from the holder's leaving.
        rest[0].Until(() => rest[0].SeesKey("Thief_Fled"), withinSeconds: 6);
        party.FinishRound(rest);
        Assert.Same(phones[3], Settled(rest));
    }

    [Fact]
    public void A_fuse_that_outlasts_the_clock_is_set_off_and_a_newcomer_is_never_passed_to()
    {
        var phones = Start(2, holder: 1);
        var newcomer = party.AddSignedInPhone();
        newcomer.EnterQuickMatch(Scene);
        newcomer.Until(() => newcomer.SeesKey("Round_Running"));
        // Seat 2 is the newcomer, at 240 degrees of three. Both the master's message and a real
        // throw towards that seat must leave the bomb with seat 1.
        phones[0].Line.Forge($"{Scene}|Pass|{Scene}|0|0$2$240$5$0");
        BombPlayer.Throw(phones[1], 2, degreesOff: 10);
        party.UntilQuiet();
        party.Wait(1);
        Assert.All(phones, phone => Assert.Equal(1, TableOf(phone).Holder));

        phones[0].Until(() => phones[0].Round().PlaySeconds > 12, withinSeconds: 12);
        // Lit after second 12, a fuse of 22 would last beyond second 34, so an explosion between
        // 30 and 31 is the clock's doing.
        phones[0].Line.Forge($"{Scene}|Pass|{Scene}|0|0$1$120$22$0");
        phones[0].Until(() => TableOf(phones[0]).HasExploded, withinSeconds: 30);
        Assert.InRange(phones[0].Round().PlaySeconds, 30, 31);
        party.FinishRound(phones);
        Settled(phones);
        // The newcomer only watched, so it neither paid a stake nor won anything.
        Assert.Equal(10_000_000, CoinsOf(newcomer));
    }

    [Fact]
    public void Once_it_has_gone_off_and_between_rounds_nobody_moves_the_bomb()
    {
        var phones = Start(2, holder: 1);
        // A fuse of 0 and a last field of 1 set the bomb off at seat 1. The move to seat 0 sent
        // right after must come to nothing, which the 0 points of seat 1 confirm.
        phones[0].Line.Forge($"{Scene}|Pass|{Scene}|0|0$1$180$0$1");
        phones[0].Line.Forge($"{Scene}|Pass|{Scene}|0|0$0$0$5$0");
        phones[0].UntilPhase(RoundPhase.Over);
        phones[0].Line.Forge($"{Scene}|Pass|{Scene}|0|0$0$0$0$1");
        party.FinishRound(phones);
        Assert.Equal([2000, 0], phones.Select(phone => phone.OwnScore()));

        phones[0].UntilPhase(RoundPhase.Waiting);
        phones[1].Line.Forge($"{Scene}|Pass|{Scene}|1|1$0$0$5$0");
        phones[0].Line.Forge($"{Scene}|Pass|{Scene}|0|0$0$0$5$0");
        party.UntilQuiet();
        Assert.All(phones, phone => Assert.Equal((BombStage.Spent, 1), (TableOf(phone).Stage, TableOf(phone).Holder)));
    }

    [Fact]
    public void The_master_offers_the_result_two_seconds_after_the_explosion_has_been_shown()
    {
        var phones = Start(2, holder: 1);
        var master = phones[0];
        master.Line.Forge($"{Scene}|Pass|{Scene}|0|0$1$180$0$1");
        master.UntilPhase(RoundPhase.Over);
        // Remembers how much was already sent, so only packets sent after the explosion can
        // satisfy the search for a result.
        var (overAt, sentBefore) = (master.Round().PlaySeconds, master.Line.Sent.Count);
        master.Until(() => master.Line.Sent[sentBefore..].Any(packet => packet.strRealMsg.Split('|')[1] == Kinds.Result));
        Assert.InRange(master.Round().PlaySeconds - overAt, 2, 2.1f);
    }

    [Theory]
    [InlineData(0.13f, 140)]
    [InlineData(0.3f, 320)]
    [InlineData(0.7f, 260)]
    public void A_drag_at_the_pace_of_a_hand_on_a_mouse_passes_where_it_points(float seconds, float pixels)
    {
        var phones = Start(3, holder: 0);
        var holder = phones[0];
        foreach (var seat in (int[])[1, 2])
        {
            // The drag starts from the bomb as this holder's own screen shows it, and the holder
            // changes after each pass, so the second drag is made on another phone.
            var from = TableOf(holder).ScreenPosition;
            holder.Hand.Swipe(from, from + TableOf(holder).DirectionOf(seat) * pixels, seconds);
            party.Wait(seconds + 0.8f);
            Assert.All(phones, phone => Assert.Equal(seat, TableOf(phone).Holder));
            holder = phones[seat];
        }
    }

    // Nothing shows how much fuse is left, so quick hands cannot make sure of passing last; but they are seldom caught.
    [Fact]
    public void Quick_hands_are_caught_with_the_bomb_far_less_often_than_slow_ones()
    {
        var phones = party.AddSignedInPhones(4);
        // Seats the players in order of speed, the quickest first, which is why the first and last
        // entries are compared below.
        RoomGameStop.Games.Single(game => game.Scene == Scene).Seat(phones);
        party.EnterQuickMatch(phones, Scene);
        var (caught, points) = (new int[phones.Length], new int[phones.Length]);
        for (var round = 0; round < 40; round++)
        {
            party.PlayRound(phones);
            // A score of 0 marks the one who was caught, since the holder alone scores nothing.
            foreach (var (index, phone) in phones.Index())
                (caught[index], points[index]) = (caught[index] + (phone.OwnScore() == 0 ? 1 : 0), points[index] + phone.OwnScore());
        }

        var shown = $"Caught {string.Join(", ", caught)} times, scoring {string.Join(", ", points)}, from the quickest down.";
        // If the slowest is caught 12 times, the quickest may be caught 5 times but not 6.
        Assert.True(2 * caught[0] < caught[^1] && points[0] > points[^1], shown);
    }

    private static BombTable TableOf(Phone phone) => phone.Shown<BombTable>().Single();

    /// <summary>A quick match in play, whose master has moved the bomb to a known seat and given it a long fuse.</summary>
    private Phone[] Start(int seats, int holder)
    {
        var phones = party.AddSignedInPhones(seats);
        // More than four players go through a private room, where the host has to press start; up
        // to four are seated by a quick match.
        if (seats <= 4)
        {
            party.EnterQuickMatch(phones, Scene);
        }
        else
        {
            party.SeatInPrivateRoom(phones);
            phones[0].EnterRoomGame(Scene);
            phones[0].PressStart();
        }

        phones[0].UntilPhase(RoundPhase.Playing);
        phones[0].Line.Forge($"{Scene}|Pass|{Scene}|0|0${new BombState(holder, Fuse: 16).Write(seats)}");
        party.UntilQuiet();
        return phones;
    }

    private void Pass(Phone holder, int seat)
    {
        BombPlayer.Throw(holder, seat);
        // Gives the throw time to land, so that the next holder really has the bomb before passing
        // it on.
        party.Wait(0.8f);
    }
}
