namespace EightSeats.Protocol;

/// <summary>What a staked round pays. Each rule divides first, so that both ends round alike.</summary>
public static class Pot
{
    /// <summary>The highest bet of a round.</summary>
    public const int HighestBet = 2_000_000;

    /// <summary>The winner takes everyone's stakes less 5 %.</summary>
    public static long Prize(int players, long bet) => players * bet / 100 * 95;

    /// <summary>What the chips on one winning option of the dice table bring back.</summary>
    public static long DicePayout(long chips) => chips / 100 * 195;
}
