namespace EightSeats.Protocol;

public enum Ranking
{
    Week = 1,
    Month = 2,
    Clubs = 3,
}

public readonly record struct RankingPrize(int Coins, int Diamonds, int Keys);

/// <summary>What a place in a ranking earns. The phone shows these prizes, and the backend mails them.</summary>
public static class RankingRules
{
    public const int MAX_RANKS = 100;
    public const int RewardedRanks = 10;

    /// <summary>The rank of a club that has not scored this week.</summary>
    public const string Unranked = "--";

    private static readonly RankingPrize[] WeekPrizes =
    [
        new(100_000_000, 75, 3), new(75_000_000, 65, 2), new(65_000_000, 50, 1), new(30_000_000, 27, 1), new(27_000_000, 24, 1),
        new(24_000_000, 21, 1), new(21_000_000, 18, 1), new(18_000_000, 15, 1), new(15_000_000, 12, 1), new(12_000_000, 12, 1),
    ];

    private static readonly RankingPrize[] MonthPrizes =
    [
        new(250_000_000, 175, 8), new(200_000_000, 125, 5), new(150_000_000, 100, 3), new(60_000_000, 60, 2),
        new(54_000_000, 54, 2), new(48_000_000, 48, 1), new(42_000_000, 42, 1), new(36_000_000, 36, 1),
        new(30_000_000, 30, 1), new(24_000_000, 24, 1),
    ];

    // For each member. The places from the fourth on all earn the last one.
    private static readonly RankingPrize[] ClubPrizes =
        [new(30_000_000, 30, 2), new(20_000_000, 20, 1), new(10_000_000, 10, 1), new(5_000_000, 5, 1)];

    /// <summary>The prize of a rank from 1 to <see cref="RewardedRanks"/>.</summary>
    public static RankingPrize PrizeOf(Ranking ranking, int rank) => ranking switch
    {
        Ranking.Week => WeekPrizes[rank - 1],
        Ranking.Month => MonthPrizes[rank - 1],
        _ => ClubPrizes[Math.Min(rank, ClubPrizes.Length) - 1],
    };
}
