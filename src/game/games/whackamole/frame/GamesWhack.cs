using EightSeats.Framework;
using EightSeats.Ui;
using static EightSeats.Games.WhackAMole.WhackTuning;

namespace EightSeats.Games.WhackAMole;

/// <summary>Twenty seconds of hitting critters that pop out of nine holes ever more often, and sparing the enemies.</summary>
public abstract partial class GamesWhack : GamesBattle
{
    private float m_fBugTime;
    private float m_fBugTick;

    /// <summary>The name of the backdrop, and the pose of the holes.</summary>
    private protected abstract string Place { get; }

    /// <summary>Who stands in the holes until the first round.</summary>
    private protected abstract IReadOnlyList<Critter> Cast { get; }

    /// <summary>Draws the critter that comes up in this hole, and sets its speed.</summary>
    private protected abstract Critter Choose(Hole hole);

    /// <summary>A tap has left the critter standing.</summary>
    private protected virtual void Dent(Hole hole) { }

    /// <summary>A friendly critter was beaten.</summary>
    private protected virtual void ExtendCombo() => combo.AddCombo();

    protected override void Prepare()
    {
        ShowPlace();
        ShowCount();
        foreach (var (index, hole) in mObject_Holes.Index())
            hole.Exhibit(Cast[index % Cast.Count]);
    }

    protected override void GameStart()
    {
        (m_fBugTime, m_fBugTick) = (0, FirstTick);
        ClearHoles();
        combo.Reset();
        ShowCount();
    }

    protected override void UpdatePlay()
    {
        Update_Bugs();
        if (Time.Now <= m_fBugTime)
            return;
        m_fBugTick = Math.Max(ShortestTick, m_fBugTick - TickCutPerCritter);
        m_fBugTime = Time.Now + m_fBugTick;
        Start_A_Bug();
    }

    protected override void GameOver() => ClearHoles();

    protected override void GameResult() => combo.Reset();

    /// <summary>Adds to the score or takes from it, and says so at a world position.</summary>
    private protected void Award(int points, Vector2 at, Tone tone, float fontSize)
    {
        m_nAnswerCurr = Math.Clamp(m_nAnswerCurr + points / PointsPerAnswer, 0, MAX_ANSWERS);
        Flourish.Say($"{points:+0;-0}", at, tone, fontSize);
        ShowCount();
    }

    private void Update_Bugs()
    {
        foreach (var hole in mObject_Holes)
            hole.Step();
    }

    private void Start_A_Bug()
    {
        var free = Array.FindAll(mObject_Holes, static hole => hole.State == HoleState.Free);
        if (free.Length == 0)
            return;
        var hole = Random.Pick(free);
        Sounds.Play("MP3_game_kestrel_up", SoundFolder);
        hole.Raise(Choose(hole), new Vector2(Random.Range(-HoleShift, HoleShift), Random.Range(-HoleShift, HoleShift)));
    }

    private void OnButton(Hole hole)
    {
        if (!IsPlaying || hole.State != HoleState.Moving)
            return;
        if (hole.Strike())
            CountHit(hole);
        else
            Dent(hole);
    }

    private void CountHit(Hole hole)
    {
        var critter = hole.Critter;
        m_fBugTick -= TickCutPerHit;
        if (critter.IsEnemy)
        {
            combo.Reset();
            Vibrate();
            Sounds.Play("MP3_hammer_fail_02", SoundFolder);
            Flourish.Puff(hole.Head);
        }
        else
        {
            ExtendCombo();
            Sounds.Play("MP3_Toy_hammer_01", SoundFolder);
            Flourish.Sparks(hole.Head, count: 6);
        }

        Award(critter.Points, hole.Head + 2.2f * Vector2.UnitY, critter.IsEnemy ? Tone.Berry : Tone.Sun, fontSize: 76);
        if (m_nAnswerCurr >= MAX_ANSWERS)
            GameOver_Battles();
    }

    private void ClearHoles()
    {
        foreach (var hole in mObject_Holes)
        {
            if (hole.Button.Active)
                Flourish.Puff(hole.Position + Vector2.UnitY);
            hole.Reset();
        }
    }

    private void ShowCount() =>
        gauge.Point(Math.Min(m_nAnswerCurr, FullGaugeAnswers), FullGaugeAnswers, $"{m_nAnswerCurr}/{MAX_ANSWERS}");
}
