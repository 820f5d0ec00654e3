/*
 * Checks the pushing game at three levels: the sums that turn a swipe into a force, the physics of
 * balls and pieces, and whole rounds played by an autoplayer. The force test needs no party; the
 * others each make their own and dispose it at the end. For a scored round, Play sets the
 * autoplayer, has Begin choose the stage while the game waits, finishes the round and returns the
 * score. Play can be repeated on one phone because Begin first waits for the next waiting phase.
 */
using EightSeats.Framework;
using EightSeats.Games.Arcade;

namespace EightSeats.Tests;

public sealed class PushingGameTests
{
    private const string Monsters = nameof(Game_Action_Pushing);

    [Theory]
    [InlineData(1280, 0, 400, 0.2f, 0, 150_000)]
    [InlineData(200, 100, 900, 0.05f, 150_000, 300_000)]
    [InlineData(200, 300, -100, 0.2f, 112_500, 75_000)]
    [InlineData(1281, 0, 400, 0.2f, 0, 0)]
    [InlineData(200, 301, 100, 0.2f, 0, 0)]
    [InlineData(200, 0, 400, 0.049f, 0, 0)]
    [InlineData(200, 0, 400, 0.4f, 0, 0)]
    [InlineData(200, 0, 0, 0.1f, 0, 0)]
    public void A_swipe_is_a_flick_unless_it_is_high_flat_brief_or_weak(
        float pressY, float dx, float dy, float seconds, float forceX, float forceY)
    {
        var from = new Vector2(540, pressY);
        // A refused swipe gives null, which becomes zero here, so rows expecting 0, 0 are
        // refusals. At weight 5 the force is 75 per pixel per second: 400 pixels in 0.2 s is 2000
        // a second, hence 150,000. The forward part is held to limits: 18,000 a second still gives
        // 300,000, and the backward swipe of the third row gives 75,000.
        var force = DiscFlick.ForceOf(new Swipe(from, from + new Vector2(dx, dy), seconds), weight: 5) ?? Vector2.Zero;
        Assert.InRange(Vector2.Distance(force, new Vector2(forceX, forceY)), 0, 1);
    }

    // In a window of half the design's size, the slowest of them moves the mouse 200 pixels in 0.6 s.
    [Theory]
    [InlineData(0.1f, 260)]
    [InlineData(0.3f, 480)]
    [InlineData(0.6f, 400)]
    public void A_flick_at_the_pace_of_a_hand_on_a_mouse_reaches_the_pieces(float seconds, float pixels)
    {
        using var party = new Party();
        var phone = party.StartPlay(Game_Action_Pushing.LidScene, stage: 0)[0];
        var game = phone.Live<Game_Action_Pushing>();
        for (var shot = 0; shot < 2; shot++)
        {
            phone.Until(() => game.m_bShooting);
            // ToList fixes the balls already on the board. Balls() is evaluated afresh on each
            // use, so without the copy Except would remove the new ball too.
            var earlier = Balls().ToList();
            var from = new Vector2(540, 260);
            // The factor is -1 for the first shot and 1 for the second, so 400 pixels upwards go
            // with 80 to the left and then 80 to the right.
            phone.Swipe(from, from + new Vector2(pixels / 5 * (shot * 2 - 1), pixels), seconds);
            phone.Until(() => Balls().Except(earlier).Any(ball => ball.Y > PushingTuning.LayoutMin.Y), withinSeconds: 1);
        }

        IEnumerable<Disc> Balls() => phone.Shown<Disc>().Where(disc => disc.IsOnBoard && !game.Pieces.Contains(disc));
    }

    [Fact]
    public void No_stage_loses_a_piece_by_itself()
    {
        using var party = new Party();
        var phone = party.AddPhone(offline: true);
        phone.Open(Monsters);
        party.Step();
        var game = phone.Live<Game_Action_Pushing>();
        for (var stage = 0; stage < game.StageCount; stage++)
        {
            game.SetGameStage(stage);
            phone.Wait(2);
            // Two seconds let the pieces settle; a piece still creeping fails the test as surely
            // as one that fell.
            Assert.Equal(100, game.Pieces.Count(piece => piece.IsOnBoard && piece.Body.Velocity == Vector2.Zero));
        }
    }

    [Fact]
    public void A_piece_that_falls_during_the_countdown_counts()
    {
        using var party = new Party();
        var phone = Alone(party, Monsters);
        phone.UntilPhase(RoundPhase.Countdown);
        phone.Live<Game_Action_Pushing>().Pieces[0].Y = PushingTuning.FarEdge + 1;
        phone.UntilPhase(RoundPhase.Playing);

        Assert.Equal(1, phone.Round().m_nAnswerCurr);
    }

    [Theory]
    [InlineData(Game_Action_Pushing.LidScene, 0)]
    [InlineData(Monsters, 0)]
    [InlineData(Monsters, 8)]
    public void Care_pays_and_the_first_stage_can_be_cleared_for_a_time_bonus(string scene, int stage)
    {
        using var party = new Party();
        var phone = Alone(party, scene);
        var careless = Play(phone, stage, skill: 0);
        // Spreading into an array plays the four rounds once, here. Left as a query, Average and
        // Max would each play them again.
        int[] careful = [.. Enumerable.Range(0, 4).Select(_ => Play(phone, stage, skill: 1))];

        // A careless score of 8,000 asks for a careful average above 10,000. The 20,000 below is
        // asked of stage 0 alone, and one careful round in four is enough.
        Assert.True(careful.Average() > careless * 1.25, $"Careful: {string.Join(' ', careful)}. Careless: {careless}.");
        Assert.True(stage > 0 || careful.Max() > 20_000);
    }

    [Fact]
    public void Totems_keep_to_their_cap_and_none_outlives_its_round()
    {
        using var party = new Party();
        var phone = Alone(party, Monsters);
        var most = 0;
        for (var round = 0; round < 3; round++)
        {
            Begin(phone, stage: 4);
            Assert.Empty(phone.Shown<Totem>());
            while (phone.Round().IsPlaying)
            {
                phone.Wait(0.5f);
                most = Math.Max(most, phone.Shown<Totem>().Count());
            }

            party.FinishRound(phone);
        }

        // Exactly 1 proves both sides: never two at a sampled moment, and at least one seen, so
        // the test can't pass with no totem at all.
        Assert.Equal(1, most);
    }

    private static Phone Alone(Party party, string scene)
    {
        var phone = party.AddSignedInPhone();
        phone.EnterQuickMatch(scene);
        return phone;
    }

    private static void Begin(Phone phone, int stage)
    {
        phone.UntilPhase(RoundPhase.Waiting);
        phone.Wait(0.1f);
        // The stage has to be chosen in the waiting phase, before the countdown; the check below
        // catches a round that began on another one.
        phone.Round().SetGameStage(stage);
        phone.UntilPhase(RoundPhase.Playing);
        Assert.Equal(stage, phone.Round().m_STAGE);
    }

    private static int Play(Phone phone, int stage, float skill)
    {
        phone.Autoplayer = new PushingPlayer { Skill = skill };
        Begin(phone, stage);
        phone.Party.FinishRound(phone);
        return phone.OwnScore();
    }
}
