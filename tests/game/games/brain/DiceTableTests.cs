/*
 * Plays the dice table on simulated phones and checks stakes, payouts, history and what each phone
 * may change. Sit seats a quick match in play, Click taps chips and options, UntilSecond moves to
 * a point in the round, and Load forges the master's dice so that the outcome is known. Most money
 * checks then finish the round and compare coins with a purse of 10,000,000. The order matters:
 * dice are loaded at second 11 or later, because Load replaces a throw and doesn't make the first
 * one.
 */
using EightSeats.Core;
using EightSeats.Framework;
using EightSeats.Games.Brain;
using EightSeats.Net;
using Locale = EightSeats.Core.LocalizeManager.Locale;

namespace EightSeats.Tests;

public sealed class DiceTableTests : IDisposable
{
    private const string Table = nameof(Game_Mental_OddEven);
    private const long Purse = 10_000_000;

    private readonly Party party = new();

    public void Dispose() => party.Dispose();

    [Theory]
    [InlineData(3, '3')]
    [InlineData(10, '1')]
    [InlineData(11, '2')]
    [InlineData(18, '0')]
    public void A_sum_has_its_code_in_the_history(int sum, char code)
    {
        // The code joins two facts: sums up to 10 are low and from 11 high, and each is odd or
        // even. So 3 is odd and low, 10 even and low, 11 odd and high, 18 even and high. The
        // second check makes sure that the code leads back to the same result.
        Assert.Equal(code, DiceResult.OfSum(sum).Code);
        Assert.Equal(DiceResult.OfSum(sum), DiceResult.OfCode(code));
    }

    [Theory]
    [InlineData(900_000, Locale.EN, "", "900K")]
    [InlineData(1_500_000, Locale.EN, "", "1.5 M")]
    [InlineData(8_000_000, Locale.DE, "de-DE", "8,0 M")]
    [InlineData(150_000, Locale.KR, "de-DE", "15 만")]
    public void An_options_total_is_cut_short_in_the_locales_units_with_the_cultures_decimal_point(
        int coins, Locale locale, string culture, string shown)
    {
        // This party replaces the shared one within the test, because the culture is given when a
        // party is made. Locale and culture vary apart: the Korean row counts in units of 10,000,
        // so 150,000 is 15.
        using var party = new Party(culture: culture);
        var text = party.AddPhone().Get<LocalizeManager>();
        text.SelectedLocale = locale;
        Assert.Equal(shown, ChipStack.Amount(coins, text));
    }

    [Fact]
    public void Fast_chips_a_reset_and_the_limit_leave_every_balance_right()
    {
        var phones = Sit(4);
        // The first Even is staked with a chip of 1,000,000 and taken back by Reset; from then on
        // each click stakes 100,000.
        foreach (var phone in phones)
            Click(phone, "100", "Even", "Reset", "010");

        // Everyone clicks as fast as a hand can, up to the close and beyond it: 20 chips fit on an option.
        UntilSecond(phones[0], 11);
        Load(phones[0], "3!4!6");
        UntilSecond(phones[0], 18.5f);
        foreach (var phone in phones)
        {
            // Of the 25 taps on Odd, 20 count, so each player has 2,000,000 on Odd and 500,000 on
            // Low. Together the four have 8,000,000 on Odd, which is the total looked for below.
            // The tap on High comes after a second's rest, past the close, and must cost nothing.
            foreach (var name in Enumerable.Repeat("Odd", 25).Concat(Enumerable.Repeat("Low", 5)))
                phone.Hand.Tap(phone.Reachable("Button_Betting" + name)!);
            phone.Hand.Rest(1).Tap(phone.Reachable("Button_BettingHigh")!);
        }

        UntilSecond(phones[0], 22);
        Assert.True(phones[3].Sees("8.0 M"));
        Assert.Empty(phones[3].Shown<Die>());

        // The start log waits for the last chips of the window.
        Assert.Empty(phones[0].Line.RequestsTo("gamelog"));
        UntilSecond(phones[0], 23.1f);
        Assert.Single(phones[0].Line.RequestsTo("gamelog"));
        party.FinishRound(phones);
        RoundAssert.Settled(phones);
        // The dice 3, 4 and 6 make 13, odd and high. Odd returns 1.95 times its 2,000,000, or
        // 3,900,000, and the 500,000 on Low is lost.
        Assert.All(phones, phone => Assert.Equal(Purse - 2_500_000 + 3_900_000, RoundAssert.CoinsOf(phone)));
    }

    [Fact]
    public void A_late_echo_of_older_stakes_neither_loses_a_chip_nor_refunds_one_twice()
    {
        var phones = Sit(2);
        var (busy, player) = (phones[0], phones[1]);
        UntilSecond(player, 4);

        // A busy room keeps the own echo waiting behind a second of other messages, twice over.
        foreach (var _ in Enumerable.Range(0, 2))
        {
            for (var message = 0; message < 10; message++)
                Forge(busy, Kinds.Is_Game, "0|200000|-1|0|0");
            Click(player, "Odd");
        }

        // Long enough for the held-up echoes to arrive. Two chips of 100,000 must still be missing
        // from the purse, neither one nor three.
        player.Wait(1.2f);
        Assert.Equal(Purse - 200_000, RoundAssert.CoinsOf(player));
        Click(player, "Reset");
        Click(player, "Even");
        party.FinishRound(phones);
        RoundAssert.Settled(phones);
    }

    [Theory]
    [InlineData(12)]
    [InlineData(22.95f)]
    [InlineData(40.2f)]
    public void Stakes_stay_with_their_players_when_the_master_and_another_leave(float second)
    {
        var phones = Sit(4);
        foreach (var (phone, option) in phones.Zip(["Odd", "Even", "High", "Low"]))
            Click(phone, "100", option);
        UntilSecond(phones[0], 11);
        // The sum is 4, even and low, so the two who stay both win: 1,000,000 staked returns
        // 1,950,000, a gain of 950,000. The master who threw is one of the two who leave.
        Load(phones[0], "1!1!2");
        UntilSecond(phones[0], second);
        phones[0].Dispose();
        phones[2].Dispose();

        Phone[] rest = [phones[1], phones[3]];
        party.FinishRound(rest);
        RoundAssert.Settled(rest);
        Assert.All(rest, phone => Assert.Equal(Purse + 950_000, RoundAssert.CoinsOf(phone)));
    }

    [Fact]
    public void A_lone_loser_is_settled_and_after_five_idle_rounds_led_out()
    {
        var phone = Sit(1)[0];
        Click(phone, "Max", "High");
        UntilSecond(phone, 11);
        // The sum of 6 is low, so the 2,000,000 on High is lost.
        Load(phone, "1!2!3");
        party.FinishRound(phone);
        RoundAssert.Settled(phone);
        Assert.True(phone.Sees("- 2,000,000"));
        Assert.DoesNotContain("gameid", phone.Line.RequestsTo("gamelog")[^1].Address);

        // Four idle rounds are played here, and the fifth runs during the wait below, after which
        // the player is back in the games list.
        for (var round = 0; round < 4; round++)
            party.PlayRound(phone);
        phone.UntilScene("Games", withinSeconds: 35);
        Assert.Equal(0, party.Backend.Books.OpenRounds());
    }

    [Fact]
    public void The_winner_the_loser_and_a_watcher_in_the_fifth_seat_each_hear_their_own_end()
    {
        var phones = party.AddSignedInPhones(5);
        var (winner, loser, watcher) = (phones[0], phones[1], phones[4]);
        party.SeatInPrivateRoom(phones);
        winner.EnterRoomGame(Table);
        winner.PressStart();
        watcher.UntilPhase(RoundPhase.Playing);
        Click(winner, "Odd");
        Click(loser, "Even");
        Click(watcher, "Odd");
        UntilSecond(winner, 11);
        // Three is odd, so the winner's stake pays and the loser's doesn't. The watcher clicked
        // Odd too, but the unchanged purse at the end shows that no stake was taken.
        Load(winner, "1!1!1");

        var heard = new List<(Phone, string)>();
        foreach (var phone in phones)
            phone.App.Audio.Played += clip => heard.Add((phone, clip.Name));
        party.FinishRound(phones);
        var (cheer, groan) = (GamesBrain.CompleteFanfare.Name, RoundRules.FailFanfare.Name);
        // The other two seated players staked nothing and the watcher may not stake, so none of
        // them may hear either fanfare.
        Assert.Equal([(winner, cheer), (loser, groan)], heard.Where(it => it.Item2 == cheer || it.Item2 == groan));
        RoundAssert.Settled(phones);
        Assert.Equal(Purse, RoundAssert.CoinsOf(watcher));
    }

    [Fact]
    public void A_phone_that_has_fallen_behind_cannot_stake_late_and_is_paid_by_the_masters_dice()
    {
        var phones = Sit(2);
        var (master, late) = (phones[0], phones[1]);
        Click(late, "100", "Odd");

        // The other window stands still meanwhile.
        while (master.Round().PlaySeconds < 19)
            master.App.Step();
        Load(master, "1!1!1");
        UntilSecond(master, 26);
        Click(late, "Low");
        party.FinishRound(phones);
        RoundAssert.Settled(phones);
        // The gain is that of the Odd stake alone. The sum of 3 is also low, so a late stake on
        // Low that got through would have changed the balance.
        Assert.Equal(Purse + 950_000, RoundAssert.CoinsOf(late));
    }

    [Fact]
    public void An_idle_private_room_stays_at_the_table()
    {
        var host = party.AddSignedInPhone();
        party.SeatInPrivateRoom(host);
        host.EnterRoomGame(Table);
        for (var round = 0; round < 5; round++)
        {
            // A private room waits for its host before each round. Five rounds without a stake
            // would end a quick match, but here the scene must stay.
            host.PressStart();
            party.PlayRound(host);
        }

        Assert.Equal(Table, host.Scene);
    }

    [Fact]
    public void Only_the_master_sets_dice_and_history_and_each_stakes_only_for_themselves()
    {
        var phones = Sit(2);
        var (master, guest) = (phones[0], phones[1]);
        UntilSecond(master, 11);
        Load(master, "1!1!1");
        // Faces are judged one by one: 7 and 0 are out of range and leave the ones in place, while
        // the 2 is taken, which gives 1, 2, 1.
        Load(master, "7!2!0");
        // Of these 62 characters the last 60 are 58 zeros, the x and the 3. The x names no result,
        // so 58 entries of even and high and one of odd and low remain.
        Forge(master, Kinds.Shoes, new string('0', 60) + "x3");
        Forge(guest, Kinds.Dices, "6!6!6");
        Forge(guest, Kinds.Shoes, "111");
        // Only the first is valid: 5 and 20 chips of 100,000 land in the guest's row as 500,000
        // and 2,000,000. The others break a rule each, with 21 chips, a negative number or too few
        // fields, and must leave that row as it was.
        foreach (var stakes in new[] { "0!5!0!0!20", "1!21!0!0!0", "1!-1!0!0!0", "1!1!1" })
            Forge(guest, Kinds.Bettings, stakes);
        party.UntilQuiet();

        Assert.Equal([1, 2, 1], master.Shown<DiceCup>().Select(cup => cup.Face));
        Assert.Equal(
            [0, 0, 0, 0, 500_000, 0, 0, 2_000_000],
            master.Get<GameManager>().USER_BETTING_MONEY_ODDEVEN.Cast<int>().Take(8));
        Assert.Empty(History(master));
        Assert.Equal([.. Enumerable.Repeat("even+high", 58), "odd+low"], History(guest));
    }

    [Fact]
    public void A_newcomer_gets_the_history_and_the_stakes_as_scores_alone()
    {
        var first = Sit(1)[0];
        Click(first, "100", "Odd");
        UntilSecond(first, 11);
        Load(first, "6!6!5");
        UntilSecond(first, 30);
        var newcomer = party.AddSignedInPhone();
        newcomer.EnterQuickMatch(Table);
        newcomer.UntilScene(Table);
        newcomer.UntilPhase(RoundPhase.Playing);
        Assert.Equal(["odd+high"], History(newcomer));

        // The master told the newcomer its stake: 1,000,000 coins are a score of 100, and nothing of it is a mission.
        var told = first.Line.SentOf(Kinds.ScoreInfo).Select(payload => payload.Split('|')[5].Split('$')).Where(it => it[7] == "100");
        Assert.All(told, record => Assert.Equal(["0", "0"], record[5..7]));
        // Assert.All passes on an empty sequence, so this makes sure that such a record was sent
        // at all.
        Assert.NotEmpty(told);
    }

    private static void Click(Phone phone, params string[] buttons)
    {
        foreach (var button in buttons)
            phone.Tap("Button_Betting" + button);
    }

    /// <summary>
    /// Turns a second of the round into a wait from now: at second 4, asking for 11 waits 7
    /// seconds.
    /// </summary>
    private static void UntilSecond(Phone phone, float second) => phone.Wait(second - phone.Round().PlaySeconds);

    /// <summary>Has the master throw again, with loaded dice.</summary>
    private static void Load(Phone master, string faces)
    {
        // Dice from anyone else are ignored, so a wrong phone would leave the real throw standing
        // and make the test fail for an unclear reason.
        Assert.True(master.Round().m_bMaster);
        Forge(master, Kinds.Dices, faces);
    }

    private static void Forge(Phone phone, string kind, string data) =>
        phone.Line.Forge($"{Table}|{kind}|{Table}|{RoundAssert.IdOf(phone)}|{data}");

    private static List<string> History(Phone phone)
    {
        // The board has to be open for its images to be shown. The results are the sprites with a
        // plus sign, and the part after the # is kept, such as odd+high.
        phone.Tap("Button_ShoeShow");
        return
        [
            .. from image in phone.Shown<Image>()
               where image.Closest<ShoeBoard>() != null && image.Sprite!.Contains('+')
               select image.Sprite!.Split('#')[1],
        ];
    }

    private Phone[] Sit(int count)
    {
        var phones = party.AddSignedInPhones(count);
        party.EnterQuickMatch(phones, Table);
        // Waits on the last phone, so that play has reached it too before a test starts to click.
        phones[^1].UntilPhase(RoundPhase.Playing);
        return phones;
    }
}
