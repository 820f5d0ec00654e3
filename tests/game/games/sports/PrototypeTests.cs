/*
 * Checks the hurdle, swimming and bowling games from start to result, and the bowling card by
 * itself. Open signs a phone in, opens the scene and taps its summary away, which leaves
 * Button_GameStart ready. A test then plays by autoplayer or by its own swipes, or lets the time
 * run out, and reads the score once the phase is Result.
 */
using System.Text.RegularExpressions;
using EightSeats.Games.Sports;

namespace EightSeats.Tests;

public sealed class PrototypeTests
{
    [Theory]
    [InlineData(nameof(GameActionHurdle))]
    [InlineData(nameof(GameActionSwimming))]
    [InlineData(nameof(_GameActionBowling))]
    public void Care_pays_and_a_second_game_starts_afresh(string scene)
    {
        using var party = new Party();
        var phone = Open(party, scene);
        var game = phone.Live<Prototype>();
        phone.Autoplayer = TourStop.All.OfType<PrototypeStop>().Single(stop => stop.Scene == scene).NewAutoplayer();

        // Both games run in the same scene, the careful one first. Points left over from it would
        // lift the careless score and spoil the margin of a quarter.
        var (careful, careless) = (Play(skill: 1), Play(skill: 0));

        Assert.True(careful > careless * 1.25, $"The careful player scored {careful}, the careless one {careless}.");

        int Play(float skill)
        {
            phone.Autoplayer.Skill = skill;
            phone.Tap("Button_GameStart");
            phone.Until(() => game.Phase == PrototypePhase.Result, 23);
            // Read before the tap that leaves the result.
            var score = game.m_fScore_Total;
            phone.Tap("Button_GameResult");
            return score;
        }
    }

    /// <summary>
    /// With no autoplayer the time runs out and the distance stands bare, as in 39.05. With one the
    /// hare finishes, and the text is a whole number with its unit, as in 110 m.
    /// </summary>
    [Theory]
    [InlineData(nameof(GameActionHurdle), false, @"^39\.\d\d$")]
    [InlineData(nameof(GameActionSwimming), false, @"^66\.\d\d$")]
    [InlineData(nameof(GameActionHurdle), true, @"^1\d\d m$")]
    public void The_result_gives_the_metres_at_a_finish_and_a_bare_distance_when_time_ran_out(
        string scene, bool runs, string distance)
    {
        using var party = new Party();
        var phone = Open(party, scene);
        if (runs)
            phone.Autoplayer = TourStop.All.OfType<PrototypeStop>().Single(stop => stop.Scene == scene).NewAutoplayer();

        phone.Tap("Button_GameStart");
        phone.Until(() => phone.Live<Prototype>().Phase == PrototypePhase.Result, 23);

        Assert.Contains(phone.Texts, text => Regex.IsMatch(text, distance));

        // The score plate and the result give the score in plain digits.
        Assert.Equal(2, phone.Texts.Count(text => text == $"{phone.Live<Prototype>().m_fScore_Total}"));
    }

    /// <summary>
    /// The same rise of 200 pixels clears the hurdle in 0.15 s but trips in 0.05 s, so a swipe can
    /// also be too quick.
    /// </summary>
    [Theory]
    [InlineData(200, 0.15f, false)]
    [InlineData(-200, 0.15f, true)]
    [InlineData(200, 0.05f, true)]
    public void Only_a_proper_swipe_up_clears_a_hurdle(float rise, float seconds, bool trips)
    {
        using var party = new Party();
        var phone = Open(party, nameof(GameActionHurdle));
        var game = phone.Live<GameActionHurdle>();
        phone.Tap("Button_GameStart");
        // The swipe is held back until the hurdle is less than 40 ahead, because a jump made too
        // soon would be over before it.
        phone.Until(() => game.OwnHurdle.X - game.Own.Hare.X < 40);

        phone.Swipe(new Vector2(540, 500), new Vector2(540, 500 + rise), seconds);
        phone.Wait(1);

        Assert.Equal(trips, game.OwnHurdle.IsKnocked);
    }

    [Fact]
    public void A_stroke_is_measured_sideways_from_where_the_press_began()
    {
        using var party = new Party();
        var phone = Open(party, nameof(GameActionSwimming));
        phone.Tap("Button_GameStart");

        // This long swipe has no sideways travel. The next two both end at x 500 but come from
        // opposite sides, so a measure that ignored the starting point could not tell them apart.
        phone.Swipe(new Vector2(1000, 300), new Vector2(1000, 1200));
        phone.Swipe(new Vector2(100, 300), new Vector2(500, 300));
        phone.Swipe(new Vector2(900, 300), new Vector2(500, 300));
        phone.Until(() => phone.Live<Prototype>().Phase == PrototypePhase.Result, 23);

        // A point a frame, and one stroke.
        Assert.InRange(phone.Live<Prototype>().m_fScore_Total, 1295, 1305);
    }

    [Fact]
    public void A_run_of_strikes_counts_for_the_frames_after_it()
    {
        var card = new BowlingCard();
        int[] pins = [10, 10, 10, 7, 4, 10, 0];

        // Three strikes and the 7 after them add up to 37, and the 7 ends the run, so the 4 stands
        // alone. The last strike starts again at 10, and the 0 after it leaves the sum at 10.
        Assert.Equal([10, 20, 30, 37, 4, 10, 10], pins.Select(card.Write).ToArray());
    }

    private static Phone Open(Party party, string scene)
    {
        var phone = party.AddSignedInPhone();
        phone.Open(scene);
        phone.Tap("Button_GameSummary");
        return phone;
    }
}
