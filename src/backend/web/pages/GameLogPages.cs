using System.Text.Json.Nodes;
using EightSeats.Backend.Rooms;
using EightSeats.Backend.Store;
using EightSeats.Protocol;

namespace EightSeats.Backend.Web.Pages;

/// <summary>One player's line of a game log.</summary>
/// <param name="Id">The player's account.</param>
/// <param name="Points">The score; 0 in a start log.</param>
/// <param name="Coins">Minus the stake in a start log, the winnings in an end log.</param>
internal readonly record struct LogEntry(string Id, long Points, long Coins);

/// <summary>
/// A round's master reports its start, which takes the stakes, and its end, which pays. The master is trusted with the
/// scores, but can charge only those at its table, no more than their phones showed them, and pay no more than
/// <see cref="StakeRules"/> allow. The master is the one whose start the room heard first, and opens one staked round for
/// it; the others may do neither, until the master has left the room.
/// </summary>
internal sealed class GameLogPages : IPageGroup
{
    private const long MaxPointsPerRound = 1_000_000;
    private const long MaxPointsPerDrinkingGame = RoomRules.Seats * 5_000;
    private const string NotTheMaster = "NOT THE MASTER";
    private const string BadStake = "BAD STAKE";

    public void AddTo(PageTable pages) => pages.Signed("gamelog", Log);

    // "work" does not tell a start from an end, and a phone leaves it out altogether when "points2" is short.
    private static JsonObject Log(PageCall call)
    {
        int code = call.Query.Int("code");
        bool isExp = call.Query.Text("work") == "exp";
        Refusal.Unless(GameCodes.IsRoomGame(code) && GameCodes.IsDrinkingGame(code) == isExp);

        List<LogEntry> entries = ReadEntries(call.Query);
        if (isExp)
            return LogExperience(call, code, entries);
        return call.Query.Text("points") == "" ? LogStart(call, code, entries) : LogEnd(call, code, entries);
    }

    private static JsonObject LogStart(PageCall call, int code, List<LogEntry> entries)
    {
        string fingerprint = Fingerprint(call, "start", code);
        long roundId = Rounds.StartedBy(call.Tx, fingerprint);

        // A player who takes over from a master cannot know whether that one got as far as its own start log.
        if (roundId == 0 && call.Query.Text("takeover") == "1")
            roundId = Rounds.FindOpen(call.Tx, call.Caller.Id, code, id: null)?.Id ?? 0;
        if (roundId == 0)
        {
            StakeRules rules = StakeRules.Of(code);
            Refusal.Unless(rules.AllowsStakes([.. entries.Select(entry => -entry.Coins)]), BadStake);
            TableRound table = call.RoundToOpen();
            RoomRound round = table.Round ?? throw new Refusal(table.Refusal);

            // Whoever was not at the table as the round started is not in it, whatever the log says; and nobody stakes
            // more than the phones showed them.
            List<(string Id, long Coins)> stakes = [.. entries.Where(entry => table.Seated.Contains(entry.Id))
                .Select(entry => (entry.Id, rules.StakeToTake(-entry.Coins)))];
            Refusal.Unless(
                rules.IsForDiceTable == round.IsAtDiceTable
                    && stakes.All(stake => rules.IsShown(stake.Coins, round.StakeShownFor(stake.Id))),
                BadStake);
            roundId = Rounds.Start(call.Tx, fingerprint, code, call.Caller.Id, table.RoomKey, stakes);
            round.IsLogged = true;
        }
        return new JsonObject { ["gameid"] = $"{roundId}" };
    }

    private static JsonObject LogEnd(PageCall call, int code, List<LogEntry> entries)
    {
        // Without this, a repeated log that has no game id would settle the round after its own.
        Refusal.Unless(Once.TryMark(call.Tx, Fingerprint(call, "end", code)), Refusal.AlreadyDone);

        long? roundId = call.Query.Text("gameid") == "" ? null : call.Query.Long("gameid");
        OpenRound round = Rounds.FindOpen(call.Tx, call.Caller.Id, code, roundId) ?? throw new Refusal("NO OPEN ROUND");
        Refusal.Unless(call.MayEnd(round), NotTheMaster);
        List<LogEntry> players = entries.FindAll(entry => round.Stakes.ContainsKey(entry.Id));
        Dictionary<string, long> payouts = StakeRules.Of(code).Payouts(round, players);

        Rounds.Settle(call.Tx, round.Id, payouts);
        foreach (LogEntry player in players)
        {
            long points = Math.Clamp(player.Points, 0, MaxPointsPerRound);
            GameResults.Add(call.Tx, player.Id, code, points, won: payouts.GetValueOrDefault(player.Id) > 0);
        }
        return [];
    }

    private static JsonObject LogExperience(PageCall call, int code, List<LogEntry> entries)
    {
        Refusal.Unless(Once.TryMark(call.Tx, Fingerprint(call, "exp", code)), Refusal.AlreadyDone);
        HashSet<string> roommates = call.Roommates();
        Refusal.Unless(roommates.Count > 0, "NOT IN A ROOM");
        var players = entries.Where(entry => roommates.Contains(entry.Id) && Accounts.Find(call.Tx, entry.Id) is not null);
        foreach (LogEntry player in players)
            GameResults.Add(call.Tx, player.Id, code, Math.Clamp(player.Points, 0, MaxPointsPerDrinkingGame), won: false);
        return [];
    }

    /// <summary>A list that was left out counts as all zeros. A seat whose id the master does not know yet is skipped.</summary>
    private static List<LogEntry> ReadEntries(PageQuery query)
    {
        string[] ids = query.List("ids");
        Refusal.Unless(ids.Length is >= 1 and <= RoomRules.Seats);

        long[] Column(string name) => query.Numbers(name) is { Length: > 0 } numbers ? numbers : new long[ids.Length];
        long[] points = Column("points");
        long[] coins = Column("points2");
        Refusal.Unless(points.Length == ids.Length && coins.Length == ids.Length);

        List<LogEntry> entries = [.. ids.Select((id, i) => new LogEntry(id, points[i], coins[i])).Where(entry => entry.Id != "")];
        Refusal.Unless(entries.DistinctBy(entry => entry.Id).Count() == entries.Count);
        return entries;
    }

    /// <summary>No master logs the same game twice in a second, so a second such log is the same one again.</summary>
    private static string Fingerprint(PageCall call, string kind, int code) =>
        $"{kind} log of game {code} at {call.Query.Long("date")} by {call.Caller.Id}";
}
