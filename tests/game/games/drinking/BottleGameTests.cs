/*
 * Checks the two bottle games, the spin table and the king game, on phones sharing a table. Option
 * builds a broadcast with a chosen outcome, PlayDraw forges it from phone 0 and plays the round
 * out, and the tests compare what the phones show. Messages that break a rule go through
 * AssertAllDropped instead, which expects the game to stay in Waiting with one log line per
 * message. The remaining tests cover members who are loading or leaving and the records sent at
 * the spin table.
 */
using EightSeats.Core;
using EightSeats.Framework;
using EightSeats.Games.Drinking;
using EightSeats.Net;

namespace EightSeats.Tests;

public sealed class BottleGameTests : IDisposable
{
    private const string Spin = nameof(Game_Booze_Spin);
    private const string King = nameof(Game_Booze_King);

    private readonly Party party = new();

    public void Dispose() => party.Dispose();

    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    [InlineData(8)]
    public void The_bottle_points_at_the_drawn_seat_on_every_phone_however_the_table_was_turned(int seats)
    {
        var phones = party.SeatAtTable(Spin, seats);
        phones[0].Swipe(new Vector2(300, 900), new Vector2(800, 900));
        party.Wait(4);
        var angle = phones[0].Live<Game_Booze_Spin>().Turn.m_fRotate_Table;
        Assert.InRange(angle, -360, -90);
        // The other phones get the host's angle cut to whole degrees: the cast drops the fraction,
        // so -123.7 becomes -123.
        Assert.All(phones[1..], phone => Assert.Equal((int)angle, phone.Live<Game_Booze_Spin>().Turn.m_fRotate_Table));

        for (var seat = 0; seat < seats; seat++)
        {
            // The last part of the head decides where the bottle stops. Even seats are asked for
            // as seat + 10 and odd ones as the plain seat, so both forms are covered: seat 2 is
            // sent as 12, seat 3 as 3.
            PlayDraw(phones, Option(Spin, $"{seat * 83}$2048$7$72${Target(seat)}"));
            foreach (var phone in phones)
            {
                var table = phone.Shown<GamesTable>().Single();
                var neck = Angles.Direction(90 + phone.Shown<Bottle>().Single().Rotation);
                // Compares directions rather than angles, so full turns of the bottle make no
                // difference.
                Assert.InRange(Vector2.Distance(neck, table.DirectionOf(seat)), 0, 0.1f);
                // Single also proves that nobody else is marked as a loser.
                Assert.Same(table.GuestAt(seat), phone.Shown<Guest>().Single(guest => guest.HasLost));
                Assert.True(phone.Sees($"{seat + 1}P {Nickname(phones[seat])}{phone.TextOf("Booze_Bomb_Penalty")}"));
            }
        }
    }

    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    [InlineData(8)]
    public void Every_phone_crowns_the_drawn_seat_and_shows_only_its_own_number(int seats)
    {
        var phones = party.SeatAtTable(King, seats);
        for (var king = 0; king < seats; king++)
        {
            // The king gets 0, the seats after him count up and wrap round, and empty seats get
            // -1. With five seats and king 2 the list is 3, 4, 0, 1, 2, -1, -1, -1.
            int[] numbers = [.. Enumerable.Range(0, 8).Select(seat => seat < seats ? (seat - king + seats) % seats : -1)];
            PlayDraw(phones, Option(King, $"0$682$2${68 + king}${Target(king)}", "$" + string.Join('$', numbers)));
            foreach (var (seat, phone) in phones.Index())
            {
                // The guest in the horizontal middle must be the king on each phone, whichever
                // seat that phone has.
                var behindBottle = phone.Shown<Guest>().Single(guest => Math.Abs(guest.Position.X) < 0.1f);
                Assert.Contains(behindBottle.Descendants(), it => it is Text text && text.Value == Nickname(phones[king]));
                var card = phone.Shown<SceneObject>().SingleOrDefault(it => it.Name == "Number");
                // The king has no number card at all, so null is expected there; the others see
                // their own number from the list.
                Assert.Equal(seat == king ? null : $"{numbers[seat]}", card?.Descendants().OfType<Text>().Single().Value);
                Assert.Equal(seat == king, phone.SeesKey("Booze_King_Win"));
            }
        }
    }

    [Fact]
    public void The_last_king_keeps_the_crown_when_the_members_change()
    {
        var phones = party.SeatAtTable(King, 3);
        PlayDraw(phones, Option(King, "0$682$2$70$1", "$1$0$2$-1$-1$-1$-1$-1"));
        phones[2].Dispose();
        party.Wait(1);

        var crowns = phones[0].Shown<Image>().Where(image => image.Sprite == "icons/crown").ToList();
        // Needed because Assert.All passes on an empty list, which would let a lost crown go
        // unnoticed.
        Assert.NotEmpty(crowns);
        Assert.All(crowns, crown => Assert.Contains(phones[0].Shown<Guest>(), guest =>
            Math.Abs(guest.Position.X - crown.Position.X) < 0.1f
            && guest.Descendants().Any(it => it is Text text && text.Value == Nickname(phones[1]))));
    }

    [Fact]
    public void Forged_and_endless_spins_are_dropped_whole()
    {
        var phones = party.SeatAtTable(Spin, 3);
        // With three seats the targets 3, 13 and -1 point at nobody, 13 being seat 3 with the
        // extra 10. The last two have a zero and a letter in the third part.
        foreach (var head in (string[])["0$2048$7$72$3", "0$2048$7$72$13", "0$2048$7$72$-1", "0$2048$0$72$1", "0$x$7$72$1"])
            phones[0].Line.Forge(Option(Spin, head));
        // A head that is sound by itself, followed by one part too many.
        phones[0].Line.Forge(Option(Spin, "0$2048$7$72$1", "$1"));
        phones[0].Line.Forge($"{Spin}|Table2|45|400|100|0");
        phones[0].Line.Forge($"{Spin}|Table2|NaN|400|100|2");
        // The guest sends a sound draw and two table turns, none of which a guest may send.
        phones[1].Line.Forge(Option(Spin, "0$2048$7$72$1"));
        phones[1].Line.Forge($"{Spin}|Table|{Spin}|0|45");
        phones[1].Line.Forge($"{Spin}|Table2|45|400|100|2");

        // Five heads, the extra part, two table turns from phone 0 and three messages from the
        // guest make 11.
        AssertAllDropped(phones, 11);
        Assert.All(phones, phone => Assert.Equal(0, phone.Live<Game_Booze_Spin>().Turn.m_fRotate_Table));
    }

    [Fact]
    public void Forged_and_unfair_deals_are_dropped_whole()
    {
        const string Head = "0$682$2$72$1";
        var phones = party.SeatAtTable(King, 3);
        // Seat 1 is the king, so it needs 0 and the other two seats need 1 and 2. The lists break
        // this in turn: the 0 is at the wrong seat, 1 comes twice, 9 is too high, an empty seat
        // has a number, and one entry is missing.
        foreach (var numbers in (string[])["$0$1$2$-1", "$1$0$1$-1", "$1$0$9$-1", "$1$0$2$3", "$1$0$2"])
            phones[0].Line.Forge(Option(King, Head, numbers + "$-1$-1$-1$-1"));
        phones[1].Line.Forge(Option(King, Head, "$1$0$2$-1$-1$-1$-1$-1"));

        AssertAllDropped(phones, 6);
    }

    [Fact]
    public void A_press_that_is_refused_for_a_loading_member_lets_the_next_one_start()
    {
        var host = party.SeatAtTable(Spin, 2)[0];
        host.Get<GameManager>().Player_Scene_Reset();

        host.Tap("Button_GameStart");
        Assert.True(host.SeesKey("common_toast_loading_user"));
        party.Wait(1);
        // The refused press must not be sent late either, hence the second of waiting before this
        // check.
        Assert.Empty(host.Line.SentOf("Option"));
        host.StartBooze();
    }

    [Fact]
    public void Each_phone_at_the_spin_table_tells_its_own_record_on_the_fifteenth_frame_and_at_every_start()
    {
        var phones = party.AddSignedInPhones(2);
        party.SeatInPrivateRoom(phones);
        phones[0].EnterRoomGame(Spin);
        var member = phones[1];
        // Steps frame by frame instead of using SeatAtTable, because the count below has to begin
        // at the frame in which the member's scene first exists.
        while (member.App.Find<Game_Booze_Spin>() == null)
            party.Step();

        for (var frame = 1; frame < 15; frame++)
        {
            party.Step();
            Assert.Empty(member.Line.SentOf(Kinds.UserInfo));
        }
        party.Step();
        var record = Assert.Single(member.Line.SentOf(Kinds.UserInfo));
        Assert.StartsWith($"{Spin}|{Kinds.UserInfo}|{Spin}|1|1${member.Get<GameManager>().USER_ID}$", record);

        party.Wait(2);
        phones[0].StartBooze();
        party.Wait(1);
        // One record from entering and one from the start, for host and member alike.
        Assert.All(phones, phone => Assert.Equal(2, phone.Line.SentOf(Kinds.UserInfo).Count));
    }

    /// <summary>
    /// Puts 32 parts of value 1 between head and tail. The spin game takes no tail, while the king
    /// game expects eight numbers there.
    /// </summary>
    private static string Option(string scene, string head, string tail = "") =>
        $"{scene}|Option|{scene}|0|{head}{string.Concat(Enumerable.Repeat("$1", 32))}{tail}";

    // Every other seat is passed once before the bottle stops there.
    private static int Target(int seat) => seat % 2 == 0 ? seat + 10 : seat;

    private static string Nickname(Phone phone) => phone.Get<GameManager>().USER_NICKNAME;

    private void PlayDraw(Phone[] phones, string option)
    {
        phones[0].Line.Forge(option);
        party.FinishBooze(phones);
    }

    /// <summary>
    /// Expects an exact count, so a message that is ignored without a log line fails too. It is
    /// read on the last phone, which in both callers sent none of the messages.
    /// </summary>
    private void AssertAllDropped(Phone[] phones, int count)
    {
        party.UntilQuiet();
        Assert.All(phones, phone => Assert.Equal(BoozePhase.Waiting, phone.Booze().Phase));
        Assert.Equal(count, phones[^1].LogLines.Count(line => line.Contains("Dropped an unsound broadcast")));
    }
}
