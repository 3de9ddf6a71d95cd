namespace Tilvoro.Content.Tables;

public sealed class MasterTableSubjectGroup : MasterTable<int, MasterInfoSubjectGroup>;

/// <summary>A group of subjects. Kept for the file format; nothing reads it.</summary>
public sealed record MasterInfoSubjectGroup : IMasterInfo
{
    public int SubjectGroupMid { get; init; }
    public int Version { get; init; }
    public string MappingLessontable { get; init; } = "";
}
