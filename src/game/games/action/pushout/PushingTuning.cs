using EightSeats.Framework;

namespace EightSeats.Games.Arcade;

/// <summary>One of the nine monster stages. What the two counts leave of the hundred pieces are bosses.</summary>
/// <param name="Obstacles">How many totems may be up at once.</param>
/// <param name="ObstacleSeconds">How long a totem stays at its full height.</param>
internal readonly record struct STAGE_INFO_Pushing(int Monsters01, int Monsters02, int Obstacles, float ObstacleSeconds);

/// <summary>Places and lengths are in the table's own pixels.</summary>
internal static class PushingTuning
{
    public const string SoundFolder = "GameAction";

    public const int MAX_PIN_PLAYERS = 100;
    public const int MAX_PIN_BALLS = 100;

    // The table. It is drawn a little smaller than the screen, so that what goes over its sides is seen to fall.
    public const float TableScale = 0.88f;
    public const float SideEdge = 540;
    public const float FarEdge = 300;
    public const float NearEdge = -700;
    public const float LaunchY = -720;

    // The discs.
    public const float Radius = 34;
    public const float Bounce = 0.35f;
    public const float BossScale = 2;
    public const int FallFrames = 10;

    // Balls run far, so that a gentle flick arrives. Pieces cling, so that clearing the table takes most of the round.
    public const float BallDrag = 2.4f;
    public const float PieceDrag = 5.5f;

    // The flick. A special ball flies as fast as any other, and hits twice as hard.
    public const float mfBallForceWeight = 10;
    public const float BallMass = 150;
    public const float SpecialBallMass = 300;
    public const float ForcePerMass = 0.02f;
    public const float SpecialChance = 12f / 101;
    public const int FeedFrames = 10;

    /// <summary>Each so many pieces out light one more segment of the gauge, so the last lights a little before the end.</summary>
    public const int GaugePieces = 16;

    /// <summary>With this many pieces out, the player has understood, and the hint goes away.</summary>
    public const int HintUntilPieces = 13;

    public const int FirstCragStage = 3;

    // Every so often each totem has a chance to rise.
    public const float ObstacleRollSeconds = 3;
    public const float ObstacleChance = 1f / 3;

    public static Vector2 LayoutMin => new(-480, -320);
    public static Vector2 LayoutMax => new(480, 192);

    /// <summary>By <see cref="UNIT_KIND"/>. A lid weighs as much as the first.</summary>
    public static IReadOnlyList<float> mfBallMass { get; } = [100, 160, 600];

    public static IReadOnlyList<Vector2> BossSpots { get; } = [new(0, 70), new(-290, -20), new(290, -20)];
    public static IReadOnlyList<Vector2> ObstacleHomes { get; } = [new(-270, -400), new(0, -330), new(270, -400)];

    /// <summary>How far from its home a totem may come up, either way.</summary>
    public static Vector2 ObstacleRange => new(70, 40);

    public static IReadOnlyList<STAGE_INFO_Pushing> mStageInfo { get; } =
    [
        new(97, 0, 0, 0),
        new(77, 20, 0, 0),
        new(64, 35, 1, 2),
        new(56, 42, 1, 2.5f),
        new(47, 50, 1, 3),
        new(39, 58, 2, 3),
        new(31, 66, 2, 3.5f),
        new(22, 75, 3, 4),
        new(12, 85, 3, 5),
    ];

    public static RoundRules MonsterRules { get; } = new()
    {
        BaseCode = 3800,
        Title = Loc("GameTitle_Pushout2"),
        Tip = Loc("Action_PushingGame_tip"),
        Emblem = "hub/pushout2",
        Music = new Clip("push_02", SoundFolder),
        GoalAnswers = MAX_PIN_PLAYERS,
        TIME_GAME_LIMIT = 20,
        TIME_TICK_BROADCAST = 1,
        SeatDelays = SeatDelays.Long,
        PointsPerAnswer = 200,
        TimeBonus = 1000,
        Stages = mStageInfo.Count,
        OffersLossReward = true,
        HasHeadToHeadGate = true,
        AnnouncesMoneyAtOnce = false,
        OnlyMasterTakesMembers = true,
        EchoesOwnRecordsOffline = true,
    };

    public static RoundRules LidRules { get; } = MonsterRules with
    {
        BaseCode = 3200,
        Title = Loc("GameTitle_Pushout"),
        Emblem = "hub/pushout",
        Music = new Clip("MP3_bgm_08", "NewBGM"),
        Stages = 1,
    };
}
