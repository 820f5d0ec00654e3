namespace EightSeats.Meta;

/// <summary>Moves that are counted in frames.</summary>
public static class Ticks
{
    /// <summary>Poses something once a frame with a progress that reaches 1 on the last.</summary>
    public static IEnumerable<Wait> Over(int ticks, Action<float> pose)
    {
        for (var tick = 1; tick <= ticks; tick++)
        {
            pose((float)tick / ticks);
            yield return Wait.Frame;
        }
    }

    public static float EaseOut(float progress) => 1 - MathF.Pow(1 - progress, 3);
}
