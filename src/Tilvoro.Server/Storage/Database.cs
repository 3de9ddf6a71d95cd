using System.Collections.Concurrent;
using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Tilvoro.Server.Storage;

/// <summary>
/// Runs work on the database one piece at a time, each all or nothing. Pieces that wait together are committed
/// together, so many callers share one flush to disk. Once the writes settle, and at the close, a spare copy is taken.
/// </summary>
internal sealed class Database : IDisposable
{
    private const int MaxPiecesPerCommit = 256;

    private static readonly TimeSpan Settle = TimeSpan.FromSeconds(2);

    // Writes that never pause for long still leave a copy this often.
    private static readonly TimeSpan MostBehind = TimeSpan.FromMinutes(1);

    private readonly BlockingCollection<Piece> waiting = [];
    private readonly Thread worker;
    private readonly SpareCopy spare;
    private readonly TextWriter output;
    private readonly bool keepsDamage;
    private long changesInSpare;
    private long behindSince;

    /// <param name="hasRunBefore">Whether the server's other files say that it has run here, so that the database was there.</param>
    /// <param name="output">Hears of a spare that could not be taken.</param>
    public Database(string path, DamageLog damage, bool hasRunBefore, TimeProvider clock, TextWriter output)
    {
        spare = new SpareCopy(path);
        this.output = output;
        var wasThere = new FileInfo(path) is { Exists: true, Length: > 0 };
        (Sql, keepsDamage) = DatabaseFile.Open(path, spare, damage, hasRunBefore, clock);

        // A database that was mended has a new spare anyway; beside a sound one, the spare itself has to be sound.
        if (Sql.Changes > 0 || !IsSpareSound(damage, wasThere))
        {
            KeepSpare();
        }

        worker = new Thread(Work) { Name = "Server database", IsBackground = true };
        worker.Start();
    }

    /// <summary>For use inside <see cref="RunAsync"/> only.</summary>
    public Sql Sql { get; }

    private bool IsSpareBehind => Sql.Changes != changesInSpare;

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

    private void Work()
    {
        while (!waiting.IsCompleted)
        {
            if (!waiting.TryTake(out var first, IsSpareBehind ? Settle : Timeout.InfiniteTimeSpan))
            {
                if (IsSpareBehind)
                {
                    KeepSpare();
                }

                continue;
            }

            List<Piece> pieces = [first];
            while (pieces.Count < MaxPiecesPerCommit && waiting.TryTake(out var next))
            {
                pieces.Add(next);
            }

            var wasBehind = IsSpareBehind;
            Commit(pieces);
            if (!wasBehind)
            {
                behindSince = Stopwatch.GetTimestamp();
            }
            else if (Stopwatch.GetElapsedTime(behindSince) > MostBehind)
            {
                KeepSpare();
            }
        }

        if (IsSpareBehind)
        {
            KeepSpare();
        }
    }

    /// <summary>
    /// Whether the spare beside a database that opened sound can take its place. A damaged one is set aside, and a missing one
    /// noted where the database was there before it, so that a server which then sits idle does not go on without a good copy.
    /// </summary>
    private bool IsSpareSound(DamageLog damage, bool wasThere)
    {
        if (spare.IsSound(keepsDamage))
        {
            return true;
        }

        if (spare.Exists)
        {
            damage.SetAside(spare.Path, "the database's spare is damaged; a new one is taken");
        }
        else if (wasThere)
        {
            damage.Note(spare.Path, "the database's spare is missing; a new one is taken");
        }

        return false;
    }

    /// <summary>A spare that cannot be taken leaves the last one, and is tried again after the next change.</summary>
    private void KeepSpare()
    {
        changesInSpare = Sql.Changes;
        try
        {
            if (Sql.IsInTransaction)
            {
                Sql.Execute($"ROLLBACK");
            }

            spare.Take(Sql, keepsDamage);
        }
        catch (Exception error) when (StorageFault.Is(error))
        {
            output.WriteLine($"The database's spare could not be taken: {error.Message}");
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
