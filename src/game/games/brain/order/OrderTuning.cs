using EightSeats.Framework;

namespace EightSeats.Games.Brain;

internal static class OrderTuning
{
    public const int MAX_ITEMS = 12;

    /// <summary>Round by round the blocks count in ones, in twos and so on, up to this and then in ones again.</summary>
    public const int LargestStep = 9;

    /// <summary>How long a block flashes when it is clicked.</summary>
    public const int FlashFrames = 5;

    /// <summary>How long a wrongly clicked block then takes no click. It is the only penalty.</summary>
    public const int RecoveryFrames = 30;

    public static RoundRules Rules { get; } = new()
    {
        BaseCode = 2100,
        Title = Loc("GameTitle_Order"),
        Tip = Loc("Brain_InOrderGame_tip"),
        Emblem = "hub/order",
        Music = new Clip("MP3_bgm_10", "NewBGM"),
        GoalFanfare = GamesBrain.CompleteFanfare,
        GoalAnswers = MAX_ITEMS,
        TIME_GAME_LIMIT = 10,
        ResultRepeatSeconds = 0.5f,
        ResultScreenSeconds = 3,
        PointsPerAnswer = 1000,
        TimeBonus = 1000,
        SendsScoreFirst = true,
    };
}
