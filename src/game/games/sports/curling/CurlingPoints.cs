using static EightSeats.Games.Sports.CurlingTuning;

namespace EightSeats.Games.Sports;

/// <summary>What a place on the sheet is worth.</summary>
internal static class CurlingPoints
{
    public static int At(Vector2 place)
    {
        if (place.Y < MIN_Y_LIMIT)
            return 0;
        if (place.Y is > MAX_Y_LIMIT - CONST_YELLOWLINT_HEIGHT and < MAX_Y_LIMIT)
            return CONST_YELLOWLINE_POINT;
        for (var ring = 0; ring < CONST_RADIUS_LIST.Count; ring++)
        {
            if (new Ellipes(Target, CONST_RADIUS_LIST[ring]).InEllipes(place))
                return CONST_POINT_LIST[ring];
        }

        return CONST_OUT_POINT;
    }

    /// <summary>A ring, three times as wide as it is deep.</summary>
    private readonly struct Ellipes(Vector2 centerPos, float xRadius)
    {
        public bool InEllipes(Vector2 point) => ((point - centerPos) * new Vector2(1, 3)).Length() <= xRadius;
    }
}
