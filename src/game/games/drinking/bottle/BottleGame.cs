namespace EightSeats.Games.Drinking;

public enum BottleStage { FreeSpin, Creep, Pass, Found }

/// <summary>
/// A game in which a bottle picks the seat: it spins freely and brakes, creeps from seat to seat, passes each, and pops at
/// the one that was drawn. A game says what reaching and passing a seat is, and shows the angle in its own way.
/// </summary>
public abstract class BottleGame : GamesBooze
{
    /// <summary>A seat is reached this many degrees before the bottle points at it.</summary>
    private const int Lead = 10;

    // The creep, in degrees a second: it slows with every pass.
    private const float FirstCreepSpeed = 64;
    private const float CreepLossPerPass = 4;
    private const float LeastCreepSpeed = 32;

    /// <summary>At each seat the bottle jumps ahead by this many frames' worth.</summary>
    private const int JoltFrames = 4;

    private const int FoundRuns = 3;
    private const string LongSpin = "MP3_dk_bottle_spin_long";
    private const string Heartbeat = "MP3_dk_bottle_spin_shot";

    private BottleDraw draw = null!;
    private float m_fRotation_Speed;
    private int m_nTensionCount;
    private int m_nTestUser;
    private bool owesLap;

    public BottleStage Stage
    {
        get;
        private set => (field, m_nBottleFrame) = (value, 0);
    }

    /// <summary>The seat that the bottle has stopped at; -1 until it has.</summary>
    public int m_nBombUser { get; private set; } = -1;

    protected Bottle Bottle { get; } = new();

    /// <summary>Degrees clockwise. It only grows during a round.</summary>
    protected float m_fRotation_Curr { get; private set; }

    /// <summary>The frames that the stage has run, this one included.</summary>
    protected int m_nBottleFrame { get; private set; }

    /// <summary>Degrees a frame.</summary>
    protected float CreepStep => Math.Max(FirstCreepSpeed - CreepLossPerPass * m_nTensionCount, LeastCreepSpeed) * Time.Delta;

    /// <summary>The direction that is tested against the seats, in whole degrees counter-clockwise from the top.</summary>
    protected int Pointer => Wrap((int)-m_fRotation_Curr - Lead);

    /// <summary>The length of one of the three runs for which the opened bottle foams.</summary>
    protected abstract int FoundRunFrames { get; }

    protected bool IsAt(BottleStage stage) => Phase == BoozePhase.Playing && Stage == stage;

    /// <summary>A seat's direction, in the same terms as <see cref="Pointer"/>.</summary>
    protected int DirectionOf(int seat, float tableAngle = 0) => Wrap((int)(tableAngle - 360f / m_nCurrRoomUsers * seat + 360));

    protected abstract bool Reaches(int seat);

    protected abstract void BeginPass(int seat);

    /// <summary>Every frame of a pass, after the bottle has moved. True ends the pass.</summary>
    protected abstract bool StepPass();

    /// <summary>The bottle has stopped at <see cref="m_nBombUser"/> and popped.</summary>
    protected abstract void SeatFound();

    protected virtual void FirstRunEnded() { }

    /// <summary>The foaming is over and the result is on its way.</summary>
    protected abstract void AnnounceFound();

    protected void GameStart(BottleDraw drawn)
    {
        StopBottle();
        (draw, owesLap, m_fRotation_Curr, m_fRotation_Speed) = (drawn, drawn.Teases, drawn.Angle, drawn.Speed);
        GameStart();
    }

    protected override void ResetField() => StopBottle();

    protected override void PlayBegins()
    {
        Sounds.Play(LongSpin, Clips);
        Bottle.Whirl();
    }

    // A stage that is entered also takes its first step in the same frame.
    protected sealed override void UpdatePlay()
    {
        if (Stage == BottleStage.FreeSpin)
            StepFreeSpin();
        if (Stage == BottleStage.Creep)
            StepCreep();
        if (Stage == BottleStage.Pass)
            StepSeatPass();
        if (Stage == BottleStage.Found)
            StepFound();
    }

    /// <summary>From 0 to 360: a negative whole turn gives 360.</summary>
    private static int Wrap(int degrees) => degrees >= 0 ? degrees % 360 : 360 - -degrees % 360;

    private void StopBottle()
    {
        (Stage, m_nBombUser, m_nTensionCount, m_fRotation_Curr) = (BottleStage.FreeSpin, -1, 0, 0);
        Sounds.Stop(LongSpin, Clips);
        Sounds.Stop(Heartbeat, Clips);
        Bottle.Cork();
    }

    private void StepFreeSpin()
    {
        m_fRotation_Curr += Time.Delta * m_fRotation_Speed;
        m_fRotation_Speed -= draw.Step;
        if (m_fRotation_Speed >= draw.LastSpeed)
            return;
        Sounds.Play(Heartbeat, Clips);
        Stage = BottleStage.Creep;
    }

    private void StepCreep()
    {
        m_fRotation_Curr += CreepStep;
        for (var seat = 0; seat < m_nCurrRoomUsers; seat++)
        {
            if (!Reaches(seat))
                continue;
            (Stage, m_nTestUser) = (BottleStage.Pass, seat);
            Sounds.Play("MP3_dk_bb_water_02", Clips);
            Bottle.Peer();
            BeginPass(seat);
            m_fRotation_Curr += JoltFrames * CreepStep;
            m_nTensionCount++;
            return;
        }
    }

    private void StepSeatPass()
    {
        m_fRotation_Curr += CreepStep;
        m_nBottleFrame++;
        if (!StepPass())
            return;
        Stage = BottleStage.Creep;
        if (m_nTestUser != draw.Seat)
            return;
        if (owesLap)
        {
            owesLap = false;
            return;
        }

        (Stage, m_nBombUser) = (BottleStage.Found, draw.Seat);
        Sounds.Stop(Heartbeat, Clips);
        Bottle.Pop();
        SeatFound();
    }

    private void StepFound()
    {
        if (++m_nBottleFrame == FoundRunFrames)
            FirstRunEnded();
        if (m_nBottleFrame < FoundRuns * FoundRunFrames)
            return;
        Bottle.Settle();
        GameOver();
        AnnounceFound();
    }
}
