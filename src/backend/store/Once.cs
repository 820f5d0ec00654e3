namespace EightSeats.Backend.Store;

/// <summary>For what must happen once however often it is asked for, and has no row of its own to say so.</summary>
internal static class Once
{
    /// <param name="what">Names the deed across all accounts, such as "receipt 8F3A".</param>
    /// <returns>True the first time. If the transaction is undone, so is the mark.</returns>
    public static bool TryMark(Transaction tx, string what) =>
        tx.Execute($"INSERT INTO done_once VALUES ({what}, {tx.Now}) ON CONFLICT DO NOTHING") == 1;
}
