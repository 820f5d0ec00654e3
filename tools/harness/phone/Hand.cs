namespace EightSeats.Harness;

/// <summary>
/// Works the pointer over the coming frames. Each call only adds to its plan and returns at once, so the hands of
/// several phones can move together. Points are design pixels from the bottom left.
/// </summary>
public sealed class Hand(Input input)
{
    private readonly Queue<Action?> plan = new();
    private Vector2 last;

    public bool IsBusy => plan.Count > 0;

    public static Vector2 PointOf(SceneObject target) => Design.WorldToScreen(target.LocalToWorld(target.Middle));

    public Hand Tap(SceneObject target) => Tap(PointOf(target));

    public Hand Tap(Vector2 point) => Press(point).Release();

    public Hand Swipe(Vector2 from, Vector2 to, float seconds = 0.2f) => Press(from).MoveTo(to, seconds).Release();

    public Hand Press(Vector2 point)
    {
        last = point;
        return Then(() => input.ReportPress(point));
    }

    /// <summary>Moves in a straight line, pressed or not.</summary>
    public Hand MoveTo(Vector2 point, float seconds = 0)
    {
        var steps = Math.Max(1, GameClock.StepsIn(seconds));
        for (var step = 1; step <= steps; step++)
        {
            var at = Vector2.Lerp(last, point, (float)step / steps);
            Then(() => input.ReportMove(at));
        }

        last = point;
        return this;
    }

    public Hand Release()
    {
        var at = last;
        return Then(() => input.ReportRelease(at));
    }

    public Hand Rest(float seconds)
    {
        for (var step = GameClock.StepsIn(seconds); step > 0; step--)
            Then(null);
        return this;
    }

    internal void Step()
    {
        if (plan.TryDequeue(out var move))
            move?.Invoke();
    }

    private Hand Then(Action? move)
    {
        plan.Enqueue(move);
        return this;
    }
}
