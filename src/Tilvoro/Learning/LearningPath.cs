namespace Tilvoro.Learning;

/// <summary>What the hub, the lessons list and the learning page all ask of the tables and do to move on.</summary>
public static class LearningPath
{
    /// <summary>The lessons of the selected topic, in order.</summary>
    public static List<MasterInfoMorvikLesson> Lessons =>
        [.. MasterTableMorvikLesson.Rows.Where(lesson => lesson.MorvikTopicMid == GlobalStateData.subjectID)];

    /// <summary>A lesson's items in the selected subject group, in the order in which they unlock.</summary>
    public static List<MasterInfoContent> ItemsOf(int lessonId) =>
        [.. MasterTableContent.Rows.Where(row => row.SubjectMid == GlobalStateData.subjectGroupID && row.LessonIdex == lessonId)];

    public static ExerciseInfo ToExercise(this MasterInfoContent item) =>
        new(item.ContentMid, (ExerciseType)item.ContentTypeMid, item.ContentIdex);

    /// <summary>The lesson's record, which is added if it is missing, and unlocked.</summary>
    public static LessonDataInfo Unlock(this ContentDataInfo progress, int lessonId)
    {
        if (progress.GetDataInfo(lessonId) is not { } record)
            progress.AddDataInfo(record = new LessonDataInfo(lessonId));
        record.IsLock = false;
        return record;
    }

    /// <summary>Calls back once the profile's progress is there: at once, unless the server's list is still on its way.</summary>
    public static void WhenProgressIsLoaded(this Component host, Action<IDataController, ContentDataInfo> then)
    {
        if (AppManager._instance.DataController is { DataInfo: { } progress, IsLoad: true } store)
            then(store, progress);
        else
            host.After(Wait.NextFrame, () => host.WhenProgressIsLoaded(then));
    }

    /// <summary>Passes through the loading scene with nothing to download.</summary>
    public static void GoTo(SceneLevel level, Action? beforeOpening = null)
    {
        LoadingManager.ClearBundleList();
        LoadingManager.StartLoading(level, beforeOpening);
    }

    public static void EnterLesson(int lessonId) => AppManager._instance.DataController.OpenLesson(lessonId, () =>
    {
        GlobalStateData.lessonID = lessonId;
        GoTo(SceneLevel.LearningScene);
    });

    /// <summary>Slides a page into the middle from the right (1) or the left (-1).</summary>
    public static void SlideIn(this SceneObject page, int side)
    {
        const float distance = 1500, seconds = 0.1f;
        page.KillTweens();
        page.LocalPosition = page.LocalPosition with { X = side * distance };
        page.MoveXTo(0, seconds, Space.Local);
    }
}
