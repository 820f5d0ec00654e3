using EightSeats.Framework;
using EightSeats.Ui;

namespace EightSeats.Games.Sports;

/// <summary>What baseball and basketball share: a score counted in points, runs of ten with two bonuses, and a crowd.</summary>
public abstract class GamesBall : GamesBattle
{
    internal const string SoundFolder = "GameAction";

    internal const int Combo5 = 2500;
    internal const int Combo10 = 3000;

    /// <summary>With fewer points than this, play ends with the fail fanfare.</summary>
    internal const int FanfareScore = 100;

    protected const int HalfRun = 5;
    private const int FullRun = 10;

    /// <summary>How far the present run has come, from 0 to 10.</summary>
    public int nMyCombo { get; private set; }

    protected AutoCombo AutoCombo { get; } = new();
    private protected Crowd Crowd { get; } = new();

    // The item's points are in the counter, so that they earn the fanfare; the round adds them to the score by itself.
    protected override int AnswerScore => m_nAnswerCurr - mAddScore;

    // The player reads the points that the plate shows, the item's among them.
    protected override int MissionScore => m_nAnswerCurr;

    protected override void SetScore() => m_nAnswerCurr += mAddScore;

    protected override void GameOver() => BreakCombo();

    /// <summary>Adds points, which float up from a world position.</summary>
    protected void Gain(int points, Vector2 at)
    {
        m_nAnswerCurr += points;
        Flourish.Say($"+{points}", at, Tone.Sun);
        AutoCombo.AddCombo();
    }

    /// <summary>Takes the run a step on, and tells whether that earned a bonus.</summary>
    protected bool CountCombo()
    {
        if (++nMyCombo > FullRun)
        {
            nMyCombo = 1;
            AutoCombo.Reset();
            AutoCombo.AddCombo();
        }

        if (nMyCombo is not (HalfRun or FullRun))
            return false;
        var bonus = nMyCombo == HalfRun ? Combo5 : Combo10;
        m_nAnswerCurr += bonus;
        Flourish.Say($"+{bonus}", AutoCombo.Position + new Vector2(0.4f, -4.8f), Tone.Mint, fontSize: 92);
        Flourish.Confetti(AutoCombo.Position, count: 40);
        return true;
    }

    protected void BreakCombo()
    {
        nMyCombo = 0;
        AutoCombo.Reset();
    }
}
