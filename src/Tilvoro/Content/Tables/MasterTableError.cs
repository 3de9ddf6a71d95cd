namespace Tilvoro.Content.Tables;

public sealed class MasterTableError : MasterTable<int, MasterInfoError>;

/// <summary>A server error. Kept for the file format; nothing reads it.</summary>
public sealed record MasterInfoError : IMasterInfo
{
    public int ErrorMid { get; init; }
    public int Version { get; init; }
    public string EnumStr { get; init; } = "";
    public string Explain { get; init; } = "";
}
