namespace EightSeats.Desktop;

/// <summary>Deals out sixty logic steps a second, however often it is asked. Times count from the start of the loop.</summary>
public sealed class StepPacer
{
    /// <summary>After a longer stall the rest is dropped, or the game would race ahead of its player.</summary>
    public const int MaxCatchUp = 5;

    private long stepsDealt;

    public int TakeSteps(TimeSpan now)
    {
        var due = now.Ticks * GameClock.StepsPerSecond / TimeSpan.TicksPerSecond + 1 - stepsDealt;
        stepsDealt += due;
        return (int)Math.Min(due, MaxCatchUp);
    }

    /// <summary>Rounded up to the whole milliseconds that a thread can sleep.</summary>
    public TimeSpan TimeToNextStep(TimeSpan now) => TimeSpan.FromMilliseconds(
        Math.Max(0, Math.Ceiling(stepsDealt * 1000.0 / GameClock.StepsPerSecond - now.TotalMilliseconds)));
}
