namespace Tilvoro.Learning.Progress;

/// <summary>What the local and the server store have in common.</summary>
public abstract class DataController : IDataController
{
    private int lessonId;
    private ExerciseInfo exerciseInfo;
    private bool isCompelteContent;

    public ContentDataInfo? DataInfo { get; protected set; }

    public bool IsLoad => DataInfo is not null;

    public Action<int, ExerciseInfo>? OnCompleteContent { private get; set; }

    public void Apply()
    {
        if (OnCompleteContent is not { } report || !isCompelteContent)
            return;

        (OnCompleteContent, isCompelteContent) = (null, false);
        report(lessonId, exerciseInfo);
    }

    public void ClearContent(Action? onComplete = null)
    {
        (lessonId, exerciseInfo) = (GlobalStateData.lessonID, CommonGlobalStateData.exerciseInfo);
        var (lesson, contentId) = (RecordOf(lessonId), exerciseInfo.contentID);
        if (lesson is null || lesson.IsClearExercise(contentId))
        {
            onComplete?.Invoke();
            return;
        }

        ReportClear(contentId, onAccepted: () =>
        {
            lesson.ClearExercise(contentId);
            isCompelteContent = true;
            Save(onComplete);
        });
    }

    public virtual void FinishLesson(Action? onComplete = null) => onComplete?.Invoke();

    public void OpenLesson(int lessonId, Action? onComplete = null)
    {
        if (DataInfo?.GetDataInfo(lessonId) is not { } lesson)
        {
            onComplete?.Invoke();
            return;
        }

        lesson.IsLock = false;
        Save(onComplete);
    }

    public abstract void Load(Action? onComplete = null);

    public abstract void Save(Action? onComplete = null);

    /// <summary>Tells whoever must know of a new clear before it counts.</summary>
    protected virtual void ReportClear(long contentId, Action onAccepted) => onAccepted();

    // A lesson that was reached without the lessons list has no record yet, and its clear must not be lost.
    private LessonDataInfo? RecordOf(int id)
    {
        if (DataInfo?.IsDataInfo(id) == false)
            DataInfo.AddDataInfo(new LessonDataInfo(id) { IsLock = false });
        return DataInfo?.GetDataInfo(id);
    }
}
