using SkiaSharp;

namespace EightSeats.Framework;

/// <summary>A token's way down the ladder, painted as far as the token has come.</summary>
internal sealed class LadderTrail(Color color) : SceneObject
{
    private const float HalfWidth = 8;

    /// <summary>The last of these is the token's own place.</summary>
    private readonly List<Vector2> passed = [];
    private List<Vector2> corners = [];

    public Vector2 Head => passed[^1];
    public bool IsComplete => passed.Count > corners.Count;

    public void Begin(List<Vector2> way)
    {
        corners = way;
        passed.Clear();
        passed.AddRange(way[0], way[0]);
    }

    public void Advance(float pixels)
    {
        while (!IsComplete)
        {
            var corner = corners[passed.Count - 1];
            var distance = Vector2.Distance(Head, corner);
            if (distance > pixels)
            {
                passed[^1] = Vector2.Lerp(Head, corner, pixels / distance);
                return;
            }
            pixels -= distance;
            passed[^1] = corner;
            passed.Add(corner);
        }
    }

    protected override void Draw(Painter painter)
    {
        for (var index = 1; index < passed.Count; index++)
        {
            var (from, to) = (passed[index - 1], passed[index]);
            // Two tokens cross each rung, one each way, so each paints half of it.
            var stretch = from.X == to.X
                ? new SKRect(from.X - HalfWidth, -from.Y, from.X + HalfWidth, -to.Y)
                : new SKRect(from.X, -from.Y, to.X, -from.Y + Math.Sign(to.X - from.X) * HalfWidth);
            painter.Canvas.DrawRect(stretch.Standardized, painter.Fill(color));
        }
    }
}
