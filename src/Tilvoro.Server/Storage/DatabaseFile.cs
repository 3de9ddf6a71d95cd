using Microsoft.Data.Sqlite;

namespace Tilvoro.Server.Storage;

/// <summary>
/// Opens the database's file. One that is damaged, or empty or missing where the server has run before, is set aside and its
/// last good copy taken back; where none is left a fresh database is made. Either way the loss is noted in the database, so
/// that a device which comes back to an account that is gone can be told why. A stored value that no longer reads as it was
/// written is damage too, but where no good copy holds it the database is kept: everything else in it is sound.
/// </summary>
internal static class DatabaseFile
{
    /// <returns>The database, and whether it keeps values that no longer read as they were written.</returns>
    public static (Sql Sql, bool KeepsDamage) Open(
        string path, SpareCopy spare, DamageLog damage, bool hasRunBefore, TimeProvider clock)
    {
        var problem = ProblemBeforeOpening(path, hasRunBefore || spare.Exists);
        if (problem is null)
        {
            try
            {
                var sound = OpenSound(path);
                if (Seals.ProblemLeft(sound, damage, path) is not { } broken)
                {
                    return (sound, false);
                }

                if (!spare.IsSound())
                {
                    damage.Note(path, $"{broken}, and no good copy holds it, so it is kept and what reads it is refused");
                    return (sound, true);
                }

                sound.Dispose();
                problem = $"damaged: {broken}";
            }
            catch (Exception error) when (StorageFault.IsDamage(error))
            {
                problem = "damaged";
            }
        }

        var isTakenBack = spare.IsSound();
        var outcome = isTakenBack
            ? "its last good copy is taken back, and what changed after that copy is lost"
            : "no good copy is left, so a fresh one is made without the accounts it held";
        if (problem == "missing")
        {
            damage.Note(path, $"the database is missing; {outcome}");
        }

        // A journal left beside the database belongs to it, and would spoil the copy that takes its place.
        foreach (var file in new[] { path, $"{path}-wal", $"{path}-shm" }.Where(File.Exists))
        {
            damage.SetAside(file, $"the database is {problem}; {outcome}");
        }

        if (isTakenBack)
        {
            spare.TakeBack();
        }
        else if (spare.Exists)
        {
            damage.SetAside(spare.Path, "the database's spare is damaged too");
        }

        var sql = OpenSound(path);
        sql.Execute($"INSERT INTO losses VALUES ({clock.Now()})");
        return (sql, false);
    }

    /// <summary>A database that was there before and is now missing or empty; none for one that can be tried.</summary>
    private static string? ProblemBeforeOpening(string path, bool wasThere)
    {
        if (!wasThere || Directory.Exists(path))
        {
            return null;
        }

        return !File.Exists(path) ? "missing" : new FileInfo(path).Length == 0 ? "empty" : null;
    }

    private static Sql OpenSound(string path)
    {
        // An empty file is an empty database, and SQLite gives its journal the same rights.
        if (!File.Exists(path))
        {
            PrivateFiles.Write(path, []);
        }

        var sql = new Sql(path, SqliteOpenMode.ReadWrite);
        try
        {
            sql.Execute($"PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; PRAGMA foreign_keys = ON");
            if (sql.Text($"PRAGMA quick_check") != "ok")
            {
                throw new SqliteException("The database fails its check.", StorageFault.Corrupt);
            }

            Schema.Create(sql);
            return sql;
        }
        catch
        {
            sql.Dispose();
            throw;
        }
    }
}
