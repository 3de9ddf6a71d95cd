/*
 * Shows one lesson's items and works out which are open from the lesson's record and the lesson
 * before it. Once progress is loaded, the first frame takes the store and the topic's lessons, and
 * Init then sets the current record and index on which the other methods rely. Moving to a
 * neighbouring lesson either runs Init again in place or reopens the scene.
 * GlobalStateData.lessonID carries the choice of lesson across scenes.
 */
namespace Tilvoro.Learning.Page;

/// <summary>The learning page: one lesson's items, which unlock one after another, and the way to the lessons on either side.</summary>
public sealed class LearningManager : Component
{
    private const int Previous = -1;
    private const int Next = 1;

    [Content] public Label titleText = null!;
    [Content] public SceneObject prevButton = null!;
    [Content] public SceneObject nextButton = null!;
    [Content] public LearningExerciseItem[] exerciseItems = [];
    [Content] public SceneObject? contentObject;
    [Content] public Image comingSoonImage = null!;

    private List<MasterInfoMorvikLesson> lessonList = [];
    private LessonDataInfo lessonDataInfo = null!;
    private int currentLessonIndex;
    private IDataController dataController = null!;

    public Label TitleText => titleText;

    public SceneObject PrevButton => prevButton;

    public SceneObject NextButton => nextButton;

    public IReadOnlyList<LearningExerciseItem> ExerciseItems => exerciseItems;

    public SceneObject? ContentObject => contentObject;

    public Image ComingSoonImage => comingSoonImage;

    /// <summary>The first lesson of a topic has nothing to wait for.</summary>
    private bool IsClearPrevLesson =>
        LessonBeside(Previous) is not { } id || (RecordOf(id) ?? new LessonDataInfo(id)).IsClearLesson;

    /// <summary>
    /// Keeps the order in which items unlock, so the first uncleared entry is the next game to
    /// play. Songs and books are left out because their ticks do not decide what unlocks.
    /// </summary>
    private IEnumerable<ExerciseInfo> OpenGames => LearningPath.ItemsOf(lessonDataInfo.ID)
        .Where(row => row.ContentOpen == 1)
        .Select(row => row.ToExercise())
        .Where(exercise => exercise.exerciseType is not (ExerciseType.none or ExerciseType.song or ExerciseType.book));

    [Bindable]
    public void OnClickBackButton()
    {
        Debug.Log("OnClickBackButton");
        AppManager._instance.BeforeSceneChange();
    }

    [Bindable]
    public void OnClickPrevButton()
    {
        Debug.Log("OnClickPrevButton");
        // A previous lesson with no record, or with a locked one, leaves the press without effect.
        if (LessonBeside(Previous) is { } id && RecordOf(id) is { IsLock: false } record)
            LoadPageData(record, Previous);
    }

    [Bindable]
    public void OnClickNextButton()
    {
        Debug.Log("OnClickNextButton");
        if (LessonBeside(Next) is not { } id)
            return;

        var (record, following) = (RecordOf(id), lessonDataInfo.ID + 1);
        // An open record is shown directly, and a locked one stops the press. Where no record
        // exists, OpenLesson in DataController also finds nothing to unlock if the following id
        // has none, and calls back at once; the reopened page then adds the open record in
        // OnFirstFrame.
        if (record is { IsLock: false })
            LoadPageData(record, Next);
        else if (record is null && MasterTableMorvikLesson.GetInfo(following) is not null)
            dataController.OpenLesson(following, () => ReopenAt(following));
    }

    /// <summary>For testers, while the log is on: clears the next game.</summary>
    [Bindable]
    public void ClearExerciseCheat()
    {
        if (!Log.IsEnabled || OpenGames.Where(game => !lessonDataInfo.IsClearExercise(game.contentID)).ToList() is not [var next, ..])
            return;

        // ClearContent takes its exercise from this shared value, so it must be set before the
        // call. The reload waits for the store's callback, so that the page is rebuilt from the
        // updated record.
        CommonGlobalStateData.exerciseInfo = next;
        dataController.ClearContent(Reload);
    }

    /// <summary>For testers, while the log is on: forgets the lesson's clears.</summary>
    [Bindable]
    public void ResetExerciseCheat()
    {
        if (!Log.IsEnabled)
            return;

        foreach (var game in OpenGames)
            lessonDataInfo.ResetExercise(game.contentID);
        Reload();
    }

    public void CheckEnableButton() =>
        (prevButton.IsActive, nextButton.IsActive) = (LessonBeside(Previous) is not null, LessonBeside(Next) is not null);

    protected override void OnCreate() => ProfileSettingManager.Show(isMainScene: false);

    protected override void OnFirstFrame()
    {
        GlobalStateData.PlayBGM();
        this.WhenProgressIsLoaded((store, progress) =>
        {
            (dataController, lessonList) = (store, LearningPath.Lessons);
            // Must come before Apply, which reports nothing without a receiver. Apply also drops
            // the receiver after a report, so each opening of the page sets it again.
            store.OnCompleteContent = OnCompleteContent;
            // Unlock runs only when the record is missing; an existing one keeps its lock state.
            Init(progress.GetDataInfo(GlobalStateData.lessonID) ?? progress.Unlock(GlobalStateData.lessonID));
            // Init has reset the shared exercise by now, but the store reports from its own copy
            // of the struct.
            store.Apply();
            OpenLessonIfGotOpenMessageFromAnotherApp();
        });
    }

    private static void OnCompleteContent(int lessonId, ExerciseInfo exercise) =>
        Debug.Log($"OnCompleteContent : {lessonId},{exercise.exerciseType}={exercise.exerciseID}");

    private static void Reload() => SceneLoader.Load(nameof(SceneLevel.LearningScene));

    /// <summary>
    /// The id changes only in the callback that runs before the scene opens, so the page being left
    /// keeps its lesson until then.
    /// </summary>
    private static void ReopenAt(int lessonId) =>
        LearningPath.GoTo(SceneLevel.LearningScene, () => GlobalStateData.lessonID = lessonId);

    private static void OpenLessonIfGotOpenMessageFromAnotherApp()
    {
        if (RequestedContent.Find() is not { } row)
            return;

        // Cleared before launching, or returning to this page would launch the same exercise
        // again.
        RequestedContent.Clear();
        ExerciseLauncher.Launch(row.ToExercise());
    }

    /// <summary>
    /// Null past either end of the topic, which hides the arrow on that side and makes
    /// IsClearPrevLesson true for the first lesson.
    /// </summary>
    private int? LessonBeside(int side) => lessonList.ElementAtOrDefault(currentLessonIndex + side)?.MorvikLessonMid;

    private LessonDataInfo? RecordOf(int lessonId) => dataController.DataInfo?.GetDataInfo(lessonId);

    private void Init(LessonDataInfo lesson)
    {
        lessonDataInfo = lesson;
        currentLessonIndex = lessonList.FindIndex(row => row.MorvikLessonMid == lesson.ID);
        LoadData();
        CheckEnableButton();
        // FinishLesson may call back later, so the arrows are checked again then.
        if (lesson.IsClearLesson)
            dataController.FinishLesson(CheckEnableButton);
        // Leaves the type at none, the condition under which LessonBadge speaks for a newly shown
        // lesson.
        CommonGlobalStateData.exerciseInfo.Reset();
    }

    private void LoadData()
    {
        // Rows beyond the number of buttons are dropped, and so do not count as coming soon
        // either.
        var rows = LearningPath.ItemsOf(lessonDataInfo.ID).Take(exerciseItems.Length).ToList();
        var isLocked = !IsClearPrevLesson;
        foreach (var (index, item) in exerciseItems.Index())
        {
            if (rows.ElementAtOrDefault(index) is { ContentOpen: not 0 } row)
            {
                ShowItem(item, row.ToExercise(), isLocked);
                // Decides the lock of the next item. With the previous lesson cleared, a cleared
                // game A opens game B, and an uncleared B locks C. A song or book passes on the
                // previous lesson's state instead of its own tick, so an item right after one is
                // open here even if an earlier game is not cleared.
                isLocked = item.Type is ExerciseType.song or ExerciseType.book ? !IsClearPrevLesson : !item.IsSuccess;
            }
            else
            {
                // A closed or missing row leaves isLocked as it was, so the next shown item
                // depends on the last shown one.
                item.SetEmptyItem();
                item.Deactivate();
            }
        }

        titleText.Text = MasterTableMorvikLesson.GetInfo(lessonDataInfo.ID)?.MorviklessonName ?? "";
        ShowComingSoon(rows.Count(row => row.ContentOpen == 0));
    }

    private void ShowItem(LearningExerciseItem item, ExerciseInfo exercise, bool isLocked)
    {
        // Comes first because the tick and lock are read back by whether they are active in the
        // scene, and LoadData reads the tick right after this call.
        item.Activate();
        item.SetItem(lessonDataInfo.ID, exercise.contentID, exercise.exerciseType, exercise.exerciseID);
        // What the child has finished stays open, even where a launch reached it before what comes ahead of it.
        var isCleared = lessonDataInfo.IsClearExercise(exercise.contentID);
        (item.IsSuccess, item.IsLock) = (isCleared, isLocked && !isCleared);
    }

    private void ShowComingSoon(int count)
    {
        comingSoonImage.SetActive(count > 0);
        if (count > 0)
            comingSoonImage.Sprite = Resources.Load<Sprite>(ExerciseIcon.ComingSoonCountPath(count));
    }

    private void LoadPageData(LessonDataInfo lesson, int side)
    {
        // With asset bundles, the lesson is reached through the loading scene; otherwise the same
        // page is refilled in place.
        if (AssetbundleManager.UseAssetbundle)
        {
            ReopenAt(lesson.ID);
            return;
        }

        // Set here because Init does not do it, while LessonBadge watches this id and ClearContent
        // records clears under it.
        GlobalStateData.lessonID = lesson.ID;
        contentObject?.SlideIn(side);
        Init(lesson);
    }
}
