namespace Tilvoro.Learning.Progress;

/// <summary>
/// The progress of one kid profile, and the root of its progress file. Every look-up takes the first record of an id.
/// </summary>
public sealed class ContentDataInfo
{
    private readonly List<LessonDataInfo> lessonDataInfos = [];
    private int totalStarCount;

    public int TotalStarCount { get => totalStarCount; set => totalStarCount = Math.Max(0, value); }

    public int ClearContetntCount => lessonDataInfos.Sum(lesson => lesson.ClearExerciseCount);

    /// <inheritdoc cref="LessonDataInfo.IsWhole"/>
    internal bool IsWhole => lessonDataInfos?.TrueForAll(lesson => lesson is { IsWhole: true }) ?? false;

    public LessonDataInfo? GetDataInfo(int lessonId) => lessonDataInfos.Find(lesson => lesson.ID == lessonId);

    public void AddDataInfo(LessonDataInfo lesson) => lessonDataInfos.Add(lesson);

    /// <summary>Replaces the record of the same id; without one, nothing is added.</summary>
    public void UpdateDataInfo(LessonDataInfo lesson)
    {
        if (lessonDataInfos.FindIndex(each => each.ID == lesson.ID) is >= 0 and var index)
            lessonDataInfos[index] = lesson;
    }

    public bool IsDataInfo(int lessonId) => GetDataInfo(lessonId) is not null;

    public bool IsOpen(int lessonId) => GetDataInfo(lessonId) is { IsLock: false };

    public bool IsClear(int lessonId) => GetDataInfo(lessonId) is { IsLock: false, StarCount: > 0 };

    public void DeleteDataInfo(int lessonId) => lessonDataInfos.Remove(GetDataInfo(lessonId)!);

    public void ClearDataInfo() => lessonDataInfos.Clear();
}
