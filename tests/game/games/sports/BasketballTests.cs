/*
 * Checks throws, scoring, the hoop, the blocking hand and the pointer in a live basketball match.
 * The constructor brings a signed-in phone to the playing phase. Shoot flicks the nearest ball at
 * the place the hoop will have reached, then waits for it to fly and land, so the score can be
 * read as soon as it returns.
 */
using EightSeats.Framework;
using EightSeats.Games.Sports;

namespace EightSeats.Tests;

public sealed class BasketballTests : IDisposable
{
    private readonly Party party = new();
    private readonly Phone phone;
    private readonly Game_Action_Basketball game;

    public BasketballTests()
    {
        phone = party.AddSignedInPhone();
        phone.EnterQuickMatch(nameof(Game_Action_Basketball));
        phone.UntilPhase(RoundPhase.Playing);
        game = phone.Live<Game_Action_Basketball>();
    }

    public void Dispose() => party.Dispose();

    [Fact]
    public void Goals_in_a_row_earn_the_bonus_and_the_fire_gold_doubles_and_a_short_throw_ends_the_run()
    {
        for (var goal = 1; goal <= 5; goal++)
        {
            Shoot(seconds: 0.2f);
            Assert.Equal(goal, game.nMyCombo);
        }

        // Five goals at 1000 make 5000, so the run has added 2500.
        Assert.Equal(7500, game.m_nAnswerCurr);
        phone.Tap("Image_BtnSkill");
        phone.Until(() => game.IsGoldPeriod);
        Assert.True(Shoot(seconds: 0.2f));
        // A goal thrown in the gold period is worth 2000 instead of 1000.
        Assert.Equal(9500, game.m_nAnswerCurr);

        // A swipe drawn out over a whole second is too slow to reach the hoop. It must end the run
        // but take no points away.
        Shoot(seconds: 1);
        Assert.Equal((0, 9500), (game.nMyCombo, game.m_nAnswerCurr));
    }

    // From a lazy flick of 1000 pixels a second to a brisk one of 4000.
    [Theory]
    [InlineData(0.4f)]
    [InlineData(0.1f)]
    public void A_natural_flick_scores(float seconds)
    {
        Shoot(seconds);
        Assert.Equal(1000, game.m_nAnswerCurr);
    }

    // The swipe must be faster than a row's speed to throw it, and the first row only marks where the table starts.
    [Theory]
    [InlineData(0, 0, null)]
    [InlineData(0, 1, null)]
    [InlineData(1, 0, null)]
    [InlineData(1, 1, 1)]
    [InlineData(4, 1, 4)]
    public void The_fastest_row_that_the_swipe_beats_is_thrown(int row, float faster, int? thrown)
    {
        var ball = game.Balls[0];
        var speed = BasketballTuning.Powers[row].Input + faster;
        // Half the speed in pixels over half a second gives a swipe of exactly that speed: 3000 a
        // second is 1500 pixels.
        ball.Throw(new Swipe(Vector2.Zero, new Vector2(0, speed / 2), Seconds: 0.5f));

        var power = thrown is { } it ? BasketballTuning.Powers[it] : default;
        // A swipe that beats no usable row must leave the ball at rest. Otherwise the height and
        // depth of the velocity come straight from the row.
        Assert.Equal(thrown == null ? Vector3.Zero : new Vector3(ball.Sphere.Position.X, power.Y, power.Z), ball.Sphere.Velocity);
    }

    [Fact]
    public void The_space_bar_does_not_hold_the_hoop_still()
    {
        // Foretold before the key is pressed, so a hoop that stopped would be found away from this
        // place.
        var expected = game.Hoop.XAfter(2);
        phone.Press(Key.Space);
        phone.Wait(2);
        Assert.Equal(expected, game.Hoop.Ring.Position.X, tolerance: 0.05f);
    }

    [Fact]
    public void The_pointer_is_a_hand_over_a_ball_while_it_can_be_grabbed()
    {
        // Kept from the playing phase, so that the last check points at the same spot and only the
        // phase differs.
        var ball = BasketballTuning.Camera.WorldToScreen(game.Balls[0].Sphere.Position);

        Assert.Equal(Cursor.Arrow, CursorAt(ball + new Vector2(0, 300)));
        Assert.Equal(Cursor.Hand, CursorAt(ball));
        phone.UntilPhase(RoundPhase.Over);
        Assert.Equal(Cursor.Arrow, CursorAt(ball));

        Cursor CursorAt(Vector2 place)
        {
            phone.App.Input.ReportMove(place);
            // The cursor is read after a step, once the game has had a chance to answer the move.
            party.Step();
            return phone.App.Input.Cursor;
        }
    }

    [Fact]
    public void The_blocking_hand_swats_a_good_throw_away_and_then_goes()
    {
        // The hand comes up after 0.8 s where the hoop will be 0.7 s later, which is 1.5 s from
        // now. Shoot aims at the hoop's place after 1.32 + 0.2 = 1.52 s, so hand and ball meet
        // there.
        game.After(0.8f, () => game.Hoop.Hand.PopUp(game.Hoop.XAfter(0.7f)));
        Shoot(seconds: 0.2f);
        Assert.Equal(0, game.m_nAnswerCurr);

        phone.Until(() => !game.Hoop.Hand.IsPresent);
        Shoot(seconds: 0.2f);
        Assert.Equal(1000, game.m_nAnswerCurr);
    }

    [Fact]
    public void However_wildly_they_are_thrown_all_balls_roll_back_into_reach()
    {
        while (game.PlaySeconds < 13)
        {
            if (game.Balls.FirstOrDefault(ball => ball.IsInReach) is { } ball)
            {
                var from = BasketballTuning.Camera.WorldToScreen(ball.Sphere.Position);
                phone.Swipe(from, from + phone.Whims.InsideUnitCircle() * 900, phone.Whims.Range(0.03f, 0.4f));
            }

            party.Step();
        }

        // No ball is thrown during this time, which lets the last ones roll back before their
        // places are checked.
        phone.Wait(6.5f);
        Assert.All(game.Balls, ball => Assert.True(ball.IsInReach, $"A ball is at {ball.Sphere.Position}."));
        Assert.False(phone.Reachable("Image_BtnSkill")!.Interactable);
    }

    /// <summary>Throws at the hoop, waits for the ball to land, and tells whether it left the hand burning.</summary>
    private bool Shoot(float seconds)
    {
        // The ball with the smallest Z is the nearest one.
        var ball = game.Balls.MinBy(it => it.Sphere.Position.Z)!;
        // The aim leads the hoop by the length of the flick plus 1.32 s for the flight.
        BasketballPlayer.Flick(phone, ball.Sphere.Position, game.Hoop.XAfter(1.32f + seconds), seconds);
        phone.Until(() => ball.bIsFly);
        // Read while the ball is in the air, since the answer is about how it left the hand and
        // not how it landed.
        var burned = ball.IsOnFire;
        phone.Until(() => !ball.bIsFly);
        return burned;
    }
}
