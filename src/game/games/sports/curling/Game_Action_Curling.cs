using EightSeats.Framework;
using EightSeats.Ui;
using static EightSeats.Games.Sports.CurlingTuning;

namespace EightSeats.Games.Sports;

/// <summary>Three stones, slid up the ice one after another. Each earns for where it lies and for the walls it hit.</summary>
public sealed partial class Game_Action_Curling : GamesBattle
{
    private const int DropsPerSplash = 14;

    private readonly List<Vector2> mSpawnEffectPosList = [];
    private SwipeReader swipes = null!;
    private int mCurrentBall;
    private int mCushionScore;
    private int sheetScore;

    /// <summary>The current stone waits at the throwing spot.</summary>
    public bool m_bShooting { get; private set; }

    protected internal override RoundRules Rules => CurlingTuning.Rules;

    protected override int AnswerScore => sheetScore;

    protected override void Prepare()
    {
        swipes = new SwipeReader(App);
        Hud.mObject_WndMsg.Y = MessageY;
    }

    protected override void GameStart()
    {
        (mCurrentBall, mCushionScore) = (-1, 0);
        foreach (var (stone, card) in stones.Zip(stoneCards))
        {
            stone.Hide();
            card.ShowInReserve(true);
        }

        SpawnNextBall();
        CalculateScore();
        mIce.Scatter();
        mObject_ArrowHand.Show();
    }

    protected override void UpdatePlay()
    {
        mIce.ProcessingIce();
        var isMoving = ProcessingBall();
        CalculateScore();
        if (m_bShooting)
        {
            ProcessingShot();
        }
        else if (!isMoving)
        {
            Applaud(stones[mCurrentBall]);
            SpawnNextBall();
        }
    }

    protected override void UpdateField() => ProcessingEffect();

    // The hand shows the way again to a room that waits for the next round.
    protected override void BackToWaiting() => mObject_ArrowHand.Show();

    protected override void TimeIsUp()
    {
        ProcessingBall();
        CalculateScore();
        base.TimeIsUp();
    }

    // The stones stay where they were counted.
    protected override void GameOver()
    {
        m_bShooting = false;
        mObject_ArrowHand.Hide();
        mIce.Halt();
        foreach (var stone in stones)
            stone.Body.Stop();
    }

    // The record tells nothing of the time played: only the total goes out.
    protected override void Broadcast_ScoreInfo()
    {
        var record = GameManager.listPlayerInfo[GameManager.USER_IDX].scoreInfo;
        var (played, mission) = (record.running_times, record.mission_complete);
        (FillScoreRecord().running_times, record.mission_complete) = (played, mission);
        Messenger.Broadcast_ScoreInfo();
    }

    protected override string GameOverNotice() => "GameOver\r\n" + LocalizeManager.GetString("common_gameOver_waiting_user");

    private void SpawnNextBall()
    {
        if (++mCurrentBall == CONST_MAX_BALL)
        {
            GameOver_Battles();
            return;
        }

        var stone = stones[mCurrentBall].At(ThrowingSpot);
        stone.Show();
        stoneCards[mCurrentBall].ShowInReserve(false);
        swipes.Cancel();
        m_bShooting = true;
    }

    private void ProcessingShot()
    {
        if (swipes.Read() is not { } swipe || DiscFlick.ForceOf(swipe, mfBallForceWeight) is not { } force)
            return;
        Sounds.Play("MP3_Curling_start", SoundFolder);
        stones[mCurrentBall].Body.AddForce(force * ForceFactor);
        mObject_ArrowHand.Hide();
        m_bShooting = false;
    }

    /// <summary>Takes away the stones that have left the sheet, and tells whether any other still slides.</summary>
    private bool ProcessingBall()
    {
        var isMoving = false;
        for (var i = 0; i < stones.Length; i++)
        {
            var stone = stones[i];
            if (!stone.Active)
                continue;
            if (stone.Y > MAX_Y_LIMIT || Math.Abs(stone.X) > MAX_X_LIMIT)
                Sink(stone, mImageWater[i]);
            else
                isMoving |= !stone.Body.IsAsleep;
        }

        return isMoving;
    }

    private void Sink(Curling_Stone stone, BoomEffect splash)
    {
        if (stone.Y > MAX_Y_LIMIT)
            Sounds.Play("MP3_water_drop", SoundFolder);
        splash.PlayAt(stone.Position + Vector2.UnitY);
        spray.Burst(DropsPerSplash, stone.LocalPosition);
        stone.Hide();
    }

    private void CalculateScore()
    {
        sheetScore = cushionCard.Points = mCushionScore;
        for (var i = 0; i < stones.Length; i++)
        {
            stoneCards[i].Points = stones[i].Points;
            sheetScore += stoneCards[i].Points;
        }

        // The fanfare at the end follows the total.
        m_nAnswerCurr = sheetScore + mAddScore;
    }

    private void Applaud(Curling_Stone stone)
    {
        if (stone.Points == 0)
            return;
        Flourish.Say($"+{stone.Points}", stone.Position + Vector2.UnitY, Tone.Sun);
        if (stone.Points == CONST_OUT_POINT)
            return;
        Flourish.Sparks(stone.Position);
        foreach (var fan in fans)
            fan.Punch();
        if (stone.Points >= CONST_POINT_LIST[0])
            Flourish.Confetti(stone.Position);
    }

    // Touches come from the physics step; they are counted on the next frame, with one label for all of a frame's.
    private void SpawnBoomEffect(Vector2 point) => mSpawnEffectPosList.Add(point);

    private void ProcessingEffect()
    {
        var gained = 0;
        foreach (var point in IsPlaying ? mSpawnEffectPosList : [])
        {
            if (Array.Find(bursts, burst => !burst.Active) is not { } free)
                break;
            gained += CONST_CUSHION_POINT;
            free.PlayAt(point);
        }

        if (gained > 0)
        {
            var first = mSpawnEffectPosList[0];
            Flourish.Say($"+{gained}", first with { X = first.X * 0.8f }, Tone.Mint, fontSize: 56);
        }

        mCushionScore += gained;
        mSpawnEffectPosList.Clear();
    }
}
