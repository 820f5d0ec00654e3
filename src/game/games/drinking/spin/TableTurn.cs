using EightSeats.Net;

namespace EightSeats.Games.Drinking;

/// <summary>The table's angle, and the turn that the host's swipe gives it. Every phone runs its own copy.</summary>
internal sealed class TableTurn
{
    // Speeds are degrees a second, counter-clockwise.
    private const int MaxSpeed = 512;
    private const int UsualLastSpeed = 100;
    private const float LastSpeedSpread = 32;
    private const int LossPerFrame = 2;
    private const float DegreesPerPixel = 0.1f;

    private int m_nSwipe_Rotation_Speed;
    private int m_nSwipe_RotationLast;
    private int m_nSwipe_Rotation_Step;

    public float m_fRotate_Table
    {
        get;
        private set => field = value % 360;
    }

    public bool IsTurning { get; private set; }

    /// <summary>A swipe to the right or upwards turns the table clockwise.</summary>
    public void Begin(Swipe swipe, RandomSource random)
    {
        var pace = swipe.Delta / swipe.Seconds;
        var speed = -(int)(DegreesPerPixel * (Math.Abs(pace.X) > Math.Abs(pace.Y) ? pace.X : pace.Y));
        var last = UsualLastSpeed + (int)random.Range(-LastSpeedSpread, LastSpeedSpread);
        Begin(Math.Clamp(speed, -MaxSpeed, MaxSpeed), last, LossPerFrame);
    }

    public object[] Write() => [m_fRotate_Table, m_nSwipe_Rotation_Speed, m_nSwipe_RotationLast, m_nSwipe_Rotation_Step];

    /// <summary>Begins the turn that the host wrote, if it is one that ends.</summary>
    public void Read(RoomMessage message)
    {
        var (angle, speed) = (message.Float(2), message.Int(3, -MaxSpeed, MaxSpeed));
        var (last, step) = (message.Int(4, 1, MaxSpeed), message.Int(5, 1, MaxSpeed));
        if (!message.IsSound)
            return;
        m_fRotate_Table = angle;
        Begin(speed, last, step);
    }

    public void Step()
    {
        var direction = m_nSwipe_Rotation_Speed > 0 ? 1 : -1;
        m_fRotate_Table += GameClock.StepSeconds * m_nSwipe_Rotation_Speed;
        m_nSwipe_Rotation_Speed -= direction * m_nSwipe_Rotation_Step;
        IsTurning = direction * m_nSwipe_Rotation_Speed >= m_nSwipe_RotationLast;
    }

    public void Stop() => IsTurning = false;

    /// <summary>The host's table has come to rest there. A copy that lags must not turn on from it.</summary>
    public void StopAt(int degrees) => (m_fRotate_Table, IsTurning) = (degrees, false);

    private void Begin(int speed, int last, int step) =>
        (m_nSwipe_Rotation_Speed, m_nSwipe_RotationLast, m_nSwipe_Rotation_Step, IsTurning) = (speed, last, step, true);
}
