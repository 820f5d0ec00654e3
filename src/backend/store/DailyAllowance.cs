namespace EightSeats.Backend.Store;

/// <summary>Something that an account may do only so many times a day.</summary>
/// <param name="Name">Stored with the counts; never change it.</param>
internal sealed record DailyAllowance(string Name, int PerDay)
{
    public const int AdvertsPerDay = 5;

    public static DailyAllowance FreeGold { get; } = new("free gold", PerDay: 5);

    public static DailyAllowance Advert(string kind) => new($"advert {kind}", AdvertsPerDay);

    public int Used(Transaction tx, string accountId) =>
        (int)tx.Number($"SELECT uses FROM daily_uses WHERE account_id = {accountId} AND what = {Name} AND day = {tx.Today}");

    public int Left(Transaction tx, string accountId) => PerDay - Used(tx, accountId);

    /// <exception cref="Refusal">None is left today.</exception>
    public void Use(Transaction tx, string accountId)
    {
        int uses = Used(tx, accountId) + 1;
        Refusal.Unless(uses <= PerDay, Refusal.LimitReached);
        tx.Execute($"INSERT OR REPLACE INTO daily_uses VALUES ({accountId}, {Name}, {tx.Today}, {uses})");
    }
}
