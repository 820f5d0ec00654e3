/*
 * Runs a bowling game as a cycle of three stages: wait for a swipe, let the ball roll, let the
 * sweep clear the lane. UpdatePlay moves from stage to stage by watching the swipe reader and then
 * how far the ball and the sweep have come. CountPins has the card work out each frame and copies
 * the result to the frame box and the score. End adds the time bonus and hands over to the shared
 * game-over steps.
 */
using EightSeats.Ui;
using static EightSeats.Games.Sports.BowlingTuning;

namespace EightSeats.Games.Sports;

/// <summary>Ten frames of one throw each, against the clock.</summary>
public sealed partial class _GameActionBowling : Prototype
{
    internal const string BallName = "Button_Ball";

    private BowlingCard card = new();
    private SwipeReader swipes = null!;
    private Stage stage;

    private enum Stage { Shooting, Moving, Sweeping }

    protected override (string Clock, string Score) FirstTexts => ($"{TIME_GAME_LIMIT}:00", "0");

    // Until then the clock still shows how the last game ended.
    protected override float ClockDelay => TIME_THRESHOLD;

    internal bool AwaitsThrow => Phase == PrototypePhase.Playing && stage == Stage.Shooting;

    protected override void GameInit()
    {
        (card, swipes) = (new BowlingCard(), new SwipeReader(App));
        foreach (var box in mButton_Scores)
            box.Clear();
        SetUpPins();
    }

    protected override void PlayBegins() => NextThrow();

    protected override void UpdatePlay()
    {
        // For the first 0.1 seconds no swipe is read and the ending is not checked.
        if (PlaySeconds < TIME_THRESHOLD)
            return;
        switch (stage)
        {
            case Stage.Shooting when swipes.Read() is { } swipe && IsThrow(swipe):
                Throw(swipe);
                break;
            case Stage.Moving when mButton_Ball.Y >= BallGoneY:
                // The count comes before the sweep, which can push pins into each other and mark
                // more of them as down.
                CountPins();
                Sweep();
                break;
            case Stage.Sweeping when mButton_Sweep.Y >= SweepGoneY:
                NextThrow();
                break;
        }

        // A sweep is let finish first, so after the tenth frame NextThrow runs and the game ends
        // in the same call. If time runs out while the ball still rolls, that throw is not
        // counted.
        if (stage != Stage.Sweeping && (card.FramesThrown == MAX_THROW_BALLS || PlaySeconds >= TIME_GAME_LIMIT))
            End();
    }

    /// <summary>
    /// The swipe must be at least as tall as it is wide. The minimum time also keeps Throw from
    /// dividing by zero.
    /// </summary>
    private static bool IsThrow(Swipe swipe) =>
        swipe.From.Y <= Design.Height / 2 && Math.Abs(swipe.Delta.X) <= Math.Abs(swipe.Delta.Y)
        && swipe.Seconds >= TIME_SWIPE_LIMIT;

    private void SetUpPins()
    {
        foreach (var pin in mButton_Pins)
            pin.Clear();
        mButton_Sweep.Hide();
    }

    private void NextThrow()
    {
        stage = Stage.Shooting;
        swipes.Cancel();
        SetUpPins();
        mButton_Ball.At(Random.Range(-BallSpread, BallSpread), BallY).Turned(0).Show();
        aim.At(mButton_Ball.X, BallY + 190).Show();
    }

    private void Throw(Swipe swipe)
    {
        stage = Stage.Moving;
        aim.Hide();
        // A swipe of (50, 400) in 0.2 seconds gives (1250, 10000). Only Y is held between 5000 and
        // 20000; X is left as it is.
        var force = swipe.Delta / swipe.Seconds * mfBallForceWeight;
        ball.AddForce(force with { Y = Math.Clamp(force.Y, MIN_BALL_FORCE, MAX_BALL_FORCE) });
        Sounds.Play("MP3_Curling_start", "GameAction");
    }

    private void CountPins()
    {
        var pins = mButton_Pins.Count(pin => pin.isMoving);
        var strike = pins == MAX_PIN_PLAYERS;
        var score = card.Write(pins);
        // Write has already raised FramesThrown, hence the minus one. A strike followed by 7 pins
        // scores 10 and then 17, so the second box shows 27 over +17 and the score becomes 1350.
        mButton_Scores[card.FramesThrown - 1].Write(card.Total, score, strike);
        m_fScore_Total = card.Total * PointsPerPin;
        Flourish.Say($"+{score * PointsPerPin}", new Vector2(0, 3), Tone.Mint);
        if (!strike)
            return;
        Flourish.Say(Loc("Bowling_Strike"), new Vector2(0, 6), Tone.Sun, fontSize: 110);
        Flourish.Sparks(new Vector2(0, 6), 16);
        Sounds.Play("MP3_combo", "GameAction");
    }

    private void Sweep()
    {
        stage = Stage.Sweeping;
        mButton_Ball.Hide();
        mButton_Sweep.At(0, SweepY).Show();
        sweep.AddForce(new Vector2(0, SweepForce));
    }

    private void End()
    {
        mButton_Ball.Hide();
        aim.Hide();
        foreach (var pin in mButton_Pins)
            pin.Hide();
        // With 3.5 seconds left this adds 1750. It must come before GameOver, which writes the
        // total into the result window.
        m_fScore_Total += (int)(Math.Max(0, TIME_GAME_LIMIT - PlaySeconds) * PointsPerSecondLeft);
        GameOver($"{card.Pins}/{MAX_PIN_PLAYERS * MAX_THROW_BALLS}");
    }
}
