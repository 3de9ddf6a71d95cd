/*
 * Holds the identity of one content row and shows its icon, tick and lock. The page fills it
 * through SetItem or SetEmptyItem, then adjusts the tick and lock. A press either explains why the
 * item is closed or hands its identity to ExerciseLauncher.
 */
namespace Tilvoro.Learning.Page;

/// <summary>One button of the learning page: an exercise, a song or a book, with its tick or its lock.</summary>
public sealed class LearningExerciseItem : Component
{
    [Content] public Image exerciseImage = null!;
    [Content] public SceneObject? successIcon;
    [Content] public SceneObject? lockObject;
    [Content] public SceneObject? comingsoonText;

    private long contentId;
    private ExerciseType exerciseType;
    private int exerciseId;
    private int lessonId;

    public long ContentID => contentId;

    public ExerciseType Type => exerciseType;

    public int ExerciseID => exerciseId;

    public int LessonID => lessonId;

    /// <summary>
    /// The tick object itself is the state: without one, this reads false whatever was set.
    /// </summary>
    public bool IsSuccess { get => successIcon is { IsActiveInScene: true }; set => successIcon.SetActive(value); }

    /// <summary>
    /// Without a lock object this reads false, so such an item cannot be locked.
    /// </summary>
    public bool IsLock { get => lockObject is { IsActiveInScene: true }; set => lockObject.SetActive(value); }

    /// <summary>The item starts locked and without its tick.</summary>
    public void SetItem(int lesson, long content, ExerciseType type, int exercise)
    {
        (lessonId, contentId, exerciseType, exerciseId) = (lesson, content, type, exercise);
        comingsoonText.Deactivate();
        (IsSuccess, IsLock) = (false, true);
        // Needs the type and id assigned above, since both decide the icon's path.
        SetImage();
    }

    public void SetEmptyItem()
    {
        (exerciseType, IsLock) = (ExerciseType.none, true);
        comingsoonText.Activate();
    }

    public void SetImage()
    {
        // A type without a launch table gives a null row, and the path is then built without one.
        var row = LaunchTable.For(exerciseType)?.FindRow(exerciseId);
        var path = ExerciseIcon.PathOf(GlobalStateData.subjectGroupID, exerciseType, exerciseId, row);
        // If no sprite is found, the previous picture stays.
        if (Resources.Load<Sprite>(path) is { } icon)
            exerciseImage.Sprite = icon;
        else
            Debug.LogError($"not found Sprite : {path}");
    }

    [Bindable]
    public void OnClickButton()
    {
        Debug.Log($"OnClickButton : {exerciseType}");
        // Tested before the lock, because SetEmptyItem also locks the item and would otherwise
        // bring up the no-access message.
        if (comingsoonText is { IsActive: true })
            MessageBoxPopup.ShowText("POPUP_COMING_SOON");
        else if (IsLock)
            MessageBoxPopup.ShowText("POPUP_NO_ACCESS");
        else
            GotoExercise();
    }

    public void GotoExercise(ExerciseInfo exercise) => GotoExercise(exercise.contentID, exercise.exerciseType, exercise.exerciseID);

    /// <summary>
    /// Overwrites the item's own identity and launches without looking at its lock.
    /// </summary>
    public void GotoExercise(long content, ExerciseType type, int exercise)
    {
        (contentId, exerciseType, exerciseId) = (content, type, exercise);
        GotoExercise();
    }

    public void GotoExercise() => ExerciseLauncher.Launch(new ExerciseInfo(contentId, exerciseType, exerciseId));
}
