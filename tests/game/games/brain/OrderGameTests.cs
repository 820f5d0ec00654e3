/*
 * Plays the number-ordering game on simulated phones and checks how taps, time and results turn
 * into score. Both tests build a Party, bring signed-in phones into a quick match and wait for the
 * Playing phase before tapping blocks through Click. They then compare the round, the screen and
 * the phone's own score.
 */
using EightSeats.Framework;
using EightSeats.Games.Brain;
using EightSeats.Ui;

namespace EightSeats.Tests;

public sealed class OrderGameTests
{
    [Fact]
    public void A_wrong_block_only_costs_time_and_a_cleared_board_earns_the_time_left()
    {
        using var party = new Party();
        var phone = party.AddSignedInPhone();
        phone.EnterQuickMatch(nameof(Game_Brain_Order));
        phone.UntilPhase(RoundPhase.Playing);

        // The 2 is wrong at first, and still sulking when its turn comes.
        Click(phone, 2, 1, 1, 2);
        Assert.True(phone.Sees("1/12"));
        phone.Wait(0.6f);
        Click(phone, [.. Enumerable.Range(2, 11)]);
        // Read before FinishRound moves the game on. Twelve blocks bring 12,000, so a board
        // cleared at 4 seconds must add 6 × 1000, give or take 50 points, which is 0.05 s.
        var secondsLeft = 10 - phone.Round().PlaySeconds;
        party.FinishRound(phone);
        Assert.InRange(phone.OwnScore() - 12_000, secondsLeft * 1000 - 50, secondsLeft * 1000 + 50);

        phone.UntilPhase(RoundPhase.Playing);
        // The second round's blocks are shown in rising order and count in twos, from 2 to 24.
        Assert.Equal(Enumerable.Range(1, 12).Select(count => count * 2),
            phone.Shown<NumberBlock>().Select(block => block.Number));
    }

    [Fact]
    public void A_player_whose_play_the_result_cuts_short_has_no_time_left_over_to_count()
    {
        using var party = new Party();
        var phones = party.AddSignedInPhones(2);
        party.EnterQuickMatch(phones, nameof(Game_Brain_Order));
        Array.ForEach(phones, phone => phone.UntilPhase(RoundPhase.Playing));

        // Someone who has scored nothing is not waited for, so the quick one's result comes in the middle of the other's play.
        var quick = phones.Single(phone => phone.Round().m_bMaster);
        var idle = phones.Single(phone => phone != quick);
        Click(quick, [.. Enumerable.Range(1, 12)]);
        idle.UntilPhase(RoundPhase.Result);
        // At most 9 of the 10 seconds have passed, so a wrongly paid bonus would come to 1000 or
        // more and could not pass for 0.
        Assert.InRange(idle.Round().PlaySeconds, 0, 9);
        Assert.Equal(["0"], idle.Round().Hud.ScorePlate.Descendants().OfType<Text>().Select(text => text.Value));
        Assert.Equal(0, idle.OwnScore());
    }

    private static void Click(Phone phone, params int[] numbers)
    {
        foreach (var number in numbers)
            phone.Tap(phone.Shown<NumberBlock>().Single(block => block.Number == number));
    }
}
