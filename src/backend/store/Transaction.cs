using System.Globalization;
using Microsoft.Data.Sqlite;

namespace EightSeats.Backend.Store;

/// <summary>
/// The way to the database, and the clock and dice to use with it. Statements are interpolated strings whose holes all
/// become parameters, so no value can change what one does. Moments are stored as Unix seconds.
/// </summary>
internal sealed class Transaction(SqliteConnection connection, DateTimeOffset now, Random random)
{
    /// <summary>In the backend's time zone, which decides when a day ends.</summary>
    public DateTimeOffset Now { get; } = now;

    public DateTimeOffset StartOfDay => new(Now.Date, Now.Offset);

    /// <summary>Goes up by one each midnight.</summary>
    public int Today => DateOnly.FromDateTime(Now.Date).DayNumber;

    public Random Random { get; } = random;

    /// <returns>The number of rows changed.</returns>
    public int Execute(FormattableString sql)
    {
        using SqliteCommand command = Command(sql);
        return command.ExecuteNonQuery();
    }

    /// <summary>The first column of the first row; 0 when there is no row, or it holds null.</summary>
    public long Number(FormattableString sql)
    {
        using SqliteCommand command = Command(sql);
        return command.ExecuteScalar() is long number ? number : 0;
    }

    public List<T> Rows<T>(FormattableString sql, Func<Row, T> read)
    {
        using SqliteCommand command = Command(sql);
        using SqliteDataReader reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(new Row(reader)));
        return rows;
    }

    public T? First<T>(FormattableString sql, Func<Row, T> read) where T : class => Rows(sql, read).FirstOrDefault();

    /// <summary>For the schema's own files only.</summary>
    public void RunScript(string sql)
    {
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private SqliteCommand Command(FormattableString sql)
    {
        SqliteCommand command = connection.CreateCommand();
        object[] names = new object[sql.ArgumentCount];
        for (int i = 0; i < names.Length; i++)
        {
            string name = $"@p{i}";
            names[i] = name;
            command.Parameters.AddWithValue(name, sql.GetArgument(i) switch
            {
                null => DBNull.Value,
                DateTimeOffset moment => moment.ToUnixTimeSeconds(),
                var value => value,
            });
        }
        command.CommandText = string.Format(CultureInfo.InvariantCulture, sql.Format, names);
        return command;
    }
}

/// <summary>One row of a result, read by column name.</summary>
internal readonly struct Row(SqliteDataReader reader)
{
    public bool IsNull(string column) => reader.IsDBNull(reader.GetOrdinal(column));

    public string Text(string column) => reader.GetString(reader.GetOrdinal(column));

    public long Long(string column) => reader.GetInt64(reader.GetOrdinal(column));

    public int Int(string column) => reader.GetInt32(reader.GetOrdinal(column));

    public DateTimeOffset Moment(string column) => DateTimeOffset.FromUnixTimeSeconds(Long(column));
}
