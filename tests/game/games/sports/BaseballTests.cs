/*
 * Checks how baseball swings, runs of hits and the score item are scored in a live quick match.
 * The constructor signs a phone in and waits for the playing phase, so each test starts with
 * pitches to come. Swing then waits for a pitch, taps at a chosen offset from the ball and returns
 * the points gained.
 */
using EightSeats.Framework;
using EightSeats.Games.Sports;
using EightSeats.Net;

namespace EightSeats.Tests;

public sealed class BaseballTests : IDisposable
{
    private readonly Party party = new();
    private readonly Phone phone;
    private readonly Game_Action_Baseball game;

    public BaseballTests()
    {
        phone = party.AddSignedInPhone();
        phone.EnterQuickMatch(nameof(Game_Action_Baseball));
        phone.UntilPhase(RoundPhase.Playing);
        game = phone.Live<Game_Action_Baseball>();
    }

    public void Dispose() => party.Dispose();

    [Fact]
    public void A_swing_is_judged_by_its_distance_and_its_time_and_never_from_outside_the_zone()
    {
        (float X, float Y, float Clock, int Points, int Combo)[] swings =
        [
            (0, -550, 0.89f, 0, 0),
            (60, 0, 0.89f, 1000, 1),
            (0, -550, 0.89f, 0, 0),
            (140, 0, 0.89f, 500, 1),
            (0, 0, 0.65f, 0, 0),
            (160, 0, 0.89f, 0, 1),
        ];
        // The combo carries over from row to row, so the order counts: each swing at -550 puts it
        // back to 0. The last one, 160 pixels off, earns no points but still counts in the combo.
        foreach (var (x, y, clock, points, combo) in swings)
            Assert.Equal((points, combo), (Swing(new Vector2(x, y), clock), game.nMyCombo));
    }

    [Fact]
    public void The_fifth_and_the_tenth_hit_earn_a_bonus_and_the_eleventh_starts_a_new_run()
    {
        // A hit 100 pixels off is worth 500, and taking that away leaves the bonus alone.
        var bonuses = Enumerable.Range(0, 11).Select(_ => Swing(new Vector2(100, 0), 0.89f) - 500).ToArray();
        Assert.Equal([0, 0, 0, 0, 2500, 0, 0, 0, 0, 3000, 0], bonuses);
        Assert.Equal(1, game.nMyCombo);
    }

    [Fact]
    public void The_game_over_notice_counts_the_score_item_among_the_points()
    {
        // Without an autoplayer nobody swings, so the item's bonus is the whole score.
        phone.Autoplayer = null;
        phone.Tap("Image_Score");
        phone.UntilPhase(RoundPhase.Over);

        Assert.Contains(phone.Texts, text => text.StartsWith($"GameOver\nMission = {GamesBattle.ItemBonus}, Time = 0\n"));

        // The score record carries them as its score alone, with no mission or time in it.
        var record = phone.Line.SentOf(Kinds.ScoreInfo)[^1].Split('|')[5].Split('$');
        Assert.Equal(("0", "0", $"{GamesBattle.ItemBonus}"), (record[5], record[6], record[7]));
    }

    /// <summary>Clicks beside the next ball, and gives the points gained, less the half that a special pitch adds.</summary>
    private int Swing(Vector2 offset, float clock)
    {
        // Stops one step early because the tap is aimed at where the ball will be a step later.
        phone.Until(() => game.OpenPitch != null && game.PitchClock >= clock - GameClock.StepSeconds);
        var (pitch, before) = (game.OpenPitch!, game.m_nAnswerCurr);
        phone.Tap(Design.Size / 2 + pitch.BallAt(game.PitchClock + GameClock.StepSeconds) + offset);
        phone.Until(() => game.OpenPitch == null);
        var gained = game.m_nAnswerCurr - before;
        // A special pitch doubles the hit: 2000 gained at an offset of 60 is returned as 1000, and
        // 1000 gained at 100 as 500.
        return gained > 0 && pitch.IsSpecial ? gained - (offset.Length() < 67 ? 1000 : 500) : gained;
    }
}
