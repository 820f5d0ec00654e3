using EightSeats.Backend.Store;

namespace EightSeats.Backend;

/// <summary>A look into the backend's accounts as they stand now, for tests and tools.</summary>
public sealed class Books
{
    private readonly Database _database;

    internal Books(Database database) => _database = database;

    /// <summary>Null when there is no such account.</summary>
    public Goods? BalanceOf(string userId) => _database.Transact(tx => Accounts.Find(tx, userId)?.Balance);

    public int ItemCountOf(string userId, int item) => _database.Transact(tx => Items.Count(tx, userId, item));

    public Standing StandingOf(string userId) => _database.Transact(tx => GameResults.StandingOf(tx, userId));

    /// <summary>The rounds whose stakes have been taken, and neither paid out nor given back.</summary>
    public int OpenRounds() => _database.Transact(Rounds.CountOpen);

    /// <summary>Whether every balance equals the sum of its account's ledger entries.</summary>
    public bool LedgerAddsUp() => _database.Transact(Ledger.AddsUp);
}
