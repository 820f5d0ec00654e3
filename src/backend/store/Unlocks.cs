namespace EightSeats.Backend.Store;

/// <param name="AdvertsMissing">0 when the game is open; otherwise the player is part of the way there.</param>
internal sealed record Unlock(int GameCode, int AdvertsMissing, DateTimeOffset EndsAt);

internal static class Unlocks
{
    public static List<Unlock> Current(Transaction tx, string accountId) => tx.Rows(
        $"SELECT * FROM unlocks WHERE account_id = {accountId} AND ends_at > {tx.Now} ORDER BY game_code",
        row => new Unlock(row.Int("game_code"), row.Int("adverts_missing"), row.Moment("ends_at")));

    public static void Save(Transaction tx, string accountId, Unlock unlock) => tx.Execute(
        $"INSERT OR REPLACE INTO unlocks VALUES ({accountId}, {unlock.GameCode}, {unlock.AdvertsMissing}, {unlock.EndsAt})");
}
