namespace EightSeats.Engine;

/// <summary>Counts logic steps. It stands still while the app is not stepped, unlike <see cref="App.Calendar"/>.</summary>
public sealed class GameClock
{
    public const int StepsPerSecond = 60;
    public const float StepSeconds = 1f / StepsPerSecond;

    public long Frame { get; private set; }

    /// <summary>Seconds since the app started.</summary>
    public float Now => (float)((double)Frame / StepsPerSecond);

    /// <summary>Seconds since the last step.</summary>
    public float Delta => StepSeconds;

    /// <summary>How many steps it takes for that many seconds to pass. Rounding error does not cost an extra step.</summary>
    public static int StepsIn(float seconds) => (int)Math.Ceiling(seconds * (double)StepsPerSecond - 0.001);

    internal void Advance() => Frame++;
}
