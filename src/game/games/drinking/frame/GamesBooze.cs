using EightSeats.Core;
using EightSeats.Framework;
using EightSeats.Ui;

namespace EightSeats.Games.Drinking;

public enum BoozePhase { Waiting = ENUM_RACE_MODE.START, Countdown, Playing, Over, Result }

/// <summary>
/// The frame of the drinking games. The host draws a round and broadcasts it, every phone plays it from the echo, and
/// everyone gains experience; nothing is staked. This file is the timeline, and GamesBooze.Room.cs the room's side.
/// </summary>
public abstract partial class GamesBooze : SceneController
{
    /// <summary>The folder of these games' sounds.</summary>
    public const string Clips = "GameBooze";

    /// <summary>The experience that each player gains for each seat in play.</summary>
    public const int SCORE_MEMBER = 5000;

    /// <summary>Greets the table when a phone sits down.</summary>
    protected const string ArrivalClip = "MP3_waiting_in";

    private const int CountdownDigits = 3;
    private const float OverSeconds = 2;
    private const float ResultSeconds = 2;

    private float phaseBegan;

    public BoozePhase Phase
    {
        get;
        private set => (field, GameManager.RACE_MODE, phaseBegan) = (value, (ENUM_RACE_MODE)value, Time.Now);
    }

    protected internal abstract BoozeRules Rules { get; }

    protected internal BoozeHud Hud { get; private set; } = null!;

    /// <summary>The layer for sparks and confetti, between the field and the widgets.</summary>
    protected Flourish Flourish { get; } = new();

    /// <summary>The gain that the result board shows.</summary>
    protected virtual int ShownGain => m_nCurrRoomUsers * SCORE_MEMBER;

    protected override int SceneCode => Rules.Code;
    protected override string BackScene => "Games";

    /// <summary>The backdrop and what is played with. The frame's widgets lie above y = 470 and below y = -610.</summary>
    protected abstract SceneObject BuildField();

    /// <summary>
    /// Puts the field as it is before any round, for <see cref="m_nCurrRoomUsers"/> seats: at the scene's start, and again
    /// when the members change, which abandons a round. Stop the round's routines and looping sounds here.
    /// </summary>
    protected abstract void ResetField();

    /// <summary>The host has pressed start and everyone is here: draw the round and announce it, also offline.</summary>
    protected abstract void DrawRound();

    protected virtual void PlayBegins() { }

    /// <summary>Every frame of play.</summary>
    protected virtual void UpdatePlay() { }

    /// <summary>Every frame, in any phase.</summary>
    protected virtual void UpdateField() { }

    /// <summary>The result has been up for a moment, and the next round may start: say who pays the penalty.</summary>
    protected virtual void BackToWaiting() { }

    /// <summary>Starts the round on this phone. A game calls it when a sound draw has arrived.</summary>
    protected void GameStart()
    {
        On_SceneChanger();
        Sounds.Play("MP3_ui_1step_01");
        Sounds.Play("MP3_CountDown");
        Hud.BeginRound();
        Phase = BoozePhase.Countdown;
    }

    /// <summary>The round has picked its seat. The result follows by itself.</summary>
    protected void GameOver() => Phase = BoozePhase.Over;

    /// <summary>Shows and logs the result. A game with no pause after play calls it, not <see cref="GameOver"/>.</summary>
    protected void GameResult()
    {
        Phase = BoozePhase.Result;
        Hud.Result.Present(GameManager.USER_NICKNAME, ShownGain);
        On_GameLog();
        Sounds.Play("MP3_game_score");
    }

    /// <summary>Names a seat in the message window, before the text of one of the keys, and buzzes its phone.</summary>
    protected void AnnounceSeat(int seat, string roomKey, string offlineKey)
    {
        Buzz(seat);
        Hud.ShowMessage(SeatCalls.Line(this, seat, roomKey, offlineKey));
    }

    /// <summary>"3P Mina"; offline, without the nickname.</summary>
    protected string SeatAndName(int seat) => SeatCalls.NameOf(this, seat);

    /// <summary>Shakes the screen if the seat is this player's.</summary>
    protected void Buzz(int seat) => SeatCalls.Buzz(this, seat);

    protected void PlaySeatVoice(int seat) => SeatCalls.PlayVoice(this, seat);

    protected sealed override SceneObject Build()
    {
        Hud = new BoozeHud(Rules);
        Hud.mButton_Start.Clicked += OnButton_GameStart;
        return Group(BuildField(), Flourish, Hud, GameTop.Bar());
    }

    protected override void Awake()
    {
        base.Awake();
        GameManager.Player_Scene_Reset();
        GameManager.m_TextWndMsgIsUse = false;
    }

    protected override void Start()
    {
        Sounds.Stop("MP3_bgm_waiting", "NewBGM");
        if (!IsQuietMember)
            Sounds.Play(ArrivalClip);
        JoinTable();
    }

    protected sealed override void Update()
    {
        CheckMember();
        var elapsed = Time.Now - phaseBegan;
        switch (Phase)
        {
            case BoozePhase.Countdown: StepCountdown(elapsed); break;
            case BoozePhase.Playing: UpdatePlay(); break;
            case BoozePhase.Over when elapsed >= OverSeconds: GameResult(); break;
            case BoozePhase.Result when elapsed >= ResultSeconds: ReturnToWaiting(); break;
        }
        UpdateField();
    }

    private void StepCountdown(float elapsed)
    {
        var isOver = elapsed >= Rules.CountdownSeconds;
        Hud.ShowCountdown(isOver ? 0 : CountdownDigits - (int)elapsed);
        if (!isOver)
            return;
        Phase = BoozePhase.Playing;
        PlayBegins();
    }

    private void ReturnToWaiting()
    {
        Phase = BoozePhase.Waiting;
        Hud.mButton_Start.Show();
        BackToWaiting();
    }
}
