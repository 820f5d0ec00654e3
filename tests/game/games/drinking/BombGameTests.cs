/*
 * Checks the bomb-passing drinking game over several phones at one table. Most tests seat the
 * phones and forge a Start broadcast from phone 0, so that the first holder and the fuse are known
 * instead of drawn. They then throw the bomb or let time run, and compare what each phone shows or
 * sends. In the forged data, parts are split by $; the first is the holder's seat, counted from 0,
 * and the third is the fuse in seconds.
 */
using EightSeats.Core;
using EightSeats.Framework;
using EightSeats.Games.Drinking;
using EightSeats.Net;

namespace EightSeats.Tests;

public sealed class BombGameTests : IDisposable
{
    private const string Scene = nameof(Game_Booze_Bomb);

    private readonly Party party = new();

    public void Dispose() => party.Dispose();

    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    [InlineData(8)]
    public void The_bomb_can_be_swiped_to_every_seat_and_every_phone_names_its_last_holder(int seats)
    {
        var phones = Start(seats, "0$0$20$0");
        // The bomb goes once round the table and one seat further. The last step is seats + 1,
        // whose remainder is 1, so seat 1 holds it at the end and is announced as 2P.
        for (var step = 1; step <= seats + 1; step++)
        {
            var seat = step % seats;
            // The thrower is the seat that received the bomb in the step before; at step 1 that is
            // seat 0, the holder named in the draw.
            BombPlayer.Throw(phones[(step - 1) % seats], seat);
            party.Wait(0.8f);
            Assert.All(phones, phone => Assert.Equal(seat, TableOf(phone).Holder));
        }

        phones[0].UntilPhase(BoozePhase.Over);
        party.Wait(0.5f);
        var loser = $"2P {phones[1].Get<GameManager>().USER_NICKNAME}";
        Assert.All(phones, phone => Assert.True(phone.Sees(loser + phone.TextOf("Booze_Bomb_Result"))));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    [InlineData(8)]
    public void Every_phone_names_the_seat_that_holds_the_bomb_when_it_goes_off(int seats)
    {
        var phones = party.SeatAtTable(Scene, seats);
        for (var seat = 0; seat < seats; seat++)
        {
            // A fuse of one second and no throws, so the seat named here still holds the bomb when
            // it goes off.
            phones[0].Line.Forge($"{Scene}|Start|{Scene}|0|{seat}$0$1$0");
            phones[0].UntilPhase(BoozePhase.Over);
            party.Wait(0.5f);
            var loser = $"{seat + 1}P {phones[seat].Get<GameManager>().USER_NICKNAME}";
            Assert.All(phones, phone => Assert.True(phone.Sees(loser + phone.TextOf("Booze_Bomb_Result"))));

            party.FinishBooze(phones);
            Assert.All(phones, phone => Assert.True(phone.Sees(loser + phone.TextOf("Booze_Bomb_Penalty"))));
        }
    }

    [Fact]
    public void The_table_is_empty_until_the_bomb_appears_five_seconds_into_the_round()
    {
        var phones = party.SeatAtTable(Scene, 2);
        Assert.All(phones, phone => Assert.False(SeesBomb(phone)));
        phones[0].Line.Forge($"{Scene}|Start|{Scene}|0|1$180$20$0");
        phones[1].UntilPhase(BoozePhase.Countdown);

        // Measured on the guest's own clock from its countdown, so the time the broadcast took to
        // arrive does not count.
        var began = phones[1].App.Time.Now;
        phones[1].Until(() => SeesBomb(phones[1]));
        Assert.InRange(phones[1].App.Time.Now - began, 4.95f, 5.05f);
    }

    [Fact]
    public void Only_the_holders_drag_passes_and_the_fuse_is_rounded()
    {
        var phones = Start(2, "1$180$10$0");
        // Phone 0 does not hold the bomb, so this drag must send nothing.
        BombPlayer.Throw(phones[0], 0);
        // A tap by the holder is not a drag and must not pass the bomb either.
        phones[1].Tap(TableOf(phones[1]).ScreenPosition);
        // Just under 8.1 seconds are left, so the throw that follows must report the fuse as the
        // whole number 8. That throw aims at the holder's own seat, which is why the turn stays
        // there.
        phones[1].Until(() => TableOf(phones[1]).Fuse < 8.1f);
        BombPlayer.Throw(phones[1], 1);
        party.Wait(1);

        Assert.Empty(phones[0].Line.SentOf(Kinds.Option));
        Assert.Equal([$"{Scene}|Option|{Scene}|1|1$180$8$0"], phones[1].Line.SentOf(Kinds.Option));
        Assert.True(TableOf(phones[1]).IsOwnTurn);
    }

    [Fact]
    public void Unsound_messages_a_guests_start_and_a_pass_outside_a_round_change_nothing()
    {
        var phones = party.SeatAtTable(Scene, 2);
        // In order: a seat beyond the two at the table, a negative seat, a fuse of 999, a fuse
        // that is no number, and a missing last part.
        foreach (var data in new[] { "2$0$10$0", "-1$0$10$0", "0$0$999$0", "0$0$soon$0", "0$0$10" })
            phones[0].Line.Forge($"{Scene}|Start|{Scene}|0|{data}");
        // Sound data this time, but from the wrong sender or at the wrong moment: a guest may not
        // start, and nothing can be passed before a round has begun.
        phones[1].Line.Forge($"{Scene}|Start|{Scene}|1|0$0$10$0");
        phones[1].Line.Forge($"{Scene}|Option|{Scene}|1|0$0$0$1");
        party.UntilQuiet();

        Assert.All(phones, phone => Assert.Equal(BombStage.Cold, TableOf(phone).Stage));
    }

    [Fact]
    public void Offline_the_blast_names_nobody_until_the_loser()
    {
        var phone = party.AddPhone();
        phone.Open(Scene);
        var heard = new List<string>();
        phone.App.Audio.Played += clip => heard.Add(clip.Name);
        phone.StartBooze();
        phone.UntilPhase(BoozePhase.Over);

        // If no blast was heard, IndexOf gives -1 and the slice below throws, so silence cannot
        // pass the test. From the blast on, exactly one five-character clip ending in a digit may
        // play.
        var blast = heard.IndexOf("MP3_dk_boom");
        Assert.Single(heard[blast..], clip => clip.Length == 5 && char.IsDigit(clip[^1]));
    }

    private static BombTable TableOf(Phone phone) => phone.Shown<BombTable>().Single();

    /// <summary>
    /// An image without a sprite gives null here, and the comparison with true turns that into
    /// false.
    /// </summary>
    private static bool SeesBomb(Phone phone) => phone.Shown<Image>().Any(image => image.Sprite?.StartsWith("bomb/bomb#") == true);

    /// <summary>
    /// Returns once all the phones are in the Playing phase, so a caller can throw at once.
    /// </summary>
    private Phone[] Start(int seats, string draw)
    {
        var phones = party.SeatAtTable(Scene, seats);
        phones[0].Line.Forge($"{Scene}|Start|{Scene}|0|{draw}");
        foreach (var phone in phones)
            phone.UntilPhase(BoozePhase.Playing);
        return phones;
    }
}
