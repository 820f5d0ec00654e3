using EightSeats.Framework;
using EightSeats.Ui;

namespace EightSeats.Games.Sports;

public enum PrototypePhase { Summary, Waiting, Playing, Over, Result }

/// <summary>
/// A game for one, with no stake and no room, that no menu leads to: a tip, a start button, twenty seconds and a score.
/// It has no race board: nobody else is in the room, so the board would only show this player's seat at 0, and nobody
/// is ever still racing when play ends here. The result follows the game-over banner after a moment instead.
/// </summary>
public abstract partial class Prototype : SceneController
{
    protected const float TIME_GAME_LIMIT = 20;

    private const float GameOverSeconds = 1.2f;

    private float m_fTime_GameStart;

    public PrototypePhase Phase { get; private set; }

    public int m_fScore_Total { get; protected set; }

    protected override int SceneCode => -1;
    protected override string BackScene => "Lobby";

    protected float PlaySeconds => Time.Now - m_fTime_GameStart;

    /// <summary>The scene is opening, and no game has been prepared yet.</summary>
    protected bool IsOpening => Phase == PrototypePhase.Summary;

    /// <summary>What the clock and the score plate say from the scene's start until the first game begins.</summary>
    protected virtual (string Clock, string Score) FirstTexts => ($"{TIME_GAME_LIMIT}:000", "0");

    /// <summary>The start button shows under the tip already, and a press on it goes straight to the game.</summary>
    protected virtual bool OffersStartWithTip => false;

    /// <summary>Seconds after the start before the clock begins to run.</summary>
    protected virtual float ClockDelay => 0;

    /// <summary>Puts the field as it is before a game.</summary>
    protected abstract void GameInit();

    protected virtual void PlayBegins()
    {
    }

    /// <summary>Every frame of play. It ends the game through <see cref="GameOver"/>, also when the time is up.</summary>
    protected abstract void UpdatePlay();

    /// <param name="feat">What was reached, for the result window.</param>
    protected void GameOver(string feat)
    {
        var played = Math.Min(PlaySeconds, TIME_GAME_LIMIT);
        ShowTime(played);
        WriteResult(feat);
        Enter(PrototypePhase.Over);
        if (played < TIME_GAME_LIMIT)
            Flourish.Confetti(Vector2.Zero);
        After(GameOverSeconds, () => Enter(PrototypePhase.Result));
    }

    protected sealed override void Start()
    {
        Sounds.Play("MP3_Intro");
        Reset(PrototypePhase.Summary);
        (mText_Time.Value, mText_Score.Value) = FirstTexts;
    }

    protected sealed override void Update()
    {
        if (Phase == PrototypePhase.Playing)
        {
            if (PlaySeconds >= ClockDelay)
                ShowTime(Math.Max(0, TIME_GAME_LIMIT - PlaySeconds));
            UpdatePlay();
        }

        ShowScore();
    }

    private void OnButton_GameSummary() => Enter(PrototypePhase.Waiting);

    private void OnButton_GameResult() => Reset(PrototypePhase.Waiting);

    private void OnButton_GameStart()
    {
        m_fTime_GameStart = Time.Now;
        Enter(PrototypePhase.Playing);
        PlayBegins();
    }

    private void Reset(PrototypePhase phase)
    {
        m_fScore_Total = 0;
        GameInit();
        Enter(phase);
    }

    private void Enter(PrototypePhase phase)
    {
        Phase = phase;
        mWnd_GameSummary.Active = phase == PrototypePhase.Summary;
        mButton_GameStart.Active = phase == PrototypePhase.Waiting || (phase == PrototypePhase.Summary && OffersStartWithTip);
        mButton_GameOver.Active = phase == PrototypePhase.Over;
        mWnd_GameResult.Active = phase == PrototypePhase.Result;
    }
}
