using EightSeats.Protocol;

namespace EightSeats.Backend.Store;

/// <summary>An amount of one currency, as the events give it away.</summary>
/// <param name="Item">One of <see cref="GiftItems"/>.</param>
/// <param name="Amount">How much of it.</param>
internal sealed record Gift(string Item, long Amount)
{
    public Goods Goods => Item switch
    {
        GiftItems.Coins => new Goods(Coins: Amount),
        GiftItems.Diamonds => new Goods(Diamonds: Amount),
        _ => new Goods(Keys: Amount),
    };

    public static Gift Coins(long amount) => new(GiftItems.Coins, amount);

    public static Gift Diamonds(long amount) => new(GiftItems.Diamonds, amount);

    public static Gift Keys(long amount) => new(GiftItems.Keys, amount);
}
