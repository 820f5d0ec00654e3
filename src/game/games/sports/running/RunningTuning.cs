using EightSeats.Framework;

namespace EightSeats.Games.Sports;

internal static class RunningTuning
{
    /// <summary>The finish line, in distance units. It is shown as 100 m.</summary>
    public const float CourseUnits = 2500;

    public const int MAX_ANSWERS = 100;

    /// <summary>Metres that light a segment of the gauge, so that the sixth is lit from 96 m on.</summary>
    public const int GaugeMetres = 16;

    /// <summary>The race ends for a player at this score, so a score item saves the last ten metres.</summary>
    public const int FinishScore = 20_000;

    /// <summary>Seconds after a report in which a tap is lost.</summary>
    public const float TIME_TICK_CLICK = 0.05f;

    /// <summary>The least seconds between two tap reports.</summary>
    public const float TIME_TICK_CLICK2 = 1;

    /// <summary>A seat's report that follows its last one sooner than this moves nothing.</summary>
    public const double GateSeconds = 0.9;

    /// <summary>Each full count of this many taps in a report earns <see cref="StepsPerCredit"/>.</summary>
    public const int MAX_TICK_RUNNING = 5;

    public const int StepsPerCredit = 3;

    /// <summary>Seconds between the steps of the lanes that run by themselves offline.</summary>
    public const float TIME_TICK_BROADCAST = 0.25f;

    /// <summary>Pixels that the lines lean forward for each pixel that they come nearer.</summary>
    public const float Slant = 0.15f;

    /// <summary>Where the start line crosses the middle of the track.</summary>
    public const float StartLineX = -290;

    /// <summary>A runner crosses the screen by a pixel for this many that the ground rolls by.</summary>
    public const float UnitsPerPixel = 3.6f;

    public const float HintSeconds = 3;
    public const float MarkerSeconds = 5;

    /// <summary>The distances at which a runner's feet are in the middle of a patch of mud.</summary>
    public static IReadOnlyList<float> MudAt { get; } = [1000, 2230];

    public static RoundRules Rules { get; } = new()
    {
        BaseCode = 3400,
        Title = Loc("GameTitle_Running"),
        Tip = Loc("Sports_RunningGame_tip"),
        Emblem = "hub/running",
        Music = new Clip("MP3_bgm_06", "NewBGM"),
        GoalAnswers = MAX_ANSWERS,
        TIME_GAME_LIMIT = 20,
        SeatDelays = SeatDelays.Long,
        PointsPerAnswer = FinishScore / MAX_ANSWERS,
        TimeBonus = 1000,
        HasHeadToHeadGate = true,
        OffersLossReward = true,
        AnnouncesMoneyAtOnce = false,
        AnnouncesStake = false,

        // Every runner takes in a change of members, unlike in the other sports games.
        EchoesOwnRecordsOffline = true,
    };
}
