/*
 * Runs a sequence of waits on a stack of enumerators, the innermost on top. Step checks that the
 * routine is alive and due, then Resume advances the top one until it yields a wait that is not
 * nested. An exception from a step or a condition ends the routine and is logged.
 */
namespace EightSeats.Engine;

/// <summary>A sequence that pauses between frames. It runs on while its object is hidden, and dies with it.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> calls = new();
    private long dueFrame;
    private DateTimeOffset? dueTime;
    private Func<bool>? condition;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        Owner = owner;
        calls.Push(steps.GetEnumerator());
    }

    public bool IsRunning => calls.Count > 0 && Owner.IsAlive;

    internal Component Owner { get; }

    public void Stop() => calls.Clear();

    internal void Step(App app)
    {
        try
        {
            if (IsRunning && IsDue(app))
                Resume(app);
        }
        catch (Exception error)
        {
            Stop();
            app.Log.Exception(error);
        }
    }

    private bool IsDue(App app) =>
        app.Time.Frame >= dueFrame && (dueTime == null || app.Calendar.GetUtcNow() >= dueTime) && (condition?.Invoke() ?? true);

    private void Resume(App app)
    {
        while (IsRunning)
        {
            var call = calls.Peek();
            if (!call.MoveNext())
            {
                // The step that just ended may have called Stop, so the stack can be empty here.
                calls.TryPop(out _);
                continue;
            }

            var wait = call.Current;
            // Pushing after a Stop made within MoveNext would bring the routine back to life.
            if (wait.Nested != null && IsRunning)
            {
                calls.Push(wait.Nested.GetEnumerator());
                continue;
            }

            // A wait of 0 steps yielded at frame 100 is due at 101.
            dueFrame = app.Time.Frame + Math.Max(1, wait.Steps);
            dueTime = wait.CalendarSeconds > 0 ? app.Calendar.GetUtcNow().AddSeconds(wait.CalendarSeconds) : null;
            condition = wait.Condition;
            return;
        }
    }
}
