using EightSeats.Backend.Store;
using EightSeats.Protocol;

namespace EightSeats.Backend.Web.Pages;

/// <summary>What a round may take and pay. As it stands: everyone stakes the same, and one winner takes the pot.</summary>
internal class StakeRules
{
    public static StakeRules Of(int gameCode) => gameCode switch
    {
        _ when GameCodes.IsThief(gameCode) => new ThiefRules(),
        _ when GameCodes.IsDiceTable(gameCode) => new DiceTableRules(),
        _ => new StakeRules(),
    };

    public virtual bool AllowsStakes(IReadOnlyList<long> logged) =>
        logged.All(stake => stake == logged[0] && StakeToTake(stake) is > 0 and <= Pot.HighestBet);

    public virtual long StakeToTake(long logged) => logged;

    /// <summary>Whether the game is the dice table, whose stakes are the chips that each player put down.</summary>
    public virtual bool IsForDiceTable => false;

    /// <summary>Whether a stake is the one that the player's phone showed for the round.</summary>
    public virtual bool IsShown(long stake, long shown) => stake == shown;

    /// <param name="round">The round to settle.</param>
    /// <param name="players">The end log's entries of those who staked, in seat order. Leavers are missing.</param>
    public virtual Dictionary<string, long> Payouts(OpenRound round, List<LogEntry> players) => players
        .Where(player => player.Coins > 0)
        .Take(1)
        .ToDictionary(winner => winner.Id, winner => Math.Min(winner.Coins, PrizeOf(round)));

    // The stakes of leavers stay in the pot.
    protected static long PrizeOf(OpenRound round) => Pot.Prize(round.Stakes.Count, round.Stakes.Values.FirstOrDefault());

    /// <summary>The thief game logs amounts of its own, but players are shown an ordinary pot, so we book that.</summary>
    private sealed class ThiefRules : StakeRules
    {
        private const int LoggedPerCoinStaked = 10;

        public override long StakeToTake(long logged) => logged / LoggedPerCoinStaked;

        // The sort is stable, so the lowest seat wins a tie.
        public override Dictionary<string, long> Payouts(OpenRound round, List<LogEntry> players) =>
            players.OrderByDescending(player => player.Points).Take(1).ToDictionary(winner => winner.Id, _ => PrizeOf(round));
    }

    /// <summary>Each player bets against the house on four options, of which two win. Staking nothing is allowed.</summary>
    private sealed class DiceTableRules : StakeRules
    {
        private const long MostOnOneOption = DiceTable.MostOnOneOption;
        private const int WinningOptions = 2;

        public override bool IsForDiceTable => true;

        public override bool AllowsStakes(IReadOnlyList<long> logged) =>
            logged.All(stake => stake is >= 0 and <= DiceTable.Options * MostOnOneOption);

        // The master may have missed the last chips before the bets closed, and then takes less.
        public override bool IsShown(long stake, long shown) => stake <= shown;

        public override Dictionary<string, long> Payouts(OpenRound round, List<LogEntry> players) => players.ToDictionary(
            player => player.Id,
            player => Math.Clamp(player.Coins, 0, BestPayout(round.Stakes[player.Id])));

        private static long BestPayout(long stake) => Pot.DicePayout(Math.Min(stake, WinningOptions * MostOnOneOption));
    }
}
