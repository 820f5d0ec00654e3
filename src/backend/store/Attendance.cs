using EightSeats.Protocol;
using static EightSeats.Backend.Store.Gift;

namespace EightSeats.Backend.Store;

/// <summary>Where an account stands in the calendar of daily gifts. A day that is missed loses nothing.</summary>
/// <param name="NextGift">From 1. It is 29 for the rest of the day on which the last gift was taken.</param>
/// <param name="IsOpen">Whether that gift can be taken today.</param>
internal sealed record Attendance(int NextGift, bool IsOpen)
{
    /// <summary>A row is a week, and ends in its best gift.</summary>
    public static IReadOnlyList<Gift> Gifts { get; } =
    [
        Coins(200_000), Diamonds(1), Coins(300_000), Keys(1), Coins(500_000), Diamonds(2), Coins(1_000_000),
        Coins(300_000), Diamonds(2), Coins(500_000), Keys(1), Coins(700_000), Keys(2), Diamonds(10),
        Coins(400_000), Diamonds(3), Coins(600_000), Keys(2), Coins(800_000), Diamonds(5), Coins(3_000_000),
        Coins(500_000), Diamonds(5), Coins(900_000), Keys(3), Coins(2_000_000), Keys(5), Diamonds(30),
    ];

    public static Attendance Of(Transaction tx, string accountId) =>
        tx.First($"SELECT * FROM attendance WHERE account_id = {accountId}", row => row.Int("taken_on") < tx.Today
            ? new Attendance(row.Int("last_gift") % EventRules.MAX_MONTH_DAYS + 1, IsOpen: true)
            : new Attendance(row.Int("last_gift") + 1, IsOpen: false))
        ?? new Attendance(NextGift: 1, IsOpen: true);

    /// <exception cref="Refusal">Today's gift has been taken, or is another one.</exception>
    public static void Take(Transaction tx, string accountId, int number, bool doubled)
    {
        Attendance standing = Of(tx, accountId);
        Refusal.Unless(standing.IsOpen, Refusal.AlreadyDone);
        Refusal.Unless(number == standing.NextGift);

        Gift gift = Gifts[number - 1];
        tx.Execute($"INSERT OR REPLACE INTO attendance VALUES ({accountId}, {number}, {tx.Today})");
        Ledger.Credit(tx, accountId, (gift with { Amount = gift.Amount * (doubled ? 2 : 1) }).Goods, $"day gift {number}");
    }
}
