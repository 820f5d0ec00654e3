using EightSeats.Framework;

namespace EightSeats.Games.Brain;

internal static class SumTuning
{
    /// <summary>The target of the first round. Every second round asks for one less.</summary>
    public const int LargestTarget = 10;

    /// <summary>Tiles count from 1, so no two of them add up to less.</summary>
    public const int SmallestTarget = 2;

    /// <summary>How often a deal is drawn in search of a solution. Even the unluckiest finds one in every ninth draw.</summary>
    public const int MostDraws = 1024;

    public const int MostAnswers = 1200;

    /// <summary>The 3-2-1 comes out of this board's fifteen seconds.</summary>
    public static RoundRules Rules { get; } = new()
    {
        BaseCode = 2200,
        Title = Loc("GameTitle_Sum"),
        Tip = Loc("Brain_SumGame_tip"),
        Emblem = "hub/sum",
        Music = new Clip("MP3_bgm_02", "NewBGM"),
        MatchMusic = new Clip("MP3_bgm_10", "NewBGM"),
        GoalFanfare = GamesBrain.CompleteFanfare,
        TIME_GAME_LIMIT = 12,
        ResultScreenSeconds = 3,
        PointsPerAnswer = 1000,
        NoticedPointsPerAnswer = 500,
        TimeBonus = 1500,
        OffersLossReward = true,
        HasHeadToHeadGate = true,
        SendsScoreFirst = true,
    };
}
