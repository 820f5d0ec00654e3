using EightSeats.Framework;

namespace EightSeats.Games.Sports;

/// <summary>Places and lengths are in the sheet's own pixels.</summary>
internal static class CurlingTuning
{
    public const string SoundFolder = "GameAction";

    public const int CONST_MAX_BALL = 3;

    // The sheet. It is drawn a little smaller than the screen, so that its walls and the water beside it show.
    public const float SheetScale = 0.88f;
    public const float MAX_X_LIMIT = 550;
    public const float MAX_Y_LIMIT = 400;

    /// <summary>A stone that stops short of this line scores nothing.</summary>
    public const float MIN_Y_LIMIT = -400;

    // The stones.
    public const float StoneRadius = 46;
    public const float StoneMass = 600;
    public const float StoneDrag = 1.6f;
    public const float StoneBounce = 0.75f;
    public const float mfBallForceWeight = 5;
    public const float ForceFactor = 6;

    // The ice block. Its speeds are in world units a second.
    public const float CONST_ICE_Y_POS = -220;
    public const float CONST_ICE_MOVE_RANGE = 420;
    public const float IceTurnX = 415;
    public const float CONST_ICE_MIN_VEL = 7;
    public const float CONST_ICE_MAX_VEL = 13;

    // The points.
    public const int CONST_YELLOWLINE_POINT = 20000;
    public const float CONST_YELLOWLINT_HEIGHT = 30;
    public const int CONST_OUT_POINT = 100;
    public const int CONST_CUSHION_POINT = 2000;

    /// <summary>Bursts that can show at once. A touch of a wall that finds none free earns nothing.</summary>
    public const int CONST_MAX_EFFECT = 10;

    public static Vector2 ThrowingSpot => new(0, -700);
    public static Vector2 Target => new(0, 150);

    /// <summary>The rings, innermost first.</summary>
    public static IReadOnlyList<float> CONST_RADIUS_LIST { get; } = [20, 100, 215, 325];

    public static IReadOnlyList<int> CONST_POINT_LIST { get; } = [10000, 5000, 3000, 1000];

    public static RoundRules Rules { get; } = new()
    {
        BaseCode = 3500,
        Title = Loc("GameTitle_Curling"),
        Tip = Loc("Curling_Tip"),
        Emblem = "hub/curling",
        Music = new Clip("MP3_game_bgm_20", SoundFolder),
        GoalAnswers = CONST_OUT_POINT,
        TIME_GAME_LIMIT = 20,
        TIME_TICK_BROADCAST = 1,
        SeatDelays = new SeatDelays(SecondsPerSeat: 3, FirstSeats: 4, LateSeconds: 4),
        OffersLossReward = true,
        ClicksOnResult = false,
        IsStateDriven = true,
        AnnouncesMoneyAtOnce = false,
        TellsLastScoreAtStart = true,
        OnlyMasterTakesMembers = true,
        EchoesOwnRecordsOffline = true,
        AnnouncesStake = false,
        AnswersMemberRecords = false,
        AnswersArrivals = true,
        EveryoneTellsStart = false,
        TellsOthersOnly = true,
    };
}
