using System.Collections.Concurrent;
using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Tilvoro.Server.Storage;

/// <summary>
/// Runs work on the database one piece at a time, each all or nothing. Pieces that wait together are committed
/// together, so many callers share one flush to disk. Once the writes settle, and at the close, a spare copy is taken. So that
/// no close waits for a copy of a large database, a close stops a copy under way and copies only a small database itself; in a
/// larger one it notes that the spare is behind, and the next start takes the copy.
/// </summary>
internal sealed class Database : IDisposable
{
    private const int MaxPiecesPerCommit = 256;

    // A copy of this size is taken, checked and flushed in about a quarter of a second, even on a busy machine.
    private const long MostCopiedAtClose = 32 << 20;

    private static readonly TimeSpan Settle = TimeSpan.FromSeconds(2);

    // Writes that never pause for long still leave a copy this often.
    private static readonly TimeSpan MostBehind = TimeSpan.FromMinutes(1);

    private readonly BlockingCollection<Piece> waiting = [];
    private readonly Thread worker;
    private readonly SpareCopy spare;
    private readonly TextWriter output;
    private readonly TimeProvider clock;
    private long changesInSpare;
    private long behindSince;
    private bool isSpareNotedBehind;
    private volatile bool isClosing;

    /// <param name="hasRunBefore">Whether the server's other files say that it has run here, so that the database was there.</param>
    /// <param name="output">Hears of a spare that could not be taken.</param>
    public Database(string path, DamageLog damage, bool hasRunBefore, TimeProvider clock, TextWriter output)
    {
        spare = new SpareCopy(path);
        (this.output, this.clock) = (output, clock);
        Sql = DatabaseFile.Open(path, spare, damage, hasRunBefore, clock);
        isSpareNotedBehind = Sql.Number($"SELECT count(*) FROM spare_behind") > 0;
        if (!spare.Exists || Sql.Changes > 0)
        {
            KeepSpare();
        }
        else if (isSpareNotedBehind)
        {
            // Taken once the first writes settle, so that the start waits for no copy.
            (changesInSpare, behindSince) = (-1, Stopwatch.GetTimestamp());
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
        isClosing = true;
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
                // Nothing came while the writes settled; a close ends the wait at once, and deals with the spare itself.
                if (IsSpareBehind && !waiting.IsCompleted)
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
            CloseSpare();
        }
    }

    /// <summary>A database too large to copy in time is noted as one whose spare is behind, for the next start to take.</summary>
    private void CloseSpare()
    {
        try
        {
            if (!Sql.IsLargerThan(MostCopiedAtClose))
            {
                KeepSpare(mayGiveWay: false);
            }
            else if (!isSpareNotedBehind)
            {
                RollBackLeftOver();
                Sql.Execute($"INSERT INTO spare_behind VALUES ({clock.Now()})");
            }
        }
        catch (Exception error) when (StorageFault.Is(error))
        {
            output.WriteLine($"The database's spare could not be noted as behind: {error.Message}");
        }
    }

    /// <summary>A spare that cannot be taken leaves the last one, and is tried again after the next change.</summary>
    /// <param name="mayGiveWay">Whether a close stops it half-way, so that the spare stays behind.</param>
    private void KeepSpare(bool mayGiveWay = true)
    {
        var lastTaken = changesInSpare;
        changesInSpare = Sql.Changes;
        try
        {
            RollBackLeftOver();

            // The note goes before the copy is taken, so that the copy holds none.
            if (isSpareNotedBehind)
            {
                Sql.Execute($"DELETE FROM spare_behind");
                (isSpareNotedBehind, changesInSpare) = (false, Sql.Changes);
            }

            if (!spare.Take(Sql, () => mayGiveWay && isClosing))
            {
                changesInSpare = lastTaken;
            }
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
            RollBackLeftOver();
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

    /// <summary>A commit that failed may have left its transaction open.</summary>
    private void RollBackLeftOver()
    {
        if (Sql.IsInTransaction)
        {
            Sql.Execute($"ROLLBACK");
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
