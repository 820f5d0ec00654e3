namespace EightSeats.Games.Sports;

internal static class BowlingTuning
{
    public const int MAX_PIN_PLAYERS = 10;
    public const int MAX_THROW_BALLS = 10;

    /// <summary>Seconds after the start in which nothing is thrown.</summary>
    public const float TIME_THRESHOLD = 0.1f;

    /// <summary>The shortest swipe, in seconds.</summary>
    public const float TIME_SWIPE_LIMIT = 0.125f;

    /// <summary>The force for each pixel a second of the swipe.</summary>
    public const float mfBallForceWeight = 5;

    public const float MIN_BALL_FORCE = 5000;
    public const float MAX_BALL_FORCE = 20000;
    public const float SweepForce = 75000;

    public const float BallMass = 5;
    public const float PinMass = 0.5f;
    public const float SweepMass = 22;

    public const int PointsPerPin = 50;
    public const int PointsPerSecondLeft = 500;

    // Sizes and places, in pixels.
    public const float BallRadius = 72;
    public const float PinRadius = 28;
    public const float LaneHalfWidth = 310;
    public const float BallSpread = 192;
    public const float BallY = -720;
    public const float BallGoneY = 1280;
    public const float SweepY = -320;
    public const float SweepGoneY = 960;

    public static IReadOnlyList<Vector2> Rack { get; } =
    [
        new(-225, 704), new(-75, 704), new(75, 704), new(225, 704),
        new(-150, 640), new(0, 640), new(150, 640),
        new(-75, 576), new(75, 576),
        new(0, 512),
    ];
}
