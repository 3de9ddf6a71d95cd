namespace Tilvoro.Content.Tables;

public sealed class MasterTableContentType : MasterTable<int, MasterInfoContentType>;

/// <summary>A kind of content and its narration. Kept for the file format; nothing reads it.</summary>
public sealed record MasterInfoContentType : IMasterInfo
{
    public int ContentTypeMid { get; init; }
    public int Version { get; init; }
    public string Name { get; init; } = "";
    public string StartNarration { get; init; } = "";
    public string StartNarrationSound { get; init; } = "";
    public string EndNarration { get; init; } = "";
    public string EndNarrationSound { get; init; } = "";
}
