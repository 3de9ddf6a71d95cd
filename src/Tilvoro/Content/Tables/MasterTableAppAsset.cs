namespace Tilvoro.Content.Tables;

public sealed class MasterTableAppAsset : MasterTable<string, MasterInfoAppAsset>;

/// <summary>An asset of the app family. Kept for the file format; nothing reads it.</summary>
public sealed record MasterInfoAppAsset : IMasterInfo
{
    public string AppAssetMid { get; init; } = "";
    public int Version { get; init; }
}
