/*
 * Runs a round of the cannon games and turns hits into points. GameStart resets the flock and
 * combo, UpdatePlay drives the cannon and then the flock each frame, and GameOver clears the sky.
 * Hits arrive apart from that, through OnTouch, which the flock calls when a ball meets a
 * creature. Points go through Count into m_nAnswerCurr, which the gauge, the swipe hint and the
 * end of the round all read.
 */
using EightSeats.Framework;
using EightSeats.Net;
using EightSeats.Ui;
using static EightSeats.Games.Arcade.CannonTuning;

namespace EightSeats.Games.Arcade;

/// <summary>What both cannon games play like: twenty seconds of swiping balls at the creatures that cross the sky.</summary>
public abstract partial class GamesCannon : GamesBattle
{
    private protected abstract CannonTheme Theme { get; }

    /// <summary>Obstacles fly in place of the special creatures.</summary>
    private protected virtual bool HasObstacles => false;

    /// <summary>The specials or obstacles of the round that is starting.</summary>
    private protected abstract SpecialAllowance AllowSpecials();

    /// <summary>
    /// Needs the field to be built already, as that is what assigns the cannon, gauge and points
    /// board.
    /// </summary>
    protected override void Prepare()
    {
        ShowTheme();
        Arrange(isWaiting: true);
    }

    protected override void GameStart()
    {
        flock.Reset(Theme, AllowSpecials(), HasObstacles);
        combo.Reset();
        mObject_ArrowHand.Show();
        Arrange(isWaiting: false);
        ShowCount();
    }

    protected override void UpdatePlay()
    {
        if (PlaySeconds < TIME_THRESHOLD)
            return;
        // The hint comes back if red hits pull the count below the limit again.
        mObject_ArrowHand.Active = m_nAnswerCurr < HintAnswers;
        cannon.FollowPointer();
        flock.Update_Bugs(PlaySeconds);
    }

    protected override void GameOver()
    {
        cannon.CeaseFire();
        mObject_ArrowHand.Hide();
        foreach (var bug in flock.InFlight)
        {
            Flourish.Puff(bug.Position);
            bug.Hide();
        }
    }

    protected override void GameResult() => combo.Reset();

    protected override void BackToWaiting() => Arrange(isWaiting: true);

    // This clock does not pad its hundredths: 19.05 seconds show as 19:5.
    protected override void ShowClock(float secondsLeft)
    {
        // Cut off, not rounded: 7.996 seconds show as 7:99.
        var milliseconds = (int)(secondsLeft * 1000);
        Hud.ShowTime($"{milliseconds / 1000}:{milliseconds % 1000 / 10}");
    }

    protected override void TakeOwnKind(RoomMessage message)
    {
        if (message.Kind == Kinds.MoneyRef)
            Messenger.BroadCast_MyMoney();
        else
            base.TakeOwnKind(message);
    }

    /// <summary>
    /// The flock is not dressed here; it takes the theme at its next Reset.
    /// </summary>
    private protected void ShowTheme()
    {
        cannon.Dress(Theme);
        pointsBoard.Present(Theme, HasObstacles);
    }

    /// <summary>The burst of a direct hit.</summary>
    private protected virtual void Explode(GameActionShootingPlayer bug, CannonBall ball) => Flourish.Hit(ball.Position);

    /// <summary>
    /// An obstacle stops a ball at any height. Other creatures count only from LowestHit up, which
    /// is 1.92 * 0.8 - 5.8 = -4.264 in the world; below that the ball stays in flight.
    /// </summary>
    private void OnTouch(GameActionShootingPlayer bug, CannonBall ball)
    {
        if (bug.Kind.IsObstacle)
            SetBroken(bug, ball);
        else if (ball.Position.Y >= OnScreen(0, LowestHit).Y)
            CorrectAnswer(bug, ball);
    }

    private void SetBroken(GameActionShootingPlayer obstacle, CannonBall ball)
    {
        ball.Hide();
        obstacle.Shrug();
        Flourish.Puff(ball.Position, count: 3);
    }

    private void CorrectAnswer(GameActionShootingPlayer bug, CannonBall ball)
    {
        // Hiding the ball puts it back in the cannon's store; its position can still be read for
        // the burst.
        ball.Hide();
        if (bug.Kind == BugKind.Special)
            ClearSky(bug.Position);
        else
            HitDirectly(bug, ball);

        ShowCount();
        if (m_nAnswerCurr < MAX_ANSWERS)
            Broadcast_ScoreInfo();
        else
            GameOver_Battles();
    }

    private void HitDirectly(GameActionShootingPlayer bug, CannonBall ball)
    {
        Explode(bug, ball);
        BringDown(bug);
        Count(bug.Kind.Points);
        if (bug.Kind != BugKind.Red)
        {
            combo.AddCombo();
            return;
        }

        Vibrate();
        combo.Reset();
    }

    // A red creature that is caught in it costs its points, but not the combo.
    private void ClearSky(Vector2 centre)
    {
        Flourish.Confetti(centre);
        // Summed before the loop, since BringDown takes creatures out of InFlight, the special
        // itself included. One sum also means one clamp: from 0, a special and a red give 40,
        // whereas counting the red first would give 0 and then 50.
        Count(flock.InFlight.Sum(bug => bug.Kind.Points));
        foreach (var bug in flock.InFlight)
        {
            Flourish.Hit(bug.Position);
            BringDown(bug);
            combo.AddCombo();
        }
    }

    /// <summary>
    /// Also frees the lane, so a new creature may enter while the picture of this one still falls.
    /// </summary>
    private void BringDown(GameActionShootingPlayer bug)
    {
        Sounds.Play(Theme.HitSound, SoundFolder);
        Flourish.Say(bug.Kind.PointsText, bug.Position, bug.Kind.Tone, fontSize: bug.Kind == BugKind.Plain ? 68 : 96);
        bug.KnockOut();
    }

    /// <summary>
    /// A red hit at 4 points leaves 0, not -6.
    /// </summary>
    private void Count(int points) => m_nAnswerCurr = Math.Clamp(m_nAnswerCurr + points, 0, MAX_ANSWERS);

    /// <summary>
    /// The gauge is full at 120, but the text goes on counting: 150 reads 150/10000.
    /// </summary>
    private void ShowCount() =>
        gauge.Point(Math.Min(m_nAnswerCurr, FullGaugeAnswers), FullGaugeAnswers, $"{m_nAnswerCurr}/{MAX_ANSWERS}");
}
