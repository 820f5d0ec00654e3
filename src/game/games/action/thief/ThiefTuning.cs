using EightSeats.Framework;
using EightSeats.Ui;

namespace EightSeats.Games.Arcade;

internal static class ThiefTuning
{
    // A fuse burns for a second a seat at the table, onlookers' too, and so many more, in whole seconds.
    public const int LeastExtraFuseSeconds = 5;
    public const int MostExtraFuseSeconds = 14;
    public const int LongestFuseSeconds = Core.GameManager.MAX_ROOM_USERS + MostExtraFuseSeconds;

    /// <summary>After this much play the clock goes blank, to keep everyone guessing.</summary>
    public const float ClockSeconds = 10;

    public const string BlankClock = "0:000";

    // The answers that a seat counts at the explosion.
    public const int CaughtAnswers = 0;
    public const int UnharmedAnswers = 1;
    public const int LastPasserAnswers = 2;

    public static RoundRules Rules { get; } = new()
    {
        BaseCode = 3900,
        Title = Loc("GameTitle_Thief"),
        Tip = Loc("Thief_Tip"),
        Emblem = "hub/thief",
        Music = new Clip("MP3_bgm_08", "NewBGM"),
        MatchMusic = new Clip("MP3_bgm_10", "NewBGM"),
        TIME_GAME_LIMIT = 30,
        GoalAnswers = UnharmedAnswers,
        OffersScoreItem = false,
        FirstResultSeconds = 2,
        ResultRepeatSeconds = 0.5f,
        ResultScreenSeconds = 3,
        SendsScoreFirst = true,
    };
}
