using EightSeats.Protocol;

namespace EightSeats.Meta;

/// <summary>The chest that a rank earns: the same one in the ranking and in the mail.</summary>
public static class RankChests
{
    /// <summary>Rank 0 is the gift for signing in.</summary>
    public static ChestKind Of(int rank) => rank switch
    {
        0 => ChestKind.Login,
        2 => ChestKind.Gold,
        3 => ChestKind.Silver,
        >= 4 and <= RankingRules.RewardedRanks => ChestKind.Wood,
        _ => ChestKind.Legend,
    };
}
