namespace EightSeats.Backend.Store;

/// <summary>The record of finished games, from which experience, levels, rankings and missions are counted.</summary>
internal static class GameResults
{
    public static void Add(Transaction tx, string accountId, int gameCode, long points, bool won) => tx.Execute($"""
        INSERT INTO game_results (account_id, game_code, played_at, points, won)
        VALUES ({accountId}, {gameCode}, {tx.Now}, {points}, {won})
        """);

    public static Standing StandingOf(Transaction tx, string accountId) =>
        tx.Rows($"SELECT * FROM standings WHERE account_id = {accountId}", ReadStanding).FirstOrDefault();

    /// <summary>By account id. A single standing costs as much, as its rank depends on all the others.</summary>
    public static Dictionary<string, Standing> AllStandings(Transaction tx) =>
        tx.Rows($"SELECT * FROM standings", row => (row.Text("account_id"), ReadStanding(row))).ToDictionary();

    public static long ClubExp(Transaction tx, long clubId) =>
        tx.Number($"SELECT SUM(points) FROM game_results JOIN accounts ON accounts.id = account_id WHERE club_id = {clubId}");

    private static Standing ReadStanding(Row row) => new(row.Int("plays"), row.Int("wins"), row.Long("exp"), row.Int("exp_rank"));
}
