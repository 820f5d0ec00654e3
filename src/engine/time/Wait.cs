namespace EightSeats.Engine;

/// <summary>What a routine yields to say when to go on. Every wait but a nested routine lasts at least a frame.</summary>
public readonly struct Wait
{
    internal int Steps { get; private init; }
    internal float CalendarSeconds { get; private init; }
    internal Func<bool>? Condition { get; private init; }
    internal IEnumerable<Wait>? Nested { get; private init; }

    public static Wait Frame => default;

    /// <summary>Physics steps once a frame.</summary>
    public static Wait PhysicsStep => default;

    public static Wait Frames(int count) => new() { Steps = count };

    public static Wait Seconds(float seconds) => Frames(GameClock.StepsIn(seconds));

    /// <summary>Waits by the wall clock, which keeps running while the app is paused.</summary>
    public static Wait RealSeconds(float seconds) => new() { CalendarSeconds = seconds };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Waits the whole time, and after it for as long as the condition holds.</summary>
    public static Wait SecondsAndWhile(float seconds, Func<bool> condition) =>
        new() { Steps = GameClock.StepsIn(seconds), Condition = () => !condition() };

    /// <summary>Waits until the time is up or the condition stops holding, whichever comes first.</summary>
    public static Wait SecondsOrWhile(float seconds, Func<bool> condition)
    {
        var stepsLeft = GameClock.StepsIn(seconds);
        return Until(() => --stepsLeft <= 0 || !condition());
    }

    public static Wait For(WebRequest request) => Until(() => request.IsDone);

    /// <summary>Runs another routine to its end as a part of this one.</summary>
    public static Wait For(IEnumerable<Wait> routine) => new() { Nested = routine };
}
