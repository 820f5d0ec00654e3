namespace EightSeats.Backend.Store;

/// <summary>The only way to change a balance. Each change leaves an entry with its reason, and none goes below zero.</summary>
internal static class Ledger
{
    public static void Credit(Transaction tx, string accountId, Goods amount, string reason) =>
        Refusal.Unless(TryBook(tx, accountId, amount, reason));

    /// <exception cref="Refusal">The account cannot cover the price.</exception>
    public static void Charge(Transaction tx, string accountId, Goods price, string reason) =>
        Refusal.Unless(TryCharge(tx, accountId, price, reason), Refusal.NotEnough);

    /// <returns>False, with nothing changed, when there is no such account or it cannot cover the price.</returns>
    public static bool TryCharge(Transaction tx, string accountId, Goods price, string reason) =>
        TryBook(tx, accountId, -price, reason);

    public static bool AddsUp(Transaction tx) => tx.Number($"""
        SELECT COUNT(*) FROM accounts
        LEFT JOIN (SELECT account_id, SUM(coins) AS c, SUM(diamonds) AS d, SUM(keys) AS k FROM ledger GROUP BY account_id)
          ON account_id = id
        WHERE (coins, diamonds, keys) <> (COALESCE(c, 0), COALESCE(d, 0), COALESCE(k, 0))
        """) == 0;

    private static bool TryBook(Transaction tx, string accountId, Goods change, string reason)
    {
        var (coins, diamonds, keys) = change;
        bool covered = tx.Execute($"""
            UPDATE accounts SET coins = coins + {coins}, diamonds = diamonds + {diamonds}, keys = keys + {keys}
            WHERE id = {accountId} AND MIN(coins + {coins}, diamonds + {diamonds}, keys + {keys}) >= 0
            """) == 1;
        if (covered && change != default)
        {
            tx.Execute($"""
                INSERT INTO ledger (account_id, booked_at, reason, coins, diamonds, keys)
                VALUES ({accountId}, {tx.Now}, {reason}, {coins}, {diamonds}, {keys})
                """);
        }
        return covered;
    }
}
