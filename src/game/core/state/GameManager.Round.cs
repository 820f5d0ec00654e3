using EightSeats.Protocol;

namespace EightSeats.Core;

// The round in the current scene, and its stake.
public sealed partial class GameManager
{
    public const int IDX_GAME_MENTAL_ODDEVEN = 6100;

    /// <summary>For how many seconds the back button stays blocked.</summary>
    public const int StopBackBtnTime = 3;

    // The limits of the luck games, in coins.
    public const int MIN_BETAMOUNT_ROCKS = 100_000;
    public const int MAX_BETAMOUNT_ROCKS = 160_000_000;
    public const int MIN_BETAMOUNT_ODDEVEN = 100_000;
    public const int MAX_BETAMOUNT_ODDEVEN = 160_000_000;
    public const int MIN_BETAMOUNT_DICE = 10_000_000;
    public const int MAX_BETAMOUNT_DICE = 10_000_000;
    public const int MIN_BETAMOUNT_ROULETTE = 1_000_000;
    public const int MAX_BETAMOUNT_ROULETTE = 10_000_000;
    public const int MIN_BETAMOUNT_LADDER = 1_000_000;
    public const int MAX_BETAMOUNT_LADDER = 1_000_000;

    public const int DiceTableSeats = 4;
    public const int DiceTableOptions = DiceTable.Options;

    /// <summary>The stakes that the hub offers.</summary>
    public static IReadOnlyList<int> nInfoGameBetting { get; } = [200_000, 300_000, 500_000];

    public ENUM_RACE_MODE RACE_MODE { get; set; }
    public int GAME_BET_COIN { get; set; }

    /// <summary>-1 until the player's first round in this scene, 1 during a round and 0 after it.</summary>
    public int GAME_COUNT { get; set; } = -1;

    /// <summary>A round of many players rather than one against one.</summary>
    public bool IsMultiMode { get; set; }

    /// <summary>How many take part in the running round.</summary>
    public int countPerson { get; set; }

    /// <summary>The ids of those who take part.</summary>
    public List<string> m_GameStartIdList { get; set; } = [];

    public string m_WhoIsMasterID { get; set; } = "";

    // The hand-over when the master leaves.
    public bool m_ChangeMaster { get; set; } = true;
    public int m_ChangeMasterIdx { get; set; }

    /// <summary>Nobody was playing when this player arrived.</summary>
    public bool m_WattingMode { get; set; } = true;

    /// <summary>The id that the server gave this round's start log; null while there is none.</summary>
    public string? m_GameIdKey { get; set; }

    // The opponent's card in a match of one against one.
    public int[] mMatchInfo { get; } = new int[3];
    public string? mMatchNickName { get; set; }

    /// <summary>The slot that won the last round.</summary>
    public int mWinnerIdx { get; set; }

    /// <summary>The seconds left of the host's start countdown.</summary>
    public float m_StartCountTime { get; set; }

    /// <summary>True while the back button is allowed.</summary>
    public bool StopBackBtn { get; set; } = true;

    /// <summary>The player is being sent out of the game, and the back button should say so.</summary>
    public bool m_ExitPopup { get; set; }

    public int THIEF_PITCHER_IDX { get; set; }
    public int THIEF_CATCHER_IDX { get; set; }

    public int USER_BETTING_MONEY { get; set; }

    /// <summary>The chips on the dice table, by seat and option.</summary>
    public int[,] USER_BETTING_MONEY_ODDEVEN { get; } = new int[DiceTableSeats, DiceTableOptions];

    /// <summary>Which options of the dice table won.</summary>
    public bool[] USER_BETTING_RESULT_ODDEVEN { get; } = new bool[DiceTableOptions];

    /// <summary>The stake's tier, which a game adds to its base code. 51 marks the stake played one against one.</summary>
    public int GetGameBetIdx() => GAME_BET_COIN switch
    {
        100_000 => 0,
        200_000 => 1,
        300_000 => 51,
        500_000 => 3,
        1_000_000 => 4,
        2_000_000 => 5,
        _ => 99,
    };
}
