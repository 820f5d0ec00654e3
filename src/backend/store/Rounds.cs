namespace EightSeats.Backend.Store;

/// <summary>A staked round that has started and has been neither settled nor refunded.</summary>
/// <param name="MasterId">The account whose start log opened it.</param>
/// <param name="RoomKey">
/// The key of the relay's room that it was started in. A round from an earlier release holds a bare room number or "",
/// which matches no room, so only its master may end it.
/// </param>
/// <param name="Stakes">The coins that were really taken, by account id.</param>
internal sealed record OpenRound(
    long Id, int GameCode, string MasterId, string RoomKey, IReadOnlyDictionary<string, long> Stakes);

/// <summary>Holds the stakes of rounds between their start and their end.</summary>
internal static class Rounds
{
    private static readonly TimeSpan RefundAfter = TimeSpan.FromMinutes(5);

    /// <summary>The round that this very start log has opened before; 0 when it is new.</summary>
    public static long StartedBy(Transaction tx, string startLog) =>
        tx.Number($"SELECT id FROM rounds WHERE start_log = {startLog}");

    /// <summary>Takes the stakes. Whoever cannot cover theirs is not in the round, and can win nothing.</summary>
    /// <returns>The round's id, which phones call the game id.</returns>
    public static long Start(
        Transaction tx, string startLog, int gameCode, string masterId, string roomKey,
        IEnumerable<(string AccountId, long Coins)> stakes)
    {
        long id = tx.Number($"""
            INSERT INTO rounds (start_log, game_code, master_id, room_id, started_at)
            VALUES ({startLog}, {gameCode}, {masterId}, {roomKey}, {tx.Now}) RETURNING id
            """);
        foreach (var (accountId, coins) in stakes)
        {
            if (Ledger.TryCharge(tx, accountId, new Goods(coins), $"stake in round {id}"))
                tx.Execute($"INSERT INTO stakes VALUES ({id}, {accountId}, {coins})");
        }
        return id;
    }

    /// <summary>An open round that this account started or plays in: a player may have to take over from the master.</summary>
    /// <param name="id">Null for the newest one.</param>
    public static OpenRound? FindOpen(Transaction tx, string accountId, int gameCode, long? id)
    {
        var found = tx.First(
            $"""
            SELECT id, master_id, room_id FROM rounds INDEXED BY open_rounds
            WHERE state = 'open' AND game_code = {gameCode} AND ({id} IS NULL OR id = {id})
              AND (master_id = {accountId} OR EXISTS (SELECT 1 FROM stakes WHERE round_id = id AND account_id = {accountId}))
            ORDER BY id DESC LIMIT 1
            """,
            row => new { Id = row.Long("id"), MasterId = row.Text("master_id"), RoomKey = row.Text("room_id") });
        return found is null ? null : new OpenRound(found.Id, gameCode, found.MasterId, found.RoomKey, StakesOf(tx, found.Id));
    }

    public static void Settle(Transaction tx, long id, IReadOnlyDictionary<string, long> payouts) =>
        Close(tx, id, "settled", payouts, $"prize of round {id}");

    public static int CountOpen(Transaction tx) => (int)tx.Number($"SELECT COUNT(*) FROM rounds WHERE state = 'open'");

    private static void Close(Transaction tx, long id, string state, IReadOnlyDictionary<string, long> payouts, string reason)
    {
        tx.Execute($"UPDATE rounds SET state = {state} WHERE id = {id}");
        foreach (var (accountId, coins) in payouts)
            Ledger.Credit(tx, accountId, new Goods(coins), reason);
    }

    private static Dictionary<string, long> StakesOf(Transaction tx, long id) =>
        tx.Rows($"SELECT * FROM stakes WHERE round_id = {id}", row => (row.Text("account_id"), row.Long("coins"))).ToDictionary();

    /// <summary>Gives back the stakes of rounds whose end nobody has reported.</summary>
    private sealed class RefundAbandoned : IChore
    {
        public void CatchUp(Transaction tx)
        {
            List<long> abandoned = tx.Rows(
                $"SELECT id FROM rounds WHERE state = 'open' AND started_at <= {tx.Now - RefundAfter}", row => row.Long("id"));
            foreach (long id in abandoned)
                Close(tx, id, "refunded", StakesOf(tx, id), $"refund of round {id}");
        }
    }
}
