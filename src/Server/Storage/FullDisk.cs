using Microsoft.Data.Sqlite;

namespace Gloomkin.Server;

/// <summary>Tells a full disk from other failures of the database, which say so only some of the time.</summary>
static class FullDisk
{
    /// <summary>Less than SQLite needs to open its journal and write one change.</summary>
    const long TooLittle = 256 * 1024;

    /// <summary>
    /// SQLite calls it a full disk when a write of the database runs out of room, but only an I/O error when its
    /// shared-memory file, made as the database opens, cannot grow.
    /// </summary>
    public static bool Explains(Exception failure, string folder) => failure is SqliteException
    {
        SqliteErrorCode: SQLitePCL.raw.SQLITE_FULL,
    } || failure is SqliteException { SqliteErrorCode: SQLitePCL.raw.SQLITE_IOERR } && HasNoRoom(folder);

    static bool HasNoRoom(string folder)
    {
        try
        {
            return new DriveInfo(Path.GetFullPath(folder)).AvailableFreeSpace < TooLittle;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return false;
        }
    }
}
