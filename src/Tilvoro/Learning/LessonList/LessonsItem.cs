/*
 * Lets a press enter the lesson whose id was last assigned, unless the lock object is showing.
 */
namespace Tilvoro.Learning.LessonList;

/// <summary>The button of one lesson.</summary>
public sealed class LessonsItem : Component
{
    [Content] public SceneObject lockObject = null!;

    public int ID { get; private set; }

    public bool IsLock { get => lockObject.IsActiveInScene; set => lockObject.IsActive = value; }

    public void UpdateItem(MasterInfoMorvikLesson? lesson)
    {
        // Without a lesson or a known topic, the button keeps the ID it had, 0 at first.
        if (lesson is not null && MasterTableMorvikTopic.GetInfo(GlobalStateData.subjectID) is not null)
            ID = lesson.MorvikLessonMid;
    }

    [Bindable]
    public void OnClickButton()
    {
        Debug.Log("OnClickButton");
        if (!IsLock)
            LearningPath.EnterLesson(ID);
    }
}
