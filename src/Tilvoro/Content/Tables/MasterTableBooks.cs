namespace Tilvoro.Content.Tables;

public sealed class MasterTableBooks : MasterTable<int, MasterInfoBooks>;

/// <summary>A picture book; its file name is also its bundle's name.</summary>
public sealed record MasterInfoBooks : IMasterInfo
{
    public int BooksMid { get; init; }
    public int Version { get; init; }
    public string FileName { get; init; } = "";
    public string Name { get; init; } = "";
    public string Category { get; init; } = "";
    public string Difficult { get; init; } = "";
    public int BooksContentOpen { get; init; }
}
