/*
 * Opens the SQLite file in a folder and hands its connection to a Database. Inspect only reads and
 * comes before the lasting changes, so a file that is foreign, damaged or too new is refused
 * before its journal mode or schema is touched. The file's user_version counts the Schema.Steps
 * already applied; Inspect judges by it and Upgrade continues from it. Expected failures close the
 * connection and become a BackendStartException.
 */
using Microsoft.Data.Sqlite;

namespace Gloomkin.Server;

/// <summary>Opens the database, making it or bringing it up to date, and leaves alone one that it distrusts.</summary>
static class DatabaseFile
{
    public const string Name = "gloomkin.db";

    public static Database Open(string folder)
    {
        var path = Path.Combine(folder, Name);
        // Without pooling, disposing the connection really closes the file.
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false };
        var connection = new SqliteConnection(settings.ToString());
        try
        {
            Directory.CreateDirectory(folder);
            connection.Open();
            // SQLite falls back to reading a file that it may not write, which would fail every request that changes.
            if (SQLitePCL.raw.sqlite3_db_readonly(connection.Handle, "main") == 1)
                throw new UnauthorizedAccessException("it is read-only.");
            Inspect(connection);
            connection.Run("PRAGMA journal_mode = WAL");
            connection.Run("PRAGMA synchronous = FULL");
            // Has no effect inside a transaction, so it must precede Upgrade.
            connection.Run("PRAGMA foreign_keys = ON");
            connection.Run("PRAGMA secure_delete = ON");
            Upgrade(connection);
            return new Database(connection);
        }
        catch (Exception failure) when (failure
            is SqliteException or IOException or InvalidDataException or UnauthorizedAccessException
            or ArgumentException)
        {
            connection.Dispose();
            var why = FullDisk.Explains(failure, folder) ? "the disk is full." : failure.Message;
            throw new BackendStartException($"The database {path} cannot be used: {why}", failure);
        }
    }

    static void Inspect(SqliteConnection connection)
    {
        // One snapshot keeps the checks consistent if another process writes meanwhile. Deferred,
        // it takes no write lock.
        using var snapshot = connection.BeginTransaction(deferred: true);
        var version = connection.Version();
        if (version > Schema.Steps.Length)
            throw new InvalidDataException("it was written by a newer version of Gloomkin.");
        if (connection.Run("PRAGMA quick_check(1)") is not "ok")
            throw new InvalidDataException("it is damaged.");

        // The scalar is a boxed long, so the pattern needs 0L; a plain 0 would not match. Version
        // 0 with even one table counts as someone else's file.
        var isEmpty = version == 0 && connection.Run("SELECT count(*) FROM sqlite_schema") is 0L;
        var isOurs = version > 0 && connection.Run("PRAGMA application_id") is Schema.ApplicationId;
        if (!isEmpty && !isOurs)
            throw new InvalidDataException("it is not Gloomkin's.");
    }

    static void Upgrade(SqliteConnection connection)
    {
        // Takes the write lock before the version is read, so a second process starting alongside
        // waits and then finds nothing left to do.
        using var transaction = connection.BeginTransaction();
        for (var version = connection.Version(); version < Schema.Steps.Length; version++)
            connection.Run($"{Schema.Steps[version]} PRAGMA user_version = {version + 1};");
        transaction.Commit();
    }

    static long Version(this SqliteConnection connection) => (long)connection.Run("PRAGMA user_version")!;

    static object? Run(this SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }
}
