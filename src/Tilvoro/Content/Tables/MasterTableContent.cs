namespace Tilvoro.Content.Tables;

public sealed class MasterTableContent : MasterTable<long, MasterInfoContent>;

/// <summary>One item of a lesson. Stored order is the order in which items are shown and unlocked.</summary>
public sealed record MasterInfoContent : IMasterInfo
{
    public long ContentMid { get; init; }
    public int Version { get; init; }
    public int CourseMid { get; init; }
    public int SubjectMid { get; init; }
    public int LessonIdex { get; init; }
    public int ContentTypeMid { get; init; }
    public int ContentIdex { get; init; }
    public long ContentNext { get; init; }
    public int ContentOpen { get; init; }
}
