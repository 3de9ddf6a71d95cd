namespace Tilvoro.Learning.Progress;

/// <summary>The progress of one lesson. Its fields, in this order, are part of the progress file.</summary>
public sealed class LessonDataInfo
{
    private readonly int id;
    private int starCount;
    private bool isLock;
    private ExerciseDataInfo? lastClearExerciseInfo;
    private readonly List<ExerciseDataInfo> exerciseClears = [];

    /// <summary>A locked lesson with nothing cleared.</summary>
    public LessonDataInfo(int lessonId) => (id, isLock) = (lessonId, true);

    /// <summary>An open lesson, as the server knows it.</summary>
    public LessonDataInfo(MorvikLesson lesson)
    {
        (id, starCount) = (lesson.lessonId, lesson.scoreStar);
        lesson.exerciseIds?.ForEach(ClearExercise);
    }

    public int ID => id;

    public int StarCount { get => starCount; set => starCount = value; }

    public bool IsLock { get => isLock; set => isLock = value; }

    public ExerciseDataInfo? LastClearExerciseInfo => lastClearExerciseInfo;

    public int ClearExerciseCount => exerciseClears.Count(record => record.Clear);

    /// <summary>As many clears as the lesson has open games in the selected subject group. Songs and books do not count.</summary>
    public bool IsClearLesson => ClearExerciseCount >= MasterTableContent.Rows.Count(row =>
        row.SubjectMid == GlobalStateData.subjectGroupID
        && row.LessonIdex == id
        && row.ContentOpen == 1
        && (ExerciseType)row.ContentTypeMid is not (ExerciseType.none or ExerciseType.song or ExerciseType.book));

    /// <summary>A stored file can hold none where this class never would.</summary>
    internal bool IsWhole => exerciseClears?.TrueForAll(record => record is not null) ?? false;

    public void InitExercise() => exerciseClears.Clear();

    public bool IsClearExercise(long contentId) => RecordOf(contentId) is not null;

    public void ClearExercise(long contentId)
    {
        var record = RecordOf(contentId);
        if (record is { Clear: true })
            return;

        if (record is null)
            exerciseClears.Add(record = new ExerciseDataInfo(contentId, clear: true));
        record.Clear = true;
        lastClearExerciseInfo = record;
    }

    public void ResetExercise(long contentId)
    {
        if (RecordOf(contentId) is not { } record)
            return;

        if (record == lastClearExerciseInfo)
            lastClearExerciseInfo = null;
        record.Clear = false;
        exerciseClears.Remove(record);
    }

    private ExerciseDataInfo? RecordOf(long contentId) => exerciseClears.Find(record => record.ContentID == contentId);
}
