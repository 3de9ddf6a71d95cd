using Microsoft.Data.Sqlite;

namespace Tilvoro.Server.Storage;

/// <summary>
/// The database's last good copy, beside it. SQLite writes the copy from a snapshot of its own, so that it is whole while the
/// database is in use; it is then checked and flushed to disk before it takes the place of the last one.
/// </summary>
internal sealed class SpareCopy(string databasePath)
{
    private const int Interrupted = 9;

    public string Path { get; } = databasePath + ".spare";

    private string Draft => Path + ".tmp";

    public bool Exists => File.Exists(Path);

    /// <summary>Copies the database that the connection has open. It must be outside a transaction.</summary>
    /// <param name="givesWay">Stops the copy half-way when it holds, which leaves the last copy as it was.</param>
    /// <returns>Whether the copy took the last one's place.</returns>
    public bool Take(Sql database, Func<bool> givesWay)
    {
        try
        {
            // The copy gets the database's own rights, since SQLite writes into an empty file that is there.
            PrivateFiles.Write(Draft, []);
            database.StopWhen(givesWay);
            try
            {
                database.Execute($"VACUUM INTO {Draft}");
            }
            finally
            {
                database.StopWhen(null);
            }

            using (var copy = new Sql(Draft, SqliteOpenMode.ReadWrite))
            {
                // A copy that stands alone needs no journal beside it, and one that fails its check is not kept.
                copy.StopWhen(givesWay);
                copy.Execute($"PRAGMA journal_mode = DELETE");
                if (!IsSound(copy))
                {
                    throw new SqliteException("The copy of the database fails its check.", StorageFault.Corrupt);
                }
            }
        }
        catch (SqliteException error) when (error.SqliteErrorCode == Interrupted)
        {
            File.Delete(Draft);
            return false;
        }

        PrivateFiles.FlushToDisk(Draft);
        File.Move(Draft, Path, overwrite: true);
        return true;
    }

    /// <summary>Whether there is a copy that reads as a whole database.</summary>
    public bool IsSound()
    {
        if (!Exists || new FileInfo(Path).Length == 0)
        {
            return false;
        }

        try
        {
            using var copy = new Sql(Path, SqliteOpenMode.ReadOnly);
            return IsSound(copy);
        }
        catch (SqliteException error) when (StorageFault.IsDamage(error))
        {
            return false;
        }
    }

    /// <summary>Puts the copy in the database's place, which nothing may have open.</summary>
    public void TakeBack()
    {
        File.Copy(Path, Draft, overwrite: true);
        PrivateFiles.FlushToDisk(Draft);
        File.Move(Draft, databasePath, overwrite: true);
    }

    private static bool IsSound(Sql copy) => copy.Text($"PRAGMA quick_check") == "ok" && copy.Number($"PRAGMA user_version") > 0;
}
