namespace Tilvoro.Content.Tables;

public sealed class MasterTableEmail : MasterTable<string, MasterInfoEmail>;

/// <summary>A mail template. Kept for the file format; nothing reads it.</summary>
public sealed record MasterInfoEmail : IMasterInfo
{
    public string EmailMid { get; init; } = "";
    public int Version { get; init; }
}
