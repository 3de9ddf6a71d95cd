using System.Text;
using Tilvoro.Engine.Http.Adapters;

namespace Tilvoro.Engine.Http;

/// <summary>
/// One HTTP exchange, begun at once and then polled. Its state changes only between frames, so it is never done in the
/// frame that began it. Plain HTTP reaches loopback only. Disposing aborts it if it still runs.
/// </summary>
public sealed class Transfer : IDisposable
{
    public const string TimedOut = "Request timeout";
    public const string Aborted = "Request aborted";
    public const string DiskFull = "Disk full";
    public const string WrongHash = "The download does not match its hash";

    private readonly TransferWorker worker;

    private Transfer(TransferOrder order)
    {
        worker = new TransferWorker(order, World.Current.Host.Transport, Files.System);
        World.Current.Service<RunningTransfers>().Add(this);
    }

    public bool IsDone { get; private set; }

    /// <summary>Why it failed: no connection, an HTTP error status, a cut answer. Empty while it runs and after success.</summary>
    public string Error { get; private set; } = "";

    public bool Succeeded => IsDone && Error.Length == 0;

    /// <summary>The share of the answer received so far, from 0 to 1.</summary>
    public float Progress { get; private set; }

    /// <summary>The length that the answer's headers announce; 0 when they announce none.</summary>
    public long ContentLength { get; private set; }

    /// <summary>The answer of a successful POST or GET.</summary>
    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    internal bool IsWorking => worker.Outcome == null;

    /// <param name="credential">A bearer token that goes with the body as its "Authorization" header.</param>
    public static Transfer Post(string address, string body, string contentType, float timeLimitSeconds, string? credential = null) =>
        new(new TransferOrder(address)
        {
            Body = body,
            ContentType = contentType,
            TimeLimit = TimeSpan.FromSeconds(timeLimitSeconds),
            Credential = credential,
        });

    public static Transfer Get(string address) => new(new TransferOrder(address));

    /// <summary>A GET that ends as soon as the headers are in.</summary>
    public static Transfer Probe(string address) => new(new TransferOrder(address) { HeadersOnly = true });

    /// <summary>
    /// Streams the answer to disk. It replaces the file at <paramref name="path"/> only once it is whole and, when
    /// <paramref name="md5"/> is given, has that digest (in either case).
    /// </summary>
    public static Transfer Download(string address, string path, string? md5 = null) =>
        new(new TransferOrder(address) { FilePath = path, FileMd5 = md5 });

    public void Abort()
    {
        if (IsDone)
            return;

        worker.Abort();
        (IsDone, Error) = (true, Aborted);
    }

    public void Dispose() => Abort();

    /// <summary>Takes over what the worker has done. True once the worker has ended.</summary>
    internal bool Poll()
    {
        var outcome = worker.Outcome;
        if (IsDone)
            return outcome != null;

        ContentLength = worker.ContentLength;
        Progress = ContentLength > 0 ? Math.Min(1, (float)worker.Received / ContentLength) : 0;
        if (outcome == null)
            return false;

        (IsDone, Error, Bytes) = (true, outcome.Error, outcome.Bytes);
        Progress = Succeeded ? 1 : Progress;
        return true;
    }
}
