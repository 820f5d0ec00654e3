using EightSeats.Framework;

namespace EightSeats.Games.Brain;

internal static class PairTuning
{
    /// <summary>How many kinds there are.</summary>
    public const int MAX_CLOTHES = 7;

    /// <summary>The kind whose matches count twice.</summary>
    public const int DoubleKind = 6;

    public const int MostAnswers = 1200;
    public const int AnswersAcrossGauge = 24;

    public static RoundRules Bottles { get; } = new()
    {
        BaseCode = 2300,
        Title = Loc("GameTitle_Bottles"),
        Tip = Loc("Brain_MatchGame1_tip"),
        Emblem = "hub/bottles",
        Music = new Clip("MP3_bgm_03", "NewBGM"),
        MatchMusic = new Clip("MP3_bgm_10", "NewBGM"),
        GoalFanfare = GamesBrain.CompleteFanfare,
        TIME_GAME_LIMIT = 15,
        ResultScreenSeconds = 3,
        PointsPerAnswer = 500,

        // The record counts the seconds left at the same half rate as the answers; the board shows them at the full one.
        TimeBonus = 750,
        ShownTimeBonus = 1500,
        SendsScoreFirst = true,
    };

    /// <summary>The 3-2-1 comes out of the fruit board's fifteen seconds.</summary>
    public static RoundRules Fruit { get; } = Bottles with
    {
        BaseCode = 2600,
        Title = Loc("GameTitle_Fruit"),
        Tip = Loc("Brain_MatchGame2_tip"),
        Emblem = "hub/fruit",
        MatchMusic = null,
        TIME_GAME_LIMIT = 12,
    };
}
