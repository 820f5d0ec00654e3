namespace EightSeats.Backend.Store;

/// <summary>Rewards that wait for their owner. What a mail carries is credited only when it is read.</summary>
internal static class Mailbox
{
    private static readonly TimeSpan KeptFor = TimeSpan.FromDays(30);

    /// <returns>The mail's id.</returns>
    public static long Send(Transaction tx, string accountId, string topic, Goods goods) => tx.Number($"""
        INSERT INTO mail (account_id, topic, coins, diamonds, keys, sent_at, expires_at)
        VALUES ({accountId}, {topic}, {goods.Coins}, {goods.Diamonds}, {goods.Keys}, {tx.Now}, {tx.Now + KeptFor})
        RETURNING id
        """);

    public static long CountUnread(Transaction tx, string accountId) =>
        tx.Number($"SELECT COUNT(*) FROM mail WHERE account_id = {accountId} AND read_at IS NULL AND expires_at > {tx.Now}");
}
