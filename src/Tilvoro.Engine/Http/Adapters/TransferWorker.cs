using System.Net.Http.Headers;
using System.Security.Cryptography;
using System.Text;

namespace Tilvoro.Engine.Http.Adapters;

/// <summary>Carries out one transfer away from the frame loop. Every way it can end gives an outcome.</summary>
internal sealed class TransferWorker
{
    private const int ChunkSize = 64 << 10;
    private const int MaxBytesInMemory = 64 << 20;

    // A transfer without a time limit still must not wait for ever on a line that has gone dead.
    private static readonly TimeSpan SilenceLimit = TimeSpan.FromSeconds(30);

    private readonly TransferOrder order;
    private readonly CancellationTokenSource abort = new();
    private readonly Task<TransferOutcome> work;
    private long contentLength;
    private long received;

    public TransferWorker(TransferOrder order, HttpMessageHandler transport, IFileSystem fileSystem)
    {
        this.order = order;
        work = Task.Run(() => Run(transport, fileSystem));
    }

    public TransferOutcome? Outcome => work.IsCompleted ? work.Result : null;

    public long ContentLength => Volatile.Read(ref contentLength);

    public long Received => Volatile.Read(ref received);

    public void Abort() => abort.Cancel();

    private async Task<TransferOutcome> Run(HttpMessageHandler transport, IFileSystem fileSystem)
    {
        using var timeLimit = new CancellationTokenSource(order.TimeLimit);
        using var stop = CancellationTokenSource.CreateLinkedTokenSource(abort.Token, timeLimit.Token);
        try
        {
            using var client = new HttpMessageInvoker(transport, disposeHandler: false);
            using var request = BuildRequest();
            stop.CancelAfter(SilenceLimit);
            using var response = await client.SendAsync(request, stop.Token);
            if (!response.IsSuccessStatusCode)
                return TransferOutcome.Failure($"HTTP status {(int)response.StatusCode}");

            Volatile.Write(ref contentLength, response.Content.Headers.ContentLength ?? 0);
            if (order.HeadersOnly)
                return new TransferOutcome("", []);

            return order.FilePath == null ? await Collect(response, stop) : await Store(response, fileSystem, order.FilePath, stop);
        }
        catch (OperationCanceledException)
        {
            return TransferOutcome.Failure(Transfer.TimedOut);
        }
        catch (Exception error)
        {
            return TransferOutcome.Failure(IsDiskFull(error) ? Transfer.DiskFull : error.Message);
        }
    }

    private static bool IsDiskFull(Exception error)
    {
        const int NoSpaceOnUnix = 28, NoSpaceOnWindows = unchecked((int)0x80070070);
        return error is IOException { HResult: NoSpaceOnUnix or NoSpaceOnWindows };
    }

    private HttpRequestMessage BuildRequest()
    {
        var address = new Uri(order.Address);
        if (address.Scheme != Uri.UriSchemeHttps && !(address.Scheme == Uri.UriSchemeHttp && address.IsLoopback))
            throw new HttpRequestException("Only HTTPS may leave this machine.");
        if (order.Body == null)
            return new HttpRequestMessage(HttpMethod.Get, address);

        var content = new ByteArrayContent(Encoding.UTF8.GetBytes(order.Body));
        content.Headers.ContentType = new MediaTypeHeaderValue(order.ContentType);
        var request = new HttpRequestMessage(HttpMethod.Post, address) { Content = content };
        if (order.Credential is { Length: > 0 } token)
            request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);
        return request;
    }

    private async Task<TransferOutcome> Collect(HttpResponseMessage response, CancellationTokenSource stop)
    {
        using var memory = new MemoryStream();
        await Receive(response, stop, chunk =>
        {
            if (memory.Length + chunk.Length > MaxBytesInMemory)
                throw new HttpRequestException("The answer is too large.");
            memory.Write(chunk);
        });
        return new TransferOutcome("", memory.ToArray());
    }

    private async Task<TransferOutcome> Store(
        HttpResponseMessage response, IFileSystem fileSystem, string path, CancellationTokenSource stop)
    {
        using var file = new FileReplacement(fileSystem, path);
        using var md5 = IncrementalHash.CreateHash(HashAlgorithmName.MD5);
        await Receive(response, stop, chunk =>
        {
            file.Content.Write(chunk);
            md5.AppendData(chunk);
        });
        if (order.FileMd5 != null
            && !order.FileMd5.Equals(Convert.ToHexString(md5.GetHashAndReset()), StringComparison.OrdinalIgnoreCase))
            return TransferOutcome.Failure(Transfer.WrongHash);

        stop.Token.ThrowIfCancellationRequested();
        file.Commit();
        return new TransferOutcome("", []);
    }

    private async Task Receive(HttpResponseMessage response, CancellationTokenSource stop, Action<ReadOnlySpan<byte>> take)
    {
        await using var body = await response.Content.ReadAsStreamAsync(stop.Token);
        var buffer = new byte[ChunkSize];
        while (await body.ReadAsync(buffer, stop.Token) is > 0 and var count)
        {
            take(buffer.AsSpan(0, count));
            Interlocked.Add(ref received, count);
            stop.CancelAfter(SilenceLimit);
        }

        if (Received < ContentLength)
            throw new HttpRequestException("The answer was cut short.");
    }
}
