namespace EightSeats.Framework;

/// <summary>How a swipe becomes the push on a disc that lies on a table.</summary>
public static class DiscFlick
{
    /// <summary>The force of a swipe is its weighted speed times this.</summary>
    public const float ForceScale = 15;

    /// <summary>The range of the weighted upward speed. The sideways speed has no limit.</summary>
    private const float MIN_BALL_FORCE = 5000, MAX_BALL_FORCE = 20000;

    private const float TIME_SWIPE_LIMIT = 0.05f;
    private const float HighestPressPixels = 1280;
    private const float MostSidewaysPerUpward = 3;
    private const float LeastForce = 82000;

    /// <param name="weight">Multiplies the swipe's speed: the higher, the slower a hand may be.</param>
    /// <returns>Null for a swipe that is no flick: begun too high, too flat, too brief or too weak.</returns>
    public static Vector2? ForceOf(Swipe swipe, float weight)
    {
        var delta = swipe.Delta;
        var isFlat = Math.Abs(delta.X) > MostSidewaysPerUpward * Math.Abs(delta.Y);
        if (swipe.From.Y > HighestPressPixels || isFlat || swipe.Seconds < TIME_SWIPE_LIMIT)
            return null;

        var speed = delta / swipe.Seconds * weight;
        var force = new Vector2(speed.X, Math.Clamp(speed.Y, MIN_BALL_FORCE, MAX_BALL_FORCE)) * ForceScale;
        return force.Length() < LeastForce ? null : force;
    }
}
