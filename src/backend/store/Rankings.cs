using EightSeats.Protocol;

namespace EightSeats.Backend.Store;

/// <summary>A week from Monday on, or a calendar month. It ends where the next one starts.</summary>
internal readonly record struct Period(DateTimeOffset Start, DateTimeOffset End)
{
    private const int DaysInWeek = 7;

    public static Period Of(Ranking ranking, DateTimeOffset moment)
    {
        var day = new DateTimeOffset(moment.Date, moment.Offset);
        if (ranking == Ranking.Month)
        {
            DateTimeOffset first = day.AddDays(1 - day.Day);
            return new Period(first, first.AddMonths(1));
        }

        DateTimeOffset monday = day.AddDays(-((day.DayOfWeek - DayOfWeek.Monday + DaysInWeek) % DaysInWeek));
        return new Period(monday, monday.AddDays(DaysInWeek));
    }
}

/// <summary>A player's place in a ranking, or a club's under the account of its owner.</summary>
internal sealed record Place(int Rank, string AccountId, long ClubId, long Points);

/// <summary>Who scored most in a period. No two share a rank: with equal points, whoever had them first is ahead.</summary>
internal static class Rankings
{
    /// <summary>Everyone who has scored, the best first.</summary>
    public static List<Place> Of(Transaction tx, Ranking ranking, Period period)
    {
        bool byClub = ranking == Ranking.Clubs;
        return tx.Rows(
            $"""
            SELECT IIF({byClub}, owner_id, account_id) AS who, club_id, SUM(points) AS total,
              ROW_NUMBER() OVER (ORDER BY SUM(points) DESC, MAX(game_results.id)) AS place
            FROM game_results JOIN accounts ON accounts.id = account_id JOIN clubs ON clubs.id = club_id
            WHERE played_at >= {period.Start} AND played_at < {period.End} AND points > 0
            GROUP BY who, club_id ORDER BY place
            """,
            row => new Place(row.Int("place"), row.Text("who"), row.Long("club_id"), row.Long("total")));
    }

    public static List<string> MembersOf(Transaction tx, long clubId) =>
        tx.Rows($"SELECT id FROM accounts WHERE club_id = {clubId}", row => row.Text("id"));
}
