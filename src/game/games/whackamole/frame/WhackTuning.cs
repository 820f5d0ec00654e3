using EightSeats.Framework;
using EightSeats.Ui;

namespace EightSeats.Games.WhackAMole;

/// <summary>The numbers that the toads and the ghosts share.</summary>
internal static class WhackTuning
{
    public const string SoundFolder = "GameAction";

    // The score.
    public const int MAX_ANSWERS = 10000;
    public const int FullGaugeAnswers = 120;

    /// <summary>The counter moves in steps of this many points, so every price and bonus is a multiple of it.</summary>
    public const int PointsPerAnswer = 250;

    // The holes.
    public const int MAX_BUGS = 9;
    public const int Columns = 3;

    /// <summary>Pixels from one hole to the next.</summary>
    public static Vector2 HolePitch => new(345, 360);

    /// <summary>How far a hole may wander from its place, in pixels each way. Any more and neighbours would overlap.</summary>
    public const float HoleShift = 26;

    /// <summary>World units from the bottom of a hole to the top of the rise.</summary>
    public const float Travel = 4;

    /// <summary>A speed is the world units covered in this many frames.</summary>
    public const float SpeedFrames = 50;

    /// <summary>How many times faster a beaten critter sinks.</summary>
    public const float SinkFactor = 4;

    /// <summary>How long the hammer holds a critter still.</summary>
    public const int HammerFrames = 12;

    /// <summary>How long each picture of a critter that flutters is shown.</summary>
    public const int FlutterFrames = 6;

    // Seconds from one critter to the next. Each one that comes up, and each one that is beaten, shortens it.
    public const float FirstTick = 1;
    public const float ShortestTick = 0.25f;
    public const float TickCutPerCritter = 0.05f;
    public const float TickCutPerHit = 0.01f;

    public static RoundRules RulesOf(int baseCode, Caption title, string emblem, string music) => new()
    {
        BaseCode = baseCode,
        Title = title,
        Tip = Loc("Action_HittingGame_tip"),
        Emblem = emblem,
        Music = new Clip(music, "NewBGM"),
        TIME_GAME_LIMIT = 20,
        TIME_TICK_BROADCAST = 3,
        PointsPerAnswer = PointsPerAnswer,
        ShownTimeBonus = 1000,
        OffersLossReward = true,
        HasHeadToHeadGate = true,
        AnnouncesMoneyAtOnce = false,
        TellsLastScoreAtStart = true,
        OnlyMasterTakesMembers = true,
        EchoesOwnRecordsOffline = true,
    };
}
