/*
 * Answers the daily mission page: "get" lists the missions with the caller's progress, and "clear"
 * pays out one of them. Progress is counted afresh from the day's rows in game_results, while
 * mission_claims remembers what has been paid. Claim records the claim, credits the reward and
 * then answers through Today, so both requests return the same kind of reply.
 */
using System.Text.Json.Nodes;
using EightSeats.Backend.Store;

namespace EightSeats.Backend.Web.Pages;

/// <summary>The day's four missions. Each asks for a number of finished games of any kind, and pays once a day.</summary>
internal sealed class MissionPages : IPageGroup
{
    private const string Page = "mission.php";

    private static readonly Mission[] Missions =
    [
        new(1, Games: 3, "point", 100_000),
        new(2, Games: 7, "point", 300_000),
        new(3, Games: 12, "key", 1),
        new(4, Games: 20, "dia", 3),
    ];

    /// <summary>
    /// The numbers are sent to the phone as "mission1" and so on, so they must keep their values.
    /// </summary>
    private enum State { Open = 0, Reached = 1, Claimed = 4 }

    public void AddTo(PageTable pages)
    {
        pages.Signed(Page, Today, work: "get");
        pages.Signed(Page, Claim, work: "clear");
    }

    private static JsonObject Today(PageCall call)
    {
        long games = GamesToday(call);
        List<int> claimed = call.Tx.Rows(
            $"SELECT mission FROM mission_claims WHERE account_id = {call.Caller.Id} AND day = {call.Tx.Today}",
            row => row.Int("mission"));

        var reply = new JsonObject { ["count"] = $"{games}", ["game"] = "game_total" };
        foreach (var (number, needed, item, amount) in Missions)
        {
            // The claim is looked up first, because a paid mission still has enough games. With 7
            // games and mission 1 claimed, the four states are 4, 1, 0 and 0.
            State state = claimed.Contains(number) ? State.Claimed : games >= needed ? State.Reached : State.Open;
            reply[$"num{number}"] = $"{needed}";
            reply[$"item{number}"] = item;
            reply[$"qty{number}"] = $"{amount}";
            reply[$"mission{number}"] = $"{(int)state}";
        }
        return reply;
    }

    private static JsonObject Claim(PageCall call)
    {
        int number = call.Query.Int("mode");
        Mission mission = Array.Find(Missions, known => known.Number == number) ?? throw new Refusal(Refusal.BadRequest);
        Refusal.Unless(GamesToday(call) >= mission.Games, Refusal.NotEnough);
        // A second claim on the same day inserts nothing, so the count is 0 and the request is
        // refused before the reward is credited.
        int added = call.Tx.Execute($"INSERT OR IGNORE INTO mission_claims VALUES ({call.Caller.Id}, {call.Tx.Today}, {number})");
        Refusal.Unless(added == 1, Refusal.AlreadyDone);
        Ledger.Credit(call.Tx, call.Caller.Id, mission.Reward, $"daily mission {number}");
        return Today(call);
    }

    private static long GamesToday(PageCall call) => call.Tx.Number(
        $"SELECT COUNT(*) FROM game_results WHERE account_id = {call.Caller.Id} AND played_at >= {call.Tx.StartOfDay}");

    private sealed record Mission(int Number, int Games, string Item, int Amount)
    {
        /// <summary>
        /// Coins are the fallback, which is how "point" gets paid. A new kind of item needs its own
        /// arm here.
        /// </summary>
        public Goods Reward => Item switch
        {
            "dia" => new Goods(Diamonds: Amount),
            "key" => new Goods(Keys: Amount),
            _ => new Goods(Coins: Amount),
        };
    }
}
