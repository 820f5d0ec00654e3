namespace EightSeats.Engine;

/// <summary>Angles are degrees, counter-clockwise from the x axis.</summary>
public static class Angles
{
    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }

    public static float Of(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));
}
