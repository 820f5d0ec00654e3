namespace EightSeats.Meta;

/// <summary>The large pictures of coins, diamonds and keys. More of a thing makes a bigger heap.</summary>
public static class GoodsArt
{
    public const string Keys = "chest/goods#keys";

    private const long SackOfCoins = 1_000_000;
    private const long HeapOfDiamonds = 10;

    public static string Coins(long amount) => amount < SackOfCoins ? "chest/goods#coins" : "chest/goods#sack";

    public static string Diamonds(long amount) => amount < HeapOfDiamonds ? "chest/goods#diamond" : "chest/goods#diamonds";
}
