using EightSeats.Core;
using EightSeats.Services;
using EightSeats.Ui;

namespace EightSeats.Framework;

public enum RoundPhase
{
    Waiting,

    /// <summary>A round is running without this player, who was not ready or could not cover the bet.</summary>
    SittingOut,
    Countdown,
    Playing,

    /// <summary>Play has ended here; the master's result has not come yet.</summary>
    Over,
    Result,
}

/// <summary>
/// The round that every room game is played in: waiting, countdown, play, result, and round again. A game gives its
/// <see cref="Rules"/> and its field, counts its answers, and overrides the steps that it has something to add to.
/// This file is the timeline. <see cref="RoundStarter"/> decides when a round starts, <see cref="RoundMessenger"/> writes
/// to the room, and GamesBattle.Room.cs reads from it and moves the money.
/// </summary>
public abstract partial class GamesBattle : SceneController
{
    /// <summary>What a score item adds.</summary>
    public const int ItemBonus = 2000;

    private const int CountdownDigits = 3;
    private const float ScoreTickStaggerSeconds = 0.025f;
    private const string Stopwatch = "MP3_game_stopwatch";

    private float m_fTime_Round;
    private float m_fTime_Broadcast;
    private float m_fTime_GameResult;
    private bool m_bGameWatch;

    public RoundPhase Phase
    {
        get;
        private set
        {
            field = value;
            GameManager.RACE_MODE = value switch
            {
                RoundPhase.Countdown => ENUM_RACE_MODE.COUNTDOWN,
                RoundPhase.Playing => ENUM_RACE_MODE.SPINNING,
                RoundPhase.Over => ENUM_RACE_MODE.OVER,
                RoundPhase.Result when GameManager.GAME_COUNT > 0 => ENUM_RACE_MODE.RESULT,
                _ => Rules.IsStateDriven ? ENUM_RACE_MODE.UNKNOWN : ENUM_RACE_MODE.START,
            };
        }
    }

    public bool IsPlaying => Phase == RoundPhase.Playing;

    /// <summary>From this player's stake to the round's result.</summary>
    public bool IsInRound => Phase is RoundPhase.Countdown or RoundPhase.Playing or RoundPhase.Over;

    /// <summary>Seconds since play began: negative during the countdown, and running on after this player has finished.</summary>
    public float PlaySeconds => Time.Now - m_fTime_Round - Rules.TIME_GAME_COUNTDOWN;

    /// <summary>The game's counter of hits, matches or whatever it counts. It is 0 at each round's start.</summary>
    public int m_nAnswerCurr { get; protected set; }

    /// <summary>The stage, from 0, in a game that has stages.</summary>
    public int m_STAGE { get; private set; }

    /// <summary>How many rounds this player has taken part in since the scene opened.</summary>
    public int m_nActionCount { get; private set; }

    protected internal abstract RoundRules Rules { get; }

    /// <summary>The round's own widgets. They exist from <see cref="Prepare"/> on.</summary>
    protected internal RoundHud Hud { get; private set; } = null!;

    /// <summary>The layer for sparks and floating numbers, between the field and the widgets.</summary>
    protected Flourish Flourish { get; } = new();

    /// <summary><see cref="ItemBonus"/> once a score item was used in this round.</summary>
    protected int mAddScore { get; private set; }

    /// <summary>The play time that this player used: all of it, unless play has ended early.</summary>
    protected float m_fTime_GameRunning { get; private set; }

    /// <summary>The score without the item's and the time's bonus.</summary>
    protected virtual int AnswerScore => m_nAnswerCurr * Rules.PointsPerAnswer;

    /// <summary>What the game-over notice names as reached.</summary>
    protected virtual int MissionScore => Rules.NoticedPointsPerAnswer is { } points ? m_nAnswerCurr * points : AnswerScore;

    /// <summary>The sound at the end of play; null for none.</summary>
    protected virtual Clip? EndFanfare => m_nAnswerCurr >= Rules.GoalAnswers ? Rules.GoalFanfare : RoundRules.FailFanfare;

    protected sealed override int SceneCode => Rules.BaseCode + GameManager.GetGameBetIdx();
    protected sealed override string BackScene => "Games";

    private float SecondsSaved => Rules.TIME_GAME_LIMIT - m_fTime_GameRunning;

    /// <summary>The backdrop and everything that is played with. The round's widgets take the screen above y = 490.</summary>
    protected abstract SceneObject BuildField();

    /// <summary>Once, when the scene starts: puts the field as it looks while the room waits.</summary>
    protected virtual void Prepare() { }

    /// <summary>The stake is paid and the countdown begins: deal and reset.</summary>
    protected virtual void GameStart() { }

    protected virtual void PlayBegins() { }

    /// <summary>Every frame of play.</summary>
    protected virtual void UpdatePlay() { }

    /// <summary>Every frame, in any phase.</summary>
    protected virtual void UpdateField() { }

    /// <summary>Play has ended for this player, in whichever way. What it adds to the score still counts.</summary>
    protected virtual void GameOver() { }

    /// <summary>The result has come and is on show.</summary>
    protected virtual void GameResult() { }

    protected virtual void BackToWaiting() { }

    /// <summary>The stage was set: at the scene's start, by the host, by a round's start or by a quick room's climb.</summary>
    protected virtual void ShowStage() { }

    /// <summary>The server has taken a score item, and <see cref="mAddScore"/> holds its bonus.</summary>
    protected virtual void SetScore() { }

    /// <summary>The server has taken a gold ball.</summary>
    protected virtual void SetSkill() { }

    /// <summary>A score item counts for one round. This runs as the countdown begins, once the answers are cleared.</summary>
    protected virtual void ClearItemBonus() => mAddScore = 0;

    /// <summary>Runs on every frame of play once the clock has run out, until play is ended.</summary>
    protected virtual void TimeIsUp() => GameOver_Battles();

    /// <summary>Sets the clock, on every frame of play.</summary>
    protected virtual void ShowClock(float secondsLeft) => Hud.ShowTime(secondsLeft);

    /// <summary>What the message window says while the result is awaited; null for nothing.</summary>
    protected virtual string? GameOverNotice() =>
        $"GameOver\r\nMission = {MissionScore}, Time = {(int)(SecondsSaved * 1000)}\r\n"
        + LocalizeManager.GetString("common_gameEnd_notice");

    /// <summary>Shakes the screen, as a phone would buzz.</summary>
    protected void Vibrate() => App.Get<Vibration>().Vibrate(GameManager.TIME_VIBRATION_SHORT);

    /// <summary>Ends play for this player. A game calls it when its goal is reached before the clock runs out.</summary>
    protected void GameOver_Battles()
    {
        if (!IsPlaying)
            return;
        SendOwnRecords();
        EndPlay();
        if (EndFanfare is { } fanfare)
            Sounds.Play(fanfare.Name, fanfare.Folder);
        Hud.ShowMessage(GameOverNotice());
        OfferResultIn(Rules.FirstResultSeconds);
        Broadcast_ScoreInfo();
    }

    protected sealed override SceneObject Build()
    {
        Hud = new RoundHud(Rules);
        return Group(BuildField(), Flourish, Hud, GameTop.Bar());
    }

    protected override void Awake()
    {
        base.Awake();
        GameManager.Player_Scene_Reset();
        GameManager.m_TextWndMsgIsUse = false;
        m_fTime_GameRunning = Rules.TIME_GAME_LIMIT;
        Phase = RoundPhase.Waiting;
        JoinRoom();
    }

    protected sealed override void Start()
    {
        Sounds.Stop("MP3_bgm_waiting", "NewBGM");
        Sounds.Play("MP3_waiting_in");
        var items = Object.Attach(new APIManager());
        items.Skill01 += TakeScoreItem;
        items.Skill02 += SetSkill;
        items.UseFailed += kind => (kind == ITEM_KIND.SCORE ? Hud.ScoreItem : Hud.SkillItem).Offer();
        Hud.Record.Race_Init();
        Prepare();
        SetGameStage(0);
    }

    protected sealed override void Update()
    {
        Update_Members();
        switch (Phase)
        {
            case RoundPhase.Countdown: StepCountdown(); break;
            case RoundPhase.Playing: StepPlay(); break;
            case RoundPhase.Over: OfferResult(); break;
            case RoundPhase.Result when Time.Now >= m_fTime_GameResult: ReturnToWaiting(); break;
        }

        UpdateField();
        Hud.ShowScore(AnswerScore + mAddScore + (int)((Rules.ShownTimeBonus ?? Rules.TimeBonus) * SecondsSaved));
    }

    protected override void OnDestroy() => GameManager.StopBackBtn = true;

    private void GameStart_Battles()
    {
        GameManager.GAME_COUNT = 1;
        m_nActionCount++;
        TellRoundStart();
        (m_nAnswerCurr, m_bGameWatch) = (0, true);
        (m_fTime_Round, m_fTime_GameRunning) = (Time.Now, Rules.TIME_GAME_LIMIT);
        Phase = RoundPhase.Countdown;
        ClearItemBonus();
        Sounds.Play("MP3_ui_1step_01");
        Sounds.Play("MP3_CountDown");
        Hud.BeginRound();
        GameStart();
        Broadcast_ScoreInfo();
    }

    // Nothing of the last round has been reset yet, so a score record sent here still holds its score.
    private void TellRoundStart()
    {
        Messenger.Broadcast_UserInfo();
        if (Rules.TellsLastScoreAtStart)
            Broadcast_ScoreInfo();
        if (m_bMaster || Rules.EveryoneTellsStart)
            Messenger.BroadCast_IsGame();
    }

    private void StepCountdown()
    {
        Hud.ShowCountdown(CountdownDigits - (int)(Time.Now - m_fTime_Round));
        if (PlaySeconds < 0)
            return;
        Phase = RoundPhase.Playing;
        Hud.ShowCountdown(0);
        m_fTime_Broadcast = Time.Now + GameManager.USER_IDX * ScoreTickStaggerSeconds;
        PlayBegins();
    }

    private void StepPlay()
    {
        var secondsLeft = Math.Max(0, Rules.TIME_GAME_LIMIT - PlaySeconds);
        ShowClock(secondsLeft);
        if (secondsLeft <= 0)
        {
            TimeIsUp();
            return;
        }

        if (m_bGameWatch && secondsLeft < Rules.StopwatchSeconds)
        {
            m_bGameWatch = false;
            Sounds.Play(Stopwatch);
            Hud.Hurry();
        }

        UpdatePlay();
        if (IsPlaying && Rules.TIME_TICK_BROADCAST > 0 && Time.Now >= m_fTime_Broadcast)
        {
            m_fTime_Broadcast += Rules.TIME_TICK_BROADCAST;
            Broadcast_ScoreInfo();
        }
    }

    /// <param name="isCutShort">The result has come before this player was done, and no time is left over to count.</param>
    private void EndPlay(bool isCutShort = false)
    {
        Sounds.Stop(Stopwatch);
        Phase = RoundPhase.Over;
        if (!isCutShort)
            m_fTime_GameRunning = Math.Clamp(PlaySeconds, 0, Rules.TIME_GAME_LIMIT);
        Hud.EndPlay(isCutShort ? null : m_fTime_GameRunning);
        GameOver();
    }

    /// <param name="outcome">Null for someone who arrived in mid-round and only sees who won.</param>
    private void GameResult_Battles(int winnerSeat, RoundOutcome? outcome)
    {
        if (outcome != null || Rules.DueAdvertAfterWatching)
            Store.SetInt(IronSourceManager.InterstitialDueKey, 1);

        // Still in the state that the result found this player in: over, or out of the round.
        SendOwnRecords();
        Phase = RoundPhase.Result;
        m_fTime_GameResult = Time.Now + Rules.ResultScreenSeconds;
        Hud.ShowResult(winnerSeat, outcome);
        Sounds.Play("MP3_game_score");
        GameManager.GAME_COUNT = 0;
        Messenger.BroadCast_IsGame();
        App.Find<UIManager>()?.CheckMyInfo();
        if (outcome == null)
            return;
        App.Find<ITopBar>()?.SetmTextWndMsgTop();
        GameResult();
    }

    private void ReturnToWaiting()
    {
        var climbs = Phase == RoundPhase.Result && GameManager.ROOM_TYPE == ENUM_ROOM_TYPE.FAST_GAME;
        Phase = RoundPhase.Waiting;
        Hud.ReturnToWaiting();
        starter.Rearm();
        if (climbs)
            SetGameStage(Math.Min(m_STAGE + 1, Rules.Stages - 1));
        BackToWaiting();
    }

    private void TakeScoreItem()
    {
        // An item whose answer comes after the result has nothing left to add to.
        if (!IsInRound)
            return;
        mAddScore = ItemBonus;
        SetScore();
        Broadcast_ScoreInfo();
    }
}
