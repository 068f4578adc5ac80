using Microsoft.Data.Sqlite;

namespace Gloomkin.Server;

/// <summary>One connection, used by one transaction at a time.</summary>
/// <remarks>SQL comes in only as an interpolated string, and each of its holes becomes a parameter.</remarks>
sealed class Database(SqliteConnection connection) : IDisposable
{
    readonly SemaphoreSlim turn = new(1, 1);
    readonly Dictionary<string, SqliteCommand> prepared = [];

    /// <summary>All of the work is on the disk when this completes, or none of it is and this throws.</summary>
    public async Task<T> InTransaction<T>(Func<T> work)
    {
        await turn.WaitAsync();
        try
        {
            return Atomically(work);
        }
        finally
        {
            turn.Release();
        }
    }

    public void Execute(FormattableString sql) => Bind(sql).ExecuteNonQuery();

    public List<T> Query<T>(FormattableString sql, Func<SqliteDataReader, T> read)
    {
        using var reader = Bind(sql).ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    /// <summary>The first column of the first row, or null when there is no row.</summary>
    public long? Number(FormattableString sql) => Query(sql, row => (long?)row.GetInt64(0)).FirstOrDefault();

    public void Dispose()
    {
        turn.Wait();
        connection.Dispose();
        turn.Release();
    }

    T Atomically<T>(Func<T> work)
    {
        // Immediate, so that a second process on the same file waits its turn instead of failing halfway.
        Execute($"BEGIN IMMEDIATE");
        try
        {
            var result = work();
            Execute($"COMMIT");
            return result;
        }
        finally
        {
            // After some failures, a full disk for one, SQLite has rolled back already.
            if (SQLitePCL.raw.sqlite3_get_autocommit(connection.Handle) == 0)
                Execute($"ROLLBACK");
        }
    }

    SqliteCommand Bind(FormattableString sql)
    {
        if (!prepared.TryGetValue(sql.Format, out var command))
        {
            var names = Enumerable.Range(0, sql.ArgumentCount).Select(index => $"$p{index}").ToArray();
            command = prepared[sql.Format] = connection.CreateCommand();
            command.CommandText = string.Format(sql.Format, names);
        }

        command.Parameters.Clear();
        for (var index = 0; index < sql.ArgumentCount; index++)
            command.Parameters.AddWithValue($"$p{index}", sql.GetArgument(index) ?? DBNull.Value);
        return command;
    }
}
