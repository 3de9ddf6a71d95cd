namespace Tilvoro.Content.Tables;

public sealed class MasterTableMorvikTopic : MasterTable<int, MasterInfoMorvikTopic>;

/// <summary>A subject of the hub; it can be entered when its label is 1.</summary>
public sealed record MasterInfoMorvikTopic : IMasterInfo
{
    public int MorvikTopicMid { get; init; }
    public int Version { get; init; }
    public string MorviktopicName { get; init; } = "";
    public string MorviktopicSfxPath { get; init; } = "";
    public int MorviktopicLabel { get; init; }
}
