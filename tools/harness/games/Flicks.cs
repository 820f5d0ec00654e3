namespace EightSeats.Harness;

public static class Flicks
{
    private const int StrokeFrames = 9;

    /// <summary>A quick stroke from the lower middle of the screen, at this many design pixels a second.</summary>
    public static Hand Flick(this Hand hand, Vector2 velocity)
    {
        var from = new Vector2(Design.Width / 2, 260);

        // The button comes up one frame after the stroke has ended.
        var to = from + velocity * (StrokeFrames + 1) * GameClock.StepSeconds;
        return hand.Swipe(from, to, StrokeFrames * GameClock.StepSeconds);
    }

    /// <summary>The direction of a line, off by up to so many degrees, and more often by few than by many.</summary>
    public static Vector2 AimAlong(this Phone phone, Vector2 line, float slipDegrees)
    {
        var slip = (phone.Whims.Value - phone.Whims.Value) * slipDegrees;
        return Angles.Direction(float.RadiansToDegrees(MathF.Atan2(line.Y, line.X)) + slip);
    }
}
