using EightSeats.Core;
using EightSeats.Framework;
using EightSeats.Protocol;

namespace EightSeats.Games.Brain;

internal static class DiceTuning
{
    public const int MAX_USERS = GameManager.DiceTableSeats;
    public const int Options = DiceTable.Options;
    public const int Dice = 3;

    // Coins.
    public const int SmallChip = DiceTable.Chip;
    public const int LargeChip = 1_000_000;

    /// <summary>The most that one player may have on one option.</summary>
    public const int m_nMaxBettingMoney = DiceTable.MostOnOneOption;

    /// <summary>The race board shows each player's stake as a score.</summary>
    public const int CoinsPerPoint = 10_000;

    /// <summary>A quick room frees the seat of someone who has staked nothing for this many rounds in a row.</summary>
    public const int MAX_SUCCESSIVE_NO_BETTING = 5;

    // Seconds of play.
    public const float RollAt = 5;
    public const float ShareDiceAt = 10;
    public const float HurryAt = 15;

    /// <summary>The bets close.</summary>
    public const float FIX_TIME_GAME_LIMIT = 20;

    /// <summary>The start log goes out then too, which leaves the last chips three seconds to reach the master.</summary>
    public const float FirstCupsAt = 23;

    public const float LastCupAt = 26;
    public const float RevealAt = 29;
    public const float CelebrateAt = 35;
    private const float EndAt = 40;

    public static RoundRules Rules { get; } = new()
    {
        BaseCode = GameManager.IDX_GAME_MENTAL_ODDEVEN,
        Title = Loc("GameTitle_Dicetable"),
        Tip = Loc("DiceTable_Tip"),
        Emblem = "hub/dicetable",
        Music = new Clip("oddeven2_bgm", "NewBGM"),
        GoalFanfare = GamesBrain.CompleteFanfare,
        TIME_GAME_LIMIT = EndAt,
        StopwatchSeconds = EndAt - HurryAt,
        ResultRepeatSeconds = 0.5f,
        ResultScreenSeconds = 3,
        TakesStake = false,
        OffersScoreItem = false,
        SendsScoreFirst = true,
    };
}
