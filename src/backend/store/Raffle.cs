namespace EightSeats.Backend.Store;

/// <summary>A family of raffles that run, and are drawn, together.</summary>
/// <param name="Work">How a phone names it.</param>
/// <param name="Days">How long one round runs. Weeks start on Monday.</param>
/// <param name="MailTopic">What the winners' mail is about.</param>
internal sealed record RaffleSeries(string Work, int Days, string MailTopic)
{
    public static RaffleSeries Weekly { get; } = new("big", Days: 7, MailTopics.Raffle);
    public static RaffleSeries Train { get; } = new("train", Days: 1, MailTopics.GoldTrain);

    // Day number 0 was a Monday.
    public int FirstDay(Transaction tx) => tx.Today - tx.Today % Days;

    public int LastDay(Transaction tx) => FirstDay(tx) + Days - 1;
}

/// <summary>A prize that is raffled again and again. Each ticket is one chance, and nobody wins twice in one draw.</summary>
/// <param name="Number">Stored with the tickets; never change it. Below 100.</param>
/// <param name="Series">Says when it is drawn.</param>
/// <param name="Prize">What each winner gets.</param>
/// <param name="Winners">How many are drawn.</param>
/// <param name="Diamonds">The price of a ticket.</param>
/// <param name="MaxTickets">For one account in one round.</param>
/// <param name="IsPremium">Whether it is shown as the top prize.</param>
internal sealed record Raffle(
    int Number, RaffleSeries Series, Gift Prize, int Winners, int Diamonds, int MaxTickets, bool IsPremium = false)
{
    public static IReadOnlyList<Raffle> All { get; } =
    [
        new(1, RaffleSeries.Weekly, Gift.Coins(20_000_000), Winners: 1, Diamonds: 5, MaxTickets: 5, IsPremium: true),
        new(2, RaffleSeries.Weekly, Gift.Diamonds(30), Winners: 1, Diamonds: 3, MaxTickets: 5),
        new(3, RaffleSeries.Weekly, Gift.Keys(5), Winners: 2, Diamonds: 2, MaxTickets: 3),
        new(4, RaffleSeries.Weekly, Gift.Coins(900_000), Winners: 3, Diamonds: 1, MaxTickets: 3),
        new(11, RaffleSeries.Train, Gift.Coins(5_000_000), Winners: 1, Diamonds: 3, MaxTickets: 3, IsPremium: true),
        new(12, RaffleSeries.Train, Gift.Coins(1_500_000), Winners: 2, Diamonds: 2, MaxTickets: 3),
        new(13, RaffleSeries.Train, Gift.Coins(500_000), Winners: 3, Diamonds: 1, MaxTickets: 2),
    ];

    /// <summary>Names the running round, so that a ticket for one that has ended is not sold for the next.</summary>
    public long Index(Transaction tx) => Series.LastDay(tx) * 100L + Number;

    public long TicketsOf(Transaction tx, string accountId) => tx.Number($"""
        SELECT COUNT(*) FROM raffle_tickets
        WHERE last_day = {Series.LastDay(tx)} AND raffle = {Number} AND account_id = {accountId}
        """);

    /// <exception cref="Refusal">The account has all its tickets, or too few diamonds.</exception>
    public void SellTicket(Transaction tx, string accountId)
    {
        Refusal.Unless(TicketsOf(tx, accountId) < MaxTickets, Refusal.LimitReached);
        Ledger.Charge(tx, accountId, new Goods(Diamonds: Diamonds), $"ticket for raffle {Index(tx)}");
        tx.Execute(
            $"INSERT INTO raffle_tickets (raffle, last_day, account_id) VALUES ({Number}, {Series.LastDay(tx)}, {accountId})");
    }

    private void Draw(Transaction tx)
    {
        string[] tickets =
        [
            .. tx.Rows(
                $"SELECT account_id FROM raffle_tickets WHERE last_day < {tx.Today} AND raffle = {Number} ORDER BY id",
                row => row.Text("account_id")),
        ];
        tx.Random.Shuffle(tickets);
        foreach (string winner in tickets.Distinct().Take(Winners))
            Mailbox.Send(tx, winner, Series.MailTopic, Prize.Goods);
    }

    /// <summary>No ticket is sold before this has run, so a raffle's due tickets all belong to one round.</summary>
    private sealed class DrawEnded : IChore
    {
        public void CatchUp(Transaction tx)
        {
            if (tx.Number($"SELECT EXISTS (SELECT 1 FROM raffle_tickets WHERE last_day < {tx.Today})") == 0)
                return;

            foreach (Raffle raffle in All)
                raffle.Draw(tx);
            tx.Execute($"DELETE FROM raffle_tickets WHERE last_day < {tx.Today}");
        }
    }
}
