using EightSeats.Framework;

namespace EightSeats.Games.Arcade;

/// <summary>Both cannon games' numbers. Lengths are field units (see <see cref="OnScreen"/>) unless they say otherwise.</summary>
internal static class CannonTuning
{
    public const string SoundFolder = "GameAction";

    // The score.
    public const int MAX_ANSWERS = 10000;
    public const int FullGaugeAnswers = 120;

    /// <summary>Whoever has counted this far needs the swipe hint no more.</summary>
    public const int HintAnswers = 26;

    /// <summary>Seconds into play before anything flies or fires.</summary>
    public const float TIME_THRESHOLD = 0.1f;

    // The shot.
    public const int MAX_CANNON_BALLS = 32;

    /// <summary>The shortest swipe that fires, in seconds.</summary>
    public const float TIME_SWIPE_LIMIT = 0.125f;

    /// <summary>The force of a shot for each pixel a second of the swipe.</summary>
    public const float mfBallForceWeight = 15;

    /// <summary>With this mass a ball flies nearly twice as fast as the pointer moved, so little lead is needed.</summary>
    public const float BallMass = 8;

    /// <summary>World units a second. Whoever holds the swipe to line up the sight still fires a useful shot.</summary>
    public const float SlowestBall = 28;

    /// <summary>A ball is small, so that it hits what it was aimed at rather than whatever it passes.</summary>
    public const float BallScale = 0.7f;

    /// <summary>Before it is scaled.</summary>
    public const float BallRadiusPixels = 32;

    /// <summary>How far from the middle of the screen a ball is given up, in world units.</summary>
    public static Vector2 BallBounds => new(11.88f, 21.12f);

    /// <summary>A ball below this height passes through a creature.</summary>
    public const float LowestHit = 1.92f;

    // The flock.
    public const int MAX_BUGS = 12;
    public const float BugRadiusPixels = 54;
    public const float EntryX = 12.8f;
    public const float LowestEntry = 2.56f;
    public const float HighestEntry = 10.24f;

    /// <summary>A creature climbs at this slope to the middle of the screen, and sinks at the other after it.</summary>
    public const float ClimbSlope = 0.6f;

    public const float SinkSlope = 0.4f;

    /// <summary>The flock's speed at the start of a round. Each creature that enters adds the gain.</summary>
    public const float FirstSpeed = 2;

    public const float SpeedGain = 0.0125f;
    public const float UnitsPerFrameAndSpeed = 0.06f;

    /// <summary>Seconds between two tries to let a creature in. Each try shortens it by the last tick, down to that.</summary>
    public const float FirstSpawnTick = 1;

    public const float LastSpawnTick = 0.1f;
    public const int DrawsPerSpawn = 144;
    public const float RedChance = 0.1f;
    public const float FirstSpecialSeconds = 5;

    // The first game's specials: so many a round, so many seconds apart.
    public const int SpecialsPerRound = 3;
    public const float SpecialIntervalSeconds = 5;

    /// <summary>The second game's specials (at the first stage) and obstacles (at the others), stage by stage.</summary>
    public static IReadOnlyList<(int Count, float IntervalSeconds)> StageSpecials { get; } =
        [(3, 5), (3, 4), (4, 3.5f), (4, 3), (5, 2.6f), (6, 2.2f), (7, 1.8f), (8, 1.5f), (10, 1)];

    /// <summary>An obstacle that does not fly level makes so many tenths of the usual arc, short of the upper end.</summary>
    public const int m_fSpecailMobMinNum = 2;

    public const int m_fSpecailMobMaxNum = 8;

    public static RoundRules Rules { get; } = new()
    {
        BaseCode = 3300,
        Title = Loc("GameTitle_Cannon"),
        Tip = Loc("Action_ShootingGame_tip"),
        Emblem = "hub/cannon",
        Music = new Clip("MP3_bgm_04", "NewBGM"),
        GoalAnswers = MAX_ANSWERS,
        TIME_GAME_LIMIT = 20,
        PointsPerAnswer = 100,
        ShownTimeBonus = 1000,
        OffersLossReward = true,
        HasHeadToHeadGate = true,
        AnnouncesMoneyAtOnce = false,
        OnlyMasterTakesMembers = true,
        EchoesOwnRecordsOffline = true,
    };

    public static RoundRules StagedRules { get; } = Rules with
    {
        BaseCode = 4000,
        Title = Loc("GameTitle_Cannon2"),
        Emblem = "hub/cannon2",
        Music = new Clip("cn2_bgm", SoundFolder),
        Stages = StageSpecials.Count,
    };

    /// <summary>Where a place of the field is in the world. The field is lowered and flattened to fit under the plates.</summary>
    public static Vector2 OnScreen(float x, float y) => new(x, y * 0.8f - 5.8f);
}
