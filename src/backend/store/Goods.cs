namespace EightSeats.Backend;

/// <summary>A balance, or a change of one.</summary>
public readonly record struct Goods(long Coins = 0, long Diamonds = 0, long Keys = 0)
{
    public static Goods operator -(Goods goods) => new(-goods.Coins, -goods.Diamonds, -goods.Keys);
}
