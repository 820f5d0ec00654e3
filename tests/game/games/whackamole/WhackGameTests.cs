/*
 * Plays the toad and ghost variants of the hitting game on phones from one Party per test, which
 * Dispose closes. The scoring tests put chosen critters into holes with Raise, hit them with Tap,
 * and compare the round's count and the combo on screen. The other two run a whole round with a
 * careful and a careless player, or spend an item before play begins. Since Raise needs a free
 * hole and a critter that has come up, it must finish before Tap.
 */
using EightSeats.Framework;
using EightSeats.Games.WhackAMole;

namespace EightSeats.Tests;

public sealed class WhackGameTests : IDisposable
{
    private const string Toads = nameof(Game_Action_Hitting);
    private const string Ghosts = nameof(Game_Action_Hitting2);

    private readonly Party party = new();

    public void Dispose() => party.Dispose();

    [Fact]
    public void A_toad_counts_once_a_crown_doubles_it_and_an_enemy_breaks_the_combo()
    {
        var phone = party.StartPlay(Toads, stage: 0)[0];
        (Critter Toad, int Count, int Combo)[] hits =
        [
            (ToadTuning.Toad, 2, 1), (ToadTuning.King, 6, 2), (ToadTuning.EnemyKing, 2, 0), (ToadTuning.Toad, 4, 1),
            (ToadTuning.Enemy, 2, 0), (ToadTuning.EnemyKing, 0, 0),
        ];
        // Count is the running total, not the gain: a toad adds 2, a king 4, an enemy takes 2 and
        // an enemy king 4. The last row would reach 2 - 4 = -2 and must stop at 0. The second tap
        // on each critter must change nothing.
        foreach (var (toad, count, combo) in hits)
        {
            Tap(phone, Raise(phone, toad), times: 2);
            Assert.Equal((count, combo), (phone.Round().m_nAnswerCurr, Combo(phone)));
        }
    }

    [Fact]
    public void An_armoured_ghost_sheds_its_pieces_first_and_runs_of_five_and_ten_earn_a_bonus()
    {
        var phone = party.StartPlay(Ghosts, stage: 0)[0];
        var hole = Raise(phone, GhostTuning.Ghosts[(int)UNIT_KIND.BLUE_UNICON_GHOST]);
        // Two taps knock off the two pieces without scoring, and the third tap hits the ghost
        // itself as hit 1 of the run.
        Tap(phone, hole, times: 2);
        var pieces = phone.Shown<Image>().Where(image => image.GetComponent<Body>() != null).ToList();
        Assert.Equal((0, 2), (phone.Round().m_nAnswerCurr, pieces.Count));
        Tap(phone, hole, times: 1);
        Assert.True(phone.Sees("2000"));

        var gains = new List<int>();
        for (var hit = 2; hit <= 11; hit++)
        {
            var before = phone.Round().m_nAnswerCurr;
            Tap(phone, Raise(phone, GhostTuning.Ghosts[(int)UNIT_KIND.BLUE_GHOST]), times: 1);
            // One count is worth 250 points on screen, so a plain hit of 2 counts reads 500. Hit 5
            // then brings 500 + 2500 and hit 10 brings 500 + 3000, after which the combo starts
            // over and hit 11 leaves it at 1.
            gains.Add((phone.Round().m_nAnswerCurr - before) * 250);
        }

        Assert.Equal([500, 500, 500, 3000, 500, 500, 500, 500, 3500, 500], gains);
        Assert.Equal(1, Combo(phone));
        Assert.All(pieces, piece => Assert.True(piece.IsDestroyed));
    }

    [Theory]
    [InlineData(Toads, 0)]
    [InlineData(Ghosts, 0)]
    [InlineData(Ghosts, 8)]
    public void A_careful_player_clearly_beats_a_careless_one(string scene, int stage)
    {
        var phones = party.StartPlay(scene, stage, players: 2);
        RoomGameStop.Games.Single(stop => stop.Scene == scene).Seat(phones);
        party.FinishRound(phones);
        var (careful, careless) = (phones[0].OwnScore(), phones[1].OwnScore());
        // The careless player must score at least something, yet no more than two thirds: with 30
        // for the careful one, the limit is 20.
        Assert.InRange(careless, 1, careful * 2 / 3);
    }

    [Fact]
    public void A_score_item_spent_during_the_countdown_counts_in_the_round()
    {
        var phone = party.AddSignedInPhone();
        phone.EnterQuickMatch(Toads);
        phone.UntilPhase(RoundPhase.Countdown);
        phone.Wait(0.5f);
        // An unreachable item yields null, which fails this assertion just as a disabled one does.
        Assert.True(phone.Reachable("Image_Score")?.Interactable);

        phone.Tap("Image_Score");
        phone.UntilPhase(RoundPhase.Playing);
        Assert.Equal(GamesBattle.ItemBonus, phone.OwnScore());
    }

    /// <summary>
    /// No combo on display counts as 0, while two at once would throw.
    /// </summary>
    private static int Combo(Phone phone) => phone.Shown<AutoCombo>().SingleOrDefault()?.m_nNum_Combo ?? 0;

    private static void Tap(Phone phone, Hole hole, int times)
    {
        for (var tap = 0; tap < times; tap++)
            phone.Tap(hole.Button);
    }

    /// <summary>Puts a critter of the test's choice into a hole, and lets it come up.</summary>
    private static Hole Raise(Phone phone, Critter critter)
    {
        var hole = phone.Shown<Hole>().First(hole => hole.State == HoleState.Free);
        hole.Raise(critter, default);
        // The higher speed makes sure the critter is up within the half second that follows.
        hole.Speed = 5;
        phone.Wait(0.5f);
        return hole;
    }
}
