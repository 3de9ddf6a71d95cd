namespace Tilvoro.Content.Tables;

public sealed class MasterTableMorvikLesson : MasterTable<int, MasterInfoMorvikLesson>;

/// <summary>A lesson. Those of one topic are stored together, with consecutive ids.</summary>
public sealed record MasterInfoMorvikLesson : IMasterInfo
{
    public int MorvikLessonMid { get; init; }
    public int Version { get; init; }
    public int MorvikTopicMid { get; init; }
    public string MorviklessonName { get; init; } = "";
    public int MorviklessonLock { get; init; }
}
