using EightSeats.Framework;

namespace EightSeats.Games.Sports;

/// <param name="Input">The swipe must be faster than this, in pixels a second.</param>
/// <param name="Y">The upward impulse.</param>
/// <param name="Z">The forward impulse.</param>
internal readonly record struct ThrowPower(float Input, float Y, float Z);

/// <param name="Speed">How fast the hoop sways.</param>
/// <param name="StopChance">Of a pause, in each frame at an end of the sway.</param>
/// <param name="HandChance">That a request for a blocking hand succeeds.</param>
/// <param name="HandCount">The most hands in a round.</param>
internal readonly record struct HoopStage(float Speed, float StopChance, float StopSeconds, float HandChance, int HandCount);

/// <summary>Lengths are units of the court's space, whose origin is where a ball leaves the hand for a straight throw.</summary>
internal static class BasketballTuning
{
    public const int GoalScore = 1000;

    /// <summary>How long goals count double, and the least time that must be left to use a gold ball.</summary>
    public const float GoldSeconds = 5;

    public const float Gravity = 20;
    public const float BallRadius = 0.64f;
    public const float RingRadius = 1.3f;

    /// <summary>A ball farther from the camera than this is out of reach.</summary>
    public const float ReachDepth = 15.6f;

    /// <summary>A held ball goes no higher, so a long flick and a short one leave from the same height.</summary>
    public const float ReleaseHeight = 0;

    /// <summary>A ball let go after a swipe longer than this, in pixels, has been thrown, however slowly.</summary>
    public const float LeastSwipePixels = 10;

    /// <summary>Radians a second.</summary>
    public const float Backspin = 7;

    public const float SwayDistance = 1.8f;
    public const float SwayStepPerFrame = 0.02f;

    public const float BlockHandPosX = 1.7f;
    public const float BlockHandSeconds = 1.2f;
    public const float BlockPower = 200;

    public static Vector3 RingCentre => new(0, 5, 12);

    public static PerspectiveCamera Camera { get; } = new(new Vector3(0, 5.5f, -14), FocalPixels: 2100, HorizonY: 250);

    public static IReadOnlyList<float> RackX { get; } = [2.32f, -2.33f, -0.67f, 1.01f];

    /// <summary>From the weakest to the strongest: far short, just in, clean, off the board, high off the board.</summary>
    public static IReadOnlyList<ThrowPower> Powers { get; } =
        [new(300, 13, 7.5f), new(700, 16.8f, 9), new(1200, 17, 9.2f), new(3500, 17.6f, 9.3f), new(5000, 19, 11)];

    public static IReadOnlyList<HoopStage> Stages { get; } =
    [
        new(Speed: 0.45f, StopChance: 0, StopSeconds: 0, HandChance: 0, HandCount: 0),
        new(0.6f, 0, 0, 0, 0),
        new(0.75f, 0.3f, 1.2f, 0.1f, 2),
        new(0.9f, 0.3f, 1, 0.12f, 3),
        new(1.05f, 0.3f, 1, 0.15f, 3),
        new(1.2f, 0.25f, 0.8f, 0.18f, 4),
        new(1.35f, 0.25f, 0.8f, 0.2f, 5),
        new(1.5f, 0.2f, 0.6f, 0.25f, 6),
        new(1.7f, 0.2f, 0.5f, 0.3f, 7),
    ];

    public static RoundRules Rules { get; } = new()
    {
        BaseCode = 3600,
        Title = Loc("GameTitle_Basketball"),
        Tip = Loc("Sports_BasketballGame_tip"),
        Emblem = "hub/basketball",
        Music = new Clip("MP3_bgm_21", GamesBall.SoundFolder),
        GoalAnswers = GamesBall.FanfareScore,
        TIME_GAME_LIMIT = 20,
        TIME_TICK_BROADCAST = 1,
        SeatDelays = SeatDelays.Long,
        Stages = Stages.Count,
        OffersGoldBall = true,
        OffersLossReward = true,
        DueAdvertAfterWatching = false,
        IsStateDriven = true,
        AnnouncesMoneyAtOnce = false,
        TellsLastScoreAtStart = true,
        OnlyMasterTakesMembers = true,
        EchoesOwnRecordsOffline = true,
    };
}
