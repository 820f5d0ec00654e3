namespace EightSeats.Framework;

/// <summary>Directions at a round table, in degrees clockwise from the top, where seat 0 is.</summary>
public static class Bearings
{
    /// <summary>Two seats whose distances differ by less than this many degrees are equally near.</summary>
    private const float TieDegrees = 0.001f;

    public static float OfSeat(int seat, int seats) => 360f / seats * seat;

    /// <summary>No movement at all counts as upwards.</summary>
    public static float Of(Vector2 move) => (float.RadiansToDegrees(MathF.Atan2(move.X, move.Y)) + 360) % 360;

    /// <summary>Of the seats that may be chosen, the one that a move points at. A tie goes to the lower seat.</summary>
    public static int NearestSeat(Vector2 move, int seats, Predicate<int> mayChoose)
    {
        var bearing = Of(move);
        var (nearest, least) = (0, float.MaxValue);
        for (var seat = 0; seat < seats; seat++)
        {
            var apart = Math.Abs(bearing - OfSeat(seat, seats));
            apart = Math.Min(apart, 360 - apart);
            if (apart < least - TieDegrees && mayChoose(seat))
                (nearest, least) = (seat, apart);
        }

        return nearest;
    }
}
