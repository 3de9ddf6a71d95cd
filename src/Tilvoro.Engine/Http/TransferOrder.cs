namespace Tilvoro.Engine.Http;

/// <summary>What a transfer is to do. Without a file or the headers-only flag, the answer is collected in memory.</summary>
internal sealed record TransferOrder(string Address)
{
    public string? Body { get; init; }
    public string ContentType { get; init; } = "";
    public TimeSpan TimeLimit { get; init; } = Timeout.InfiniteTimeSpan;
    public bool HeadersOnly { get; init; }

    /// <summary>A bearer token for the "Authorization" header; none when null.</summary>
    public string? Credential { get; init; }
    public string? FilePath { get; init; }

    /// <summary>When given, a file with any other digest is thrown away.</summary>
    public string? FileMd5 { get; init; }
}
