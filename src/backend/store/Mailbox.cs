namespace EightSeats.Backend.Store;

/// <summary>What a mail can be about. The mail page has the words and the icon for each.</summary>
internal static class MailTopics
{
    public const string Welcome = "welcome";
    public const string Advert = "advert reward";
    public const string TreasureBox = "treasure box";
    public const string Raffle = "raffle";
    public const string GoldTrain = "gold train";
    public const string WeeklyRanking = "weekly ranking";
    public const string MonthlyRanking = "monthly ranking";
    public const string ClubRanking = "club ranking";
}

internal sealed class Mail(Row row)
{
    public long Id { get; } = row.Long("id");
    public string Topic { get; } = row.Text("topic");
    public Goods Goods { get; } = new(row.Long("coins"), row.Long("diamonds"), row.Long("keys"));
    public int? BoxRank { get; } = row.IsNull("box_rank") ? null : row.Int("box_rank");
    public DateTimeOffset ExpiresAt { get; } = row.Moment("expires_at");
    public DateTimeOffset? ReadAt { get; } = row.IsNull("read_at") ? null : row.Moment("read_at");
}

/// <summary>Rewards that wait for their owner. What a mail carries is credited only when it is read.</summary>
internal static class Mailbox
{
    private const int WelcomeBoxRank = 0;
    private static readonly TimeSpan KeptFor = TimeSpan.FromDays(30);
    private static readonly Goods WelcomeGift = new(Coins: 1_000_000, Diamonds: 5, Keys: 1);

    /// <param name="tx">The transaction of whatever earned the mail.</param>
    /// <param name="accountId">Who gets it.</param>
    /// <param name="topic">One of <see cref="MailTopics"/>.</param>
    /// <param name="goods">What reading it credits.</param>
    /// <param name="boxRank">Makes it open as the box of this place in a ranking.</param>
    /// <returns>The mail's id.</returns>
    public static long Send(Transaction tx, string accountId, string topic, Goods goods, int? boxRank = null) => tx.Number($"""
        INSERT INTO mail (account_id, topic, coins, diamonds, keys, box_rank, sent_at, expires_at)
        VALUES ({accountId}, {topic}, {goods.Coins}, {goods.Diamonds}, {goods.Keys}, {boxRank}, {tx.Now}, {tx.Now + KeptFor})
        RETURNING id
        """);

    public static void Welcome(Transaction tx, string accountId) =>
        Send(tx, accountId, MailTopics.Welcome, WelcomeGift, WelcomeBoxRank);

    public static long CountUnread(Transaction tx, string accountId) =>
        tx.Number($"SELECT COUNT(*) FROM mail WHERE account_id = {accountId} AND read_at IS NULL AND expires_at > {tx.Now}");

    /// <summary>The unread come first, so that old mail never pushes a reward off the list.</summary>
    public static List<Mail> Newest(Transaction tx, string accountId, int limit) => tx.Rows(
        $"""
        SELECT * FROM mail WHERE account_id = {accountId} AND expires_at > {tx.Now}
        ORDER BY read_at IS NOT NULL, id DESC LIMIT {limit}
        """,
        row => new Mail(row));

    /// <summary>Null for a mail that has run out, or is someone else's.</summary>
    public static Mail? Find(Transaction tx, string accountId, long id) => tx.First(
        $"SELECT * FROM mail WHERE id = {id} AND account_id = {accountId} AND expires_at > {tx.Now}", row => new Mail(row));

    /// <returns>False, with nothing credited, when it has been read before.</returns>
    public static bool TryRead(Transaction tx, string accountId, Mail mail)
    {
        if (tx.Execute($"UPDATE mail SET read_at = {tx.Now} WHERE id = {mail.Id} AND read_at IS NULL") == 0)
            return false;

        Ledger.Credit(tx, accountId, mail.Goods, $"mail {mail.Id}: {mail.Topic}");
        return true;
    }
}
