/*
 * Checks the brain games in which tiles are selected from a board: pairs, larger matches, sums and
 * memory cards. Each test calls Play first, which sets the phone field that Tiles, Alike,
 * AddingUpTo and Pick all read. Alike or AddingUpTo chooses tiles from what is on screen, Pick
 * taps them and waits for the judgement, and the test compares score, tile state and clock. Where
 * another selection follows at once, the test also waits VerdictSeconds for the board to be ready
 * again.
 */
using EightSeats.Core;
using EightSeats.Framework;
using EightSeats.Games.Brain;
using EightSeats.Net;

namespace EightSeats.Tests;

public sealed class SelectionBoardTests : IDisposable
{
    private const float JudgingSeconds = 0.12f;
    private const float VerdictSeconds = 0.55f;

    private readonly Party party = new();
    private Phone phone = null!;

    /// <summary>
    /// Queried afresh at each use, because tiles change after a match or a new deal. Keep a tile in
    /// a variable to follow that same tile across picks.
    /// </summary>
    private List<Tile> Tiles => [.. phone.Shown<Tile>()];

    public void Dispose() => party.Dispose();

    [Theory]
    [InlineData(nameof(Game_Brain_Match), 15)]
    [InlineData(nameof(Game_Brain_Match2), 12)]
    [InlineData(nameof(Game_Brain_NewMatch), 20)]
    public void A_pair_scores_the_last_kind_double_and_a_wrong_pair_only_costs_time(string scene, float seconds)
    {
        Play(scene);
        var first = Tiles[0];
        var odd = Tiles.First(tile => tile.Number != first.Number);
        Pick(first, odd);
        // The first tile is tapped again while the verdict on the wrong pair still shows. Both
        // tiles must stay marked wrong, so the extra tap has neither freed one nor begun a new
        // selection.
        Pick(first);
        Assert.Equal([first, odd], Tiles.Where(tile => tile.Mode == ENUM_CHARACTER_MODE.WRONG2));

        var (score, doubles) = (0, 0);
        // Stops a second before the end so that the last pair is judged in time. One pass takes
        // about 0.55 + 0.12 = 0.67 s.
        while (phone.Round().PlaySeconds < seconds - 1)
        {
            phone.Wait(VerdictSeconds);
            // Alike prefers the highest number, so a pair of 6 is taken whenever two are playable.
            // That makes it likely that the double score gets exercised, and the check on doubles
            // below proves that it was.
            var pair = Alike(2);
            doubles += pair[0].Number == 6 ? 1 : 0;
            score += pair[0].Number == 6 ? 2000 : 1000;
            Pick(pair);
            Assert.Equal(score, phone.OwnScore());
        }

        Assert.NotEqual(0, doubles);
        // The counter moves by 2 for a plain pair and by 4 for a pair of 6. Two plain pairs and
        // one double give 4000 points, shown as 8/12.
        Assert.True(phone.Sees($"{score / 500}/12"));
        phone.UntilPhase(RoundPhase.Over);
        Assert.Equal(seconds, phone.Round().PlaySeconds, 0.1f);
    }

    [Theory]
    [InlineData(nameof(Game_Brain_Match), 3)]
    [InlineData(nameof(Game_Brain_NewMatch), 4)]
    [InlineData(nameof(Game_Brain_Memory), 4)]
    public void Half_a_larger_match_that_does_not_fit_is_back_in_play(string scene, int size)
    {
        Play(scene);
        // The dropdown index starts at matches of two, so size 3 is index 1 and size 4 is index 2.
        phone.Live<SelectionBoard>().OnDropDown_ValueChanged(size - 2);
        var match = Alike(size);
        // Leaves the match incomplete before adding the odd tile: one alike plus one odd for size
        // 3, two alike plus one odd for size 4. The tiles in match must be playable again for the
        // full pick below.
        Pick([.. match[..^2], Tiles.First(tile => tile.Number != match[0].Number)]);
        Assert.All(Tiles, tile => Assert.True(tile.IsPlayable));

        Pick(match);
        // The upper bound allows for a kind that counts double.
        Assert.InRange(phone.Round().m_nAnswerCurr, size, 2 * size);
    }

    [Fact]
    public void The_sum_alternates_by_round_never_falls_below_two_and_can_always_be_made()
    {
        Play(nameof(Game_Brain_Made));
        foreach (var target in new[] { 10, 9, 10 })
        {
            phone.UntilPhase(RoundPhase.Playing);
            for (var pairs = 1; pairs <= 14; pairs++)
            {
                // A tile of target or more could have no partner, since the smallest tile is 1.
                Assert.All(Tiles, tile => Assert.InRange(tile.Number, 1, target - 1));
                Pick(AddingUpTo(target));
                Assert.Equal(pairs * 2000, phone.OwnScore());
                // Fourteen pairs at 0.12 + 0.55 s each take about 9.4 s, which fits into the 12 s
                // of play.
                phone.Wait(VerdictSeconds);
            }

            // The score plate and the own card on the race board, in plain digits.
            Assert.Equal(2, phone.Texts.Count(text => text == "28000"));

            // The 3-2-1 comes out of the fifteen seconds on the clock.
            phone.UntilPhase(RoundPhase.Over);
            Assert.Equal(12, phone.Round().PlaySeconds, 0.1f);
            Assert.True(phone.Sees("Mission = 14000, Time = 0"));
            party.FinishRound(phone);
        }

        // A board without a solution is a rare draw, so it takes many deals to show that none is let through.
        var board = phone.Live<Game_Brain_Made>();
        for (var deal = 0; deal < 2000; deal++)
        {
            board.OnDropDown_ValueChanged(0);
            // The two tiles must be different objects: with a sum of 10, a single 5 is no
            // solution, but two 5s are.
            Assert.Contains(Tiles, one => Tiles.Any(other => other != one && one.Number + other.Number == board.m_nCategoryWhatSum));
        }

        board.OnDropDown_What_ValueChanged(9);
        Assert.True(phone.Sees("Sum = 2/12"));
    }

    [Fact]
    public void Cards_show_only_before_play_found_pairs_stay_up_and_the_time_left_counts_one_and_a_half()
    {
        Play(nameof(Game_Brain_Memory), until: RoundPhase.Countdown);
        // Waits add up from the start of the countdown: cards are down at 2.8 s, all twelve up at
        // 3.3 s and 4.8 s, and down again at 5.3 s.
        foreach (var (seconds, faceUp) in new[] { (2.8f, 0), (0.5f, 12), (1.5f, 12), (0.5f, 0) })
        {
            phone.Wait(seconds);
            Assert.Equal(faceUp, phone.Shown<MemoryCard>().Count(card => card.IsFaceUp));
        }

        var found = Alike(2);
        Pick(found);
        phone.Wait(VerdictSeconds);
        // Tapping a found pair once more must neither score again nor turn it face down.
        Pick(found);
        Assert.Equal(2000, phone.OwnScore());
        Assert.Equal(found, phone.Shown<MemoryCard>().Where(card => card.IsFaceUp));

        while (phone.Round().IsPlaying)
            Pick(Alike(2));
        // Six pairs at 2000 make the 12,000. Finishing at 9 s would add 6 × 1500 = 9000; the
        // tolerance of 150 points equals 0.1 s.
        var bonus = (15 - phone.Round().PlaySeconds) * 1500;
        Assert.Equal(12_000 + bonus, phone.OwnScore(), 150f);
    }

    private void Play(string scene, RoundPhase until = RoundPhase.Playing)
    {
        phone = party.AddSignedInPhone();
        phone.EnterQuickMatch(scene);
        phone.UntilPhase(until);

        // A room plays by one rule, so no board offers another.
        Assert.Empty(phone.Shown<Dropdown>());
    }

    /// <summary>
    /// Takes the highest number that has at least count playable tiles. With no such number MaxBy
    /// gives null and Take throws, so a board without a match fails the test here.
    /// </summary>
    private Tile[] Alike(int count) =>
        [.. Tiles.Where(tile => tile.IsPlayable).GroupBy(tile => tile.Number).Where(kind => kind.Count() >= count)
            .MaxBy(kind => kind.Key)!.Take(count)];

    private Tile[] AddingUpTo(int target) =>
        Tiles.SelectMany(one => Tiles.Where(other => other != one).Select(other => new[] { one, other }))
            .First(pair => pair[0].Number + pair[1].Number == target);

    /// <summary>
    /// Taps all the tiles without a pause and waits once, so the whole selection is judged
    /// together.
    /// </summary>
    private void Pick(params Tile[] tiles)
    {
        foreach (var tile in tiles)
            phone.Tap(tile);
        phone.Wait(JudgingSeconds);
    }
}
