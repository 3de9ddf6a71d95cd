namespace Tilvoro.Content.Tables;

public sealed class MasterTableMessage : MasterTable<int, MasterInfoMessage>;

/// <summary>A server message. Kept for the file format; nothing reads it.</summary>
public sealed record MasterInfoMessage : IMasterInfo
{
    public int MessageMid { get; init; }
    public int Version { get; init; }
    public string EnumStr { get; init; } = "";
}
