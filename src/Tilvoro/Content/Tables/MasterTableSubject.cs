namespace Tilvoro.Content.Tables;

public sealed class MasterTableSubject : MasterTable<int, MasterInfoSubject>;

/// <summary>A subject of a course. Kept for the file format; nothing reads it.</summary>
public sealed record MasterInfoSubject : IMasterInfo
{
    public int SubjectMid { get; init; }
    public int Version { get; init; }
    public string Name { get; init; } = "";
    public int SubjectGroupMid { get; init; }
    public int TotalLessonCount { get; init; }
}
