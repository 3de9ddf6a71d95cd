using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;

namespace Tilvoro.Server.Storage;

/// <summary>
/// Runs work on the database one piece at a time, each all or nothing. Pieces that wait together are committed
/// together, so many callers share one flush to disk.
/// </summary>
internal sealed class Database : IDisposable
{
    private const int MaxPiecesPerCommit = 256;
    private const int CorruptCode = 11;

    private readonly BlockingCollection<Piece> waiting = [];
    private readonly Thread worker;

    /// <param name="setsAsideDamage">Where given, a damaged file is set aside and a fresh database made in its place.</param>
    public Database(string path, DamageLog? setsAsideDamage = null)
    {
        try
        {
            Sql = Open(path);
        }
        catch (Exception error) when (setsAsideDamage is not null && StorageFault.IsDamage(error))
        {
            foreach (var file in new[] { path, $"{path}-wal", $"{path}-shm" }.Where(File.Exists))
            {
                setsAsideDamage.SetAside(file, "the database is damaged, so a fresh one is made");
            }

            Sql = Open(path);
        }

        worker = new Thread(Work) { Name = "Server database", IsBackground = true };
        worker.Start();
    }

    /// <summary>For use inside <see cref="RunAsync"/> only.</summary>
    public Sql Sql { get; }

    /// <summary>Ends once the work's changes are on disk.</summary>
    public async Task<T> RunAsync<T>(Func<T> work)
    {
        T result = default!;
        var piece = new Piece(() => result = work());
        waiting.Add(piece);
        await piece.Done.Task.ConfigureAwait(false);
        return result;
    }

    public void Dispose()
    {
        waiting.CompleteAdding();
        worker.Join();
        Sql.Dispose();
    }

    private static Sql Open(string path)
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
                throw new SqliteException("The database fails its check.", CorruptCode);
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

    private void Work()
    {
        foreach (var first in waiting.GetConsumingEnumerable())
        {
            List<Piece> pieces = [first];
            while (pieces.Count < MaxPiecesPerCommit && waiting.TryTake(out var next))
            {
                pieces.Add(next);
            }

            Commit(pieces);
        }
    }

    private void Commit(List<Piece> pieces)
    {
        try
        {
            // A commit that failed may have left its transaction open.
            if (Sql.IsInTransaction)
            {
                Sql.Execute($"ROLLBACK");
            }

            Sql.Execute($"BEGIN");
            pieces.ForEach(Run);
            Sql.Execute($"COMMIT");
            pieces.ForEach(piece => piece.Done.TrySetResult());
        }
        catch (SqliteException error)
        {
            pieces.ForEach(piece => piece.Done.TrySetException(error));
        }
    }

    private void Run(Piece piece)
    {
        Sql.Execute($"SAVEPOINT piece");
        try
        {
            piece.Work();
        }
        catch (Exception error)
        {
            piece.Done.SetException(error);

            // A full or failing disk makes SQLite roll back the whole transaction, and the pieces before this one with it.
            if (!Sql.IsInTransaction)
            {
                throw;
            }

            Sql.Execute($"ROLLBACK TO piece");
        }

        Sql.Execute($"RELEASE piece");
    }

    private sealed record Piece(Action Work)
    {
        public TaskCompletionSource Done { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
    }
}
