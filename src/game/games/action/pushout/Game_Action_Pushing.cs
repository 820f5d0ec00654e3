using EightSeats.Framework;
using EightSeats.Ui;
using static EightSeats.Games.Arcade.PushingTuning;

namespace EightSeats.Games.Arcade;

/// <summary>
/// Flick balls up the table to shove a hundred pieces off it. It serves two scenes: bottle caps on a raft, and nine stages
/// of monsters, bosses and rising totems.
/// </summary>
public sealed partial class Game_Action_Pushing : GamesBattle
{
    public const string LidScene = "Game_Action_PushingLid";

    private const int DebrisPerFall = 4;

    private SwipeReader swipes = null!;
    private PieceLayout layout = null!;
    private int m_nBallsCurr;

    /// <summary>Frames until the next ball is put on the launch spot; 0 while one lies there.</summary>
    private int m_nMoving;

    public bool IsPushingLid => SceneName == LidScene;

    /// <summary>A ball is ready to be flicked.</summary>
    public bool m_bShooting => IsPlaying && m_nMoving == 0;

    internal IReadOnlyList<Disc> Pieces => mButton_Pins;

    protected internal override RoundRules Rules => IsPushingLid ? LidRules : MonsterRules;

    private PushingTheme Theme => IsPushingLid ? PushingTheme.Lids : PushingTheme.Monsters;

    protected override void Prepare()
    {
        swipes = new SwipeReader(App);
        layout = new PieceLayout(mButton_Pins, Random);
    }

    protected override void ShowStage()
    {
        backdrop.Sprite = IsPushingLid ? "pushout/pool" : m_STAGE < FirstCragStage ? "pushout/island" : "pushout/crag";
        SetTable();
    }

    protected override void GameStart()
    {
        (m_nBallsCurr, m_nMoving) = (-1, FeedFrames);
        swipes.Cancel();
        mObject_ArrowHand.Show();
    }

    protected override void UpdatePlay()
    {
        if (m_bShooting && swipes.Read() is { } swipe && DiscFlick.ForceOf(swipe, mfBallForceWeight) is { } force)
            Shoot(mButton_Balls[m_nBallsCurr], force);
        if (!IsPushingLid)
            obstacles.Roll(mStageInfo[m_STAGE]);
        if (m_nMoving > 0 && --m_nMoving == 0)
            ShotInit();
    }

    protected override void UpdateField()
    {
        foreach (var piece in mButton_Pins)
            piece.Step();
        foreach (var ball in mButton_Balls)
        {
            ball.Step();
            if (ball is { Active: true, IsSpecial: true } && !IsPushingLid)
                flames.Burst(1, ball.LocalPosition);
        }
    }

    protected override void GameOver()
    {
        mObject_ArrowHand.Hide();
        foreach (var ball in mButton_Balls)
            ball.Hide();
    }

    // Every round's start sets its stage, so this is also what deals the round.
    private void SetTable()
    {
        obstacles.Clear();
        combo.Reset();
        gauge.Point(0, MAX_PIN_PLAYERS, perSegment: GaugePieces);
        if (IsPushingLid)
            layout.SetLids();
        else
            layout.SetUnit(mStageInfo[m_STAGE].Monsters01, mStageInfo[m_STAGE].Monsters02);
    }

    private void ShotInit()
    {
        if (++m_nBallsCurr == MAX_PIN_BALLS)
        {
            GameOver_Battles();
            return;
        }

        var ball = mButton_Balls[m_nBallsCurr];
        ball.IsSpecial = Random.Chance(SpecialChance);
        ball.Place(new Vector2(0, LaunchY), ball.IsSpecial ? Theme.SpecialBall : "pushout/ball@steel");
        launchPad.Punch(1.12f);
    }

    private void Shoot(Disc ball, Vector2 force)
    {
        ball.Release(ball.IsSpecial ? SpecialBallMass : BallMass);
        ball.Body.AddForce(force * ball.Body.Mass * ForcePerMass);
        Sounds.Play(ball.IsSpecial ? Theme.SpecialSound : "MP3_push_01", SoundFolder);
        m_nMoving = FeedFrames;
    }

    private void ShowFall(Disc disc)
    {
        Sounds.Play(Theme.FallSound, SoundFolder);
        debris.Burst(DebrisPerFall, disc.LocalPosition);
    }

    private void CountOut(Disc piece)
    {
        // One that the crowd squeezes off during the countdown counts too, or the table could never be cleared.
        if (Phase is not (RoundPhase.Countdown or RoundPhase.Playing))
            return;
        gauge.Point(++m_nAnswerCurr, MAX_PIN_PLAYERS, perSegment: GaugePieces);
        mObject_ArrowHand.Active = m_nAnswerCurr < HintUntilPieces;
        if (piece.Scale.X > 1)
            Flourish.Hit(piece.Position);
        if (m_nAnswerCurr < MAX_PIN_PLAYERS)
            return;
        Flourish.Confetti(launchPad.Position);
        GameOver_Battles();
    }
}
