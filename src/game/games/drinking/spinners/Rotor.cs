namespace EightSeats.Games.Drinking;

/// <summary>Something that is set spinning and loses the same speed in every frame. Speeds are degrees a second.</summary>
internal sealed class Rotor(int startSpeed, int lossPerFrame)
{
    private const int UsualStopSpeed = 100;
    private const float StopSpeedSpread = 32;

    /// <summary>From here on it is heard running down.</summary>
    private const int SlowSpeed = 192;

    private int speed;
    private int stopSpeed;

    public float Angle { get; private set; }

    public bool IsTurning { get; private set; }

    /// <summary>True after the one step in which it became slow.</summary>
    public bool HasJustSlowed => speed <= SlowSpeed && speed + lossPerFrame > SlowSpeed;

    public void Begin(RandomSource random)
    {
        Angle = random.Range(-360f, 360f);
        stopSpeed = UsualStopSpeed + (int)random.Range(-StopSpeedSpread, StopSpeedSpread);
        (speed, IsTurning) = (startSpeed, true);
    }

    public void Step()
    {
        Angle += GameClock.StepSeconds * speed;
        speed -= lossPerFrame;
        IsTurning = speed >= stopSpeed;
    }
}
