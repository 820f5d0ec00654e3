/*
 * Pays out ended ranking periods by mail. CatchUp takes each ranking that is due, hops through
 * FirstGameBetween from one period with games to the next, and lets Reward mail the prizes. It
 * then moves the ranking's dates to the running period, so nothing is due again until that ends.
 * Mails, marks and dates commit together.
 */
using EightSeats.Protocol;

namespace EightSeats.Backend.Store;

/// <summary>Mails the first ten their boxes when a period has ended, also for periods that ended while we were down.</summary>
internal sealed class RankingRewards : IChore
{
    public void CatchUp(Transaction tx)
    {
        var due = tx.Rows(
            $"SELECT * FROM ranking_rewards WHERE due_at <= {tx.Now}",
            row => ((Ranking)row.Int("ranking"), row.Moment("sent_until")));
        foreach (var (ranking, sentUntil) in due)
        {
            Period current = Period.Of(ranking, tx.Now);
            DateTimeOffset from = sentUntil;
            // Periods without games are skipped. If weeks are sent until Monday the 1st and the
            // next game was on the 17th, the week from the 15th is paid and the search resumes at
            // the 22nd.
            while (FirstGameBetween(tx, from, current.Start) is { } playedAt)
            {
                Period ended = Period.Of(ranking, playedAt);
                Reward(tx, ranking, ended);
                from = ended.End;
            }
            tx.Execute(
                $"UPDATE ranking_rewards SET sent_until = {current.Start}, due_at = {current.End} WHERE ranking = {ranking}");
        }
    }

    private static DateTimeOffset? FirstGameBetween(Transaction tx, DateTimeOffset from, DateTimeOffset until)
    {
        long seconds = tx.Number($"SELECT MIN(played_at) FROM game_results WHERE played_at >= {from} AND played_at < {until}");
        // Period.Of cuts days by the moment's own offset. Left in UTC, a game at 00:30 on Monday
        // at +02:00 would count for the week before.
        return seconds == 0 ? null : DateTimeOffset.FromUnixTimeSeconds(seconds).ToOffset(tx.Now.Offset);
    }

    private static void Reward(Transaction tx, Ranking ranking, Period period)
    {
        // When the clocks change, a period's edges move by an hour, and one that has been paid can come up again.
        if (!Once.TryMark(tx, $"{ranking} ranking from day {DateOnly.FromDateTime(period.Start.Date).DayNumber}"))
            return;

        foreach (Place place in Rankings.Of(tx, ranking, period).Take(RankingRules.RewardedRanks))
        {
            var (coins, diamonds, keys) = RankingRules.PrizeOf(ranking, place.Rank);
            // Whoever is in the club at payout gets the full prize, not a share.
            foreach (string winner in ranking == Ranking.Clubs ? Rankings.MembersOf(tx, place.ClubId) : [place.AccountId])
                Mailbox.Send(tx, winner, TopicOf(ranking), new Goods(coins, diamonds, keys), place.Rank);
            if (ranking == Ranking.Week)
                tx.Execute($"UPDATE accounts SET weekly_top_tens = weekly_top_tens + 1 WHERE id = {place.AccountId}");
        }
    }

    private static string TopicOf(Ranking ranking) => ranking switch
    {
        Ranking.Week => MailTopics.WeeklyRanking,
        Ranking.Month => MailTopics.MonthlyRanking,
        _ => MailTopics.ClubRanking,
    };
}
