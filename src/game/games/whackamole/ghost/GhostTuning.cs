using EightSeats.Framework;

namespace EightSeats.Games.WhackAMole;

internal enum UNIT_KIND { BLUE_GHOST, BLUE_RING_GHOST, BLUE_SKELETON_GHOST, BLUE_UNICON_GHOST, RED_GHOST, RED_RING_GHOST }

/// <summary>A kind of ghost at one stage: how often it comes, out of 100, and how fast.</summary>
internal readonly record struct UNIT_INFO(UNIT_KIND unitKind, int unitPercent, float unitSpeed);

internal static class GhostTuning
{
    /// <summary>From this stage on the hunt goes on indoors.</summary>
    public const int FirstCastleStage = 2;

    // A run of friendly ghosts earns points halfway and at its end, and then starts over.
    public const int HalfCombo = 5;
    public const int HalfComboPoints = 2500;
    public const int FullCombo = 10;
    public const int FullComboPoints = 3000;

    /// <summary>The force on a piece that is knocked off: this much upwards, and up to this much to either side.</summary>
    public const int PieceForce = 1000;

    public const float PieceGravityScale = 6;

    /// <summary>By then a piece has fallen off the screen.</summary>
    public const float PieceSeconds = 1.6f;

    public const float FogPixelsPerSecond = 150;

    /// <summary>Where the fog banks turn round, in pixels either side of the middle.</summary>
    public const float FogLimit = 330;

    public const float WideFogLimit = FogLimit + 50;

    /// <summary>The ghosts, in the order of <see cref="UNIT_KIND"/>.</summary>
    public static IReadOnlyList<Critter> Ghosts { get; } =
    [
        new(500, ["whack/ghost#boo@sky"], "whack/ghost#hit@sky"),
        new(1000, ["whack/ghost#boo+ring@sky"], "whack/ghost#hit+fallen-ring@sky"),
        new(1500, ["whack/ghost#skull@sky", "whack/ghost#scared+ribs@sky"], "whack/ghost#hit+ribs@sky")
        {
            Pieces = ["whack/ghost#loose-skull"],
        },
        new(2000,
            ["whack/ghost#boo+mane+helmet+horn@sky", "whack/ghost#scared+mane+helmet@sky", "whack/ghost#scared+mane@sky"],
            "whack/ghost#hit+mane@sky")
        {
            Pieces = ["whack/ghost#loose-horn", "whack/ghost#loose-helmet"],
        },
        new(-500, ["whack/ghost#angry@berry"], "whack/ghost#angry-hit@berry"),
        new(-1000, ["whack/ghost#angry+ring@berry"], "whack/ghost#angry-hit+fallen-ring@berry"),
    ];

    /// <summary>Stage by stage: the plain ghost's speed, then the weight of each kind.</summary>
    public static IReadOnlyList<IReadOnlyList<UNIT_INFO>> mStageInfo { get; } =
    [
        Stage(4.0f, 70, 20, 0, 0, 10, 0),
        Stage(4.3f, 58, 20, 10, 0, 12, 0),
        Stage(4.6f, 48, 20, 12, 5, 12, 3),
        Stage(5.0f, 42, 19, 14, 7, 13, 5),
        Stage(5.4f, 37, 18, 16, 9, 13, 7),
        Stage(5.8f, 32, 17, 17, 11, 14, 9),
        Stage(6.2f, 28, 16, 18, 13, 14, 11),
        Stage(6.6f, 24, 15, 19, 14, 15, 13),
        Stage(7.0f, 20, 15, 20, 15, 15, 15),
    ];

    public static RoundRules Rules { get; } =
        WhackTuning.RulesOf(5100, Loc("GameTitle_Ghost"), "hub/ghost", "ghost hunter_bgm") with
        {
            SeatDelays = SeatDelays.Long,
            Stages = mStageInfo.Count,
        };

    // A ring is worth double for a single tap, so its wearer is quicker.
    private static UNIT_INFO[] Stage(float speed, params int[] weights) =>
    [
        .. Enum.GetValues<UNIT_KIND>()
            .Select(kind => new UNIT_INFO(kind, weights[(int)kind], HasRing(kind) ? speed + 1 : speed))
            .Where(unit => unit.unitPercent > 0),
    ];

    private static bool HasRing(UNIT_KIND kind) => kind is UNIT_KIND.BLUE_RING_GHOST or UNIT_KIND.RED_RING_GHOST;
}
