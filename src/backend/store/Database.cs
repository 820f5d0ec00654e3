using Microsoft.Data.Sqlite;

namespace EightSeats.Backend.Store;

/// <summary>
/// Something that falls due with time. Every class that implements this runs before each transaction, so no request can
/// see the state from before the deadline, whether or not the backend was running then. Keep the idle case to one query.
/// </summary>
internal interface IChore
{
    void CatchUp(Transaction tx);
}

/// <summary>The one SQLite file. Transactions run one at a time and are on the disk when they return.</summary>
internal sealed class Database : IDisposable
{
    public const string FileName = "backend.db";

    private readonly Lock _gate = new();
    private readonly IReadOnlyList<IChore> _chores = Discovery.All<IChore>();
    private readonly SqliteConnection _connection;
    private readonly TimeProvider _time;
    private readonly Random _random;

    private Database(string path, TimeProvider time, Random random)
    {
        _connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        _time = time;
        _random = random;
    }

    /// <exception cref="BackendStartException">The folder or the file cannot be used.</exception>
    public static Database Open(string folder, TimeProvider time, Random random)
    {
        string path = Path.Combine(folder, FileName);
        var database = new Database(path, time, random);
        try
        {
            CreatePrivately(folder, path);
            database.Prepare();
            return database;
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            database.Dispose();
            throw new BackendStartException($"Cannot use the database {path}: {error.Message}", error);
        }
    }

    // Accounts and their secrets' hashes are nobody else's business on a shared machine, whatever the folder allows. SQLite
    // gives its -wal and -shm files the mode of the database file, so the database file is made before SQLite opens it.
    // Files that an earlier version left readable by all are made private too.
    private static void CreatePrivately(string folder, string path)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(folder);
            return;
        }

        Directory.CreateDirectory(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        var create = new FileStreamOptions { Mode = FileMode.OpenOrCreate, Access = FileAccess.Write, UnixCreateMode = OwnerOnly };
        using (new FileStream(path, create)) { }

        foreach (string file in (string[])[path, path + "-wal", path + "-shm"])
        {
            if (File.Exists(file) && File.GetUnixFileMode(file) != OwnerOnly)
                File.SetUnixFileMode(file, OwnerOnly);
        }
    }

    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>Runs the work as a whole, or not at all when it throws.</summary>
    public T Transact<T>(Func<Transaction, T> work)
    {
        lock (_gate)
        {
            DateTimeOffset now = _time.GetLocalNow();

            // The chores commit by themselves, so that a refused request does not undo them.
            foreach (IChore chore in _chores)
                Commit(now, chore.CatchUp);

            T result = default!;
            Commit(now, tx => result = work(tx));
            return result;
        }
    }

    public void Transact(Action<Transaction> work) => Transact(tx =>
    {
        work(tx);
        return true;
    });

    public void Dispose()
    {
        lock (_gate)
            _connection.Dispose();
    }

    private void Prepare()
    {
        _connection.Open();
        using SqliteCommand settings = _connection.CreateCommand();
        settings.CommandText = "PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; PRAGMA foreign_keys = ON;";
        settings.ExecuteNonQuery();
        Commit(_time.GetLocalNow(), Schema.Upgrade);
    }

    private void Commit(DateTimeOffset now, Action<Transaction> work)
    {
        using SqliteTransaction transaction = _connection.BeginTransaction();
        work(new Transaction(_connection, now, _random));
        transaction.Commit();
    }
}
