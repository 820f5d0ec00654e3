namespace EightSeats.Backend.Store;

/// <summary>What an account owns besides its balances: skill items, rings and nickboards, each by its item id.</summary>
internal static class Items
{
    public static int Count(Transaction tx, string accountId, int item) =>
        (int)tx.Number($"SELECT count FROM items WHERE account_id = {accountId} AND item_id = {item}");

    /// <summary>Includes what has been used up, so that a phone learns of a count of 0.</summary>
    public static List<(int Item, int Count)> All(Transaction tx, string accountId) => tx.Rows(
        $"SELECT item_id, count FROM items WHERE account_id = {accountId} ORDER BY item_id",
        row => (row.Int("item_id"), row.Int("count")));

    public static void Add(Transaction tx, string accountId, int item, int count = 1) => tx.Execute(
        $"INSERT INTO items VALUES ({accountId}, {item}, {count}) ON CONFLICT DO UPDATE SET count = count + {count}");

    public static bool TryUse(Transaction tx, string accountId, int item) =>
        tx.Execute($"UPDATE items SET count = count - 1 WHERE account_id = {accountId} AND item_id = {item} AND count > 0") == 1;
}
