namespace Tilvoro.Content.Tables;

public sealed class MasterTableCourse : MasterTable<int, MasterInfoCourse>;

/// <summary>A course. Kept for the file format; nothing reads it.</summary>
public sealed record MasterInfoCourse : IMasterInfo
{
    public int CourseMid { get; init; }
    public int Version { get; init; }
    public string Name { get; init; } = "";
}
