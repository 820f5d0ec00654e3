using static EightSeats.Games.Sports.BaseballTuning;

namespace EightSeats.Games.Sports;

/// <summary>One kind of pitch: how the ball travels, and the marker that gives it away. Places are pixels on the field.</summary>
/// <param name="BallPosition">Where it crosses the strike zone.</param>
/// <param name="Bend">How far it strays from the straight line on the way.</param>
internal sealed record Pitch(
    Vector2 BallPosition, Vector2 Bend, Vector2 PreviewStart, float PreviewSeconds, bool IsSpecial = false)
{
    /// <summary>Four curves, the special pitch and four straight ones.</summary>
    public static IReadOnlyList<Pitch> Kinds { get; } =
    [
        Curve(-90, -260), Curve(110, -350), Curve(-80, -450), Curve(20, -400),
        Straight(0, -350) with { Bend = new Vector2(0, 50), IsSpecial = true },
        Straight(100, -250), Straight(-100, -350), Straight(100, -450), Straight(0, -270),
    ];

    private static Vector2 PitchersHand => new(-50, 170);

    /// <summary>0 at the pitcher's hand and 1 in the strike zone. The ball seems to gather speed as it nears.</summary>
    public static float Nearness(float clock) => clock * clock / (ArrivalTime * ArrivalTime);

    public Vector2 BallAt(float clock)
    {
        var near = Nearness(clock);
        return Vector2.Lerp(PitchersHand, BallPosition, near) + Bend * MathF.Sin(Math.Min(near, 1) * MathF.PI);
    }

    /// <summary>How much farther the ball is from a touch, in hundredths of a unit, than from one that is dead on it.</summary>
    public float DistanceTo(Vector2 touch, float clock) =>
        (new Vector3(BallAt(clock) / Design.PixelsPerUnit - touch, BallDepth).Length() - BallDepth) * 100;

    private static Pitch Curve(float x, float y) => new(new Vector2(x, y), new Vector2(130, 0), new Vector2(216, -85), 0.6f);

    private static Pitch Straight(float x, float y) => new(new Vector2(x, y), Vector2.Zero, new Vector2(-25, -50), 0.8f);
}
