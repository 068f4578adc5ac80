using Microsoft.Data.Sqlite;

namespace Gloomkin.Server;

/// <summary>One connection, used by one transaction at a time.</summary>
/// <remarks>SQL comes in only as an interpolated string, and each of its holes becomes a parameter.</remarks>
sealed class Database(SqliteConnection connection) : IDisposable
{
    readonly SemaphoreSlim turn = new(1, 1);
    readonly Dictionary<string, SqliteCommand> prepared = [];
    bool scrubsJournal;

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

    /// <summary>
    /// Once the transaction in hand has committed, empties the journal, which would otherwise keep earlier copies of
    /// what it deleted until they happen to be written over.
    /// </summary>
    public void ScrubJournalAfterCommit() => scrubsJournal = true;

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
            if (scrubsJournal)
                ScrubJournal();
            return result;
        }
        finally
        {
            scrubsJournal = false;
            // After some failures, a full disk for one, SQLite has rolled back already.
            if (SQLitePCL.raw.sqlite3_get_autocommit(connection.Handle) == 0)
                Execute($"ROLLBACK");
        }
    }

    // The work is committed, so it must be answered as done whatever happens here. A reader in another process
    // leaves the journal as it is, and a later checkpoint empties it.
    void ScrubJournal()
    {
        try
        {
            Execute($"PRAGMA wal_checkpoint(TRUNCATE)");
        }
        catch (SqliteException)
        {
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
