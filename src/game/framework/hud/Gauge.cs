namespace EightSeats.Framework;

/// <summary>A dial for games with a goal: a needle, six segments that light up, and a count under them.</summary>
public sealed class Gauge : SceneObject
{
    private const int Segments = 6;
    private const float SwingShare = 0.25f;

    private readonly Image mObject_GuageProgress;
    private readonly Image mObject_GuageLine;
    private readonly Text mText_Count;
    private float degrees = 90;

    public Gauge() => this.Holding(
        Sprite("round/gauge#0").As(out mObject_GuageProgress),
        Sprite("round/needle").At(0, -40).Turned(degrees).As(out mObject_GuageLine),
        Label("", 46).Sized(260, 56).At(0, -84).As(out mText_Count));

    /// <param name="count">The text under the needle; "done/goal" when there is none.</param>
    /// <param name="perSegment">What lights a segment, where that is not an even share of the goal.</param>
    public void Point(int done, int goal, string? count = null, int? perSegment = null)
    {
        degrees = 90 - 180f * done / goal;
        var lit = perSegment is { } each ? done / each : done * Segments / goal;
        mObject_GuageProgress.Sprite = $"round/gauge#{Math.Clamp(lit, 0, Segments)}";
        mText_Count.Value = count ?? $"{done}/{goal}";
    }

    protected override void Animate() => mObject_GuageLine.Rotation = float.Lerp(mObject_GuageLine.Rotation, degrees, SwingShare);
}
