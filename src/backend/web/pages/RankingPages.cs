/*
 * Builds the replies for the player ranking and the club ranking. Current gets the places for the
 * period that is running now, and the caller's own place is looked up in that full list. List cuts
 * the list to RankingRules.MAX_RANKS only for the rows it sends, and Row turns each place into a
 * public account record with club fields added.
 */
using System.Text.Json.Nodes;
using EightSeats.Backend.Store;
using EightSeats.Protocol;

namespace EightSeats.Backend.Web.Pages;

/// <summary>The running period's best hundred players or clubs, and the caller's own place however far down it is.</summary>
internal sealed class RankingPages : IPageGroup
{
    public void AddTo(PageTable pages)
    {
        pages.Signed("rank.php", Players);
        pages.Signed("rank_club.php", Clubs);
    }

    private static JsonObject Players(PageCall call)
    {
        string view = call.Query.Text("view");
        Refusal.Unless(view is "week" or "month");
        List<Place> places = Current(call.Tx, view == "week" ? Ranking.Week : Ranking.Month);

        JsonObject reply = List(call.Tx, places);
        // A caller without a place gets no "myrank" at all, unlike in the club ranking.
        if (places.Find(place => place.AccountId == call.Caller.Id) is { } own)
        {
            reply["myrank"] = new JsonObject
            {
                ["rank"] = own.Rank,
                ["nick"] = call.Caller.Nickname,
                ["point"] = own.Points,
                ["dia"] = call.Caller.Balance.Diamonds,
            };
        }
        return reply;
    }

    // Everyone has a club, so it is described even before it has scored.
    private static JsonObject Clubs(PageCall call)
    {
        List<Place> places = Current(call.Tx, Ranking.Clubs);
        Account caller = call.Caller;
        // Matched by club and not by account, so any member finds the club's place. It is null
        // when the club has none, and the fields below then fall back to Unranked and 0 points.
        Place? own = places.Find(place => place.ClubId == caller.ClubId);

        JsonObject reply = List(call.Tx, places);
        reply["myrank"] = new JsonObject
        {
            ["rank"] = own is null ? RankingRules.Unranked : $"{own.Rank}",
            ["nick"] = caller.Nickname,
            ["clubname"] = caller.ClubName,
            ["club_exp"] = GameResults.ClubExp(call.Tx, caller.ClubId),
            ["member"] = Rankings.MembersOf(call.Tx, caller.ClubId).Count,
            ["level"] = Progress.LevelFor(GameResults.StandingOf(call.Tx, caller.Id).Exp),
            ["point"] = own?.Points ?? 0,
        };
        return reply;
    }

    private static List<Place> Current(Transaction tx, Ranking ranking) => Rankings.Of(tx, ranking, Period.Of(ranking, tx.Now));

    private static JsonObject List(Transaction tx, List<Place> places)
    {
        // Read once for all rows. The indexing below throws for an account without a standing, so
        // whoever has a place must have one.
        Dictionary<string, Standing> standings = GameResults.AllStandings(tx);
        return Replies.Rows([.. places.Take(RankingRules.MAX_RANKS).Select(place => Row(tx, place, standings[place.AccountId]))]);
    }

    private static JsonObject Row(Transaction tx, Place place, Standing standing)
    {
        JsonObject row = AccountRecord.Public(tx, Accounts.Find(tx, place.AccountId)!, standing);
        // The nested club object gives way to flat fields. Its values are cloned because a
        // JsonNode can have only one parent, and these still belong to the removed object.
        row.Remove("club", out JsonNode? club);
        row["clubname"] = club!["name"]!.DeepClone();
        row["clublevel"] = club["level"]!.DeepClone();
        row["member"] = Rankings.MembersOf(tx, place.ClubId).Count;
        row["rank"] = place.Rank;
        row["point"] = place.Points;
        return row;
    }
}
