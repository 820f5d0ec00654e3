using EightSeats.Framework;

namespace EightSeats.Games.Brain;

internal static class MemoryTuning
{
    /// <summary>How long all cards lie face up, between the 3-2-1 and play.</summary>
    public const float ShowingSeconds = 2;

    /// <summary>How long a card takes to turn over. A pair is judged no sooner than its second card is up.</summary>
    public const int TurningFrames = BoardTuning.JudgingFrames;

    public static RoundRules Rules { get; } = new()
    {
        BaseCode = 2400,
        Title = Loc("GameTitle_Memory"),
        Tip = Loc("Brain_MemoryGame_tip"),
        Emblem = "hub/memory",
        Music = new Clip("MP3_bgm_03", "NewBGM"),
        GoalFanfare = GamesBrain.CompleteFanfare,
        GoalAnswers = BoardTuning.MAX_ITEMS,
        TIME_GAME_LIMIT = 15,
        TIME_GAME_COUNTDOWN = 3 + ShowingSeconds,
        PointsPerAnswer = 1000,
        TimeBonus = 1500,
        ShownTimeBonus = 1000,
    };
}
