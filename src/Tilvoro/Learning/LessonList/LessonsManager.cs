/*
 * Once progress is loaded, opens a record for each lesson of the selected topic, fills that
 * topic's button group and hides the other groups. A launch request is followed only afterwards,
 * so that a requested lesson of this topic already counts as open when it is checked.
 */
namespace Tilvoro.Learning.LessonList;

/// <summary>The lessons list: a button for each lesson of the selected topic. It also gives each of them an open record.</summary>
public sealed class LessonsManager : Component
{
    [Content] public Label titleText = null!;

    /// <summary>One for each topic, from topic 1.</summary>
    [Content] public LessonsItemGroup[] lessonsItemGroups = [];

    [Bindable] public void SelectLessons() => AppManager._instance.NextSceneChange(SceneLevel.LearningScene);

    protected override void OnCreate() => ProfileSettingManager.Show(isMainScene: false);

    protected override void OnFirstFrame()
    {
        GlobalStateData.PlayBGM();
        this.WhenProgressIsLoaded((_, progress) =>
        {
            LoadData(progress);
            OpenLessonIfGotOpenMessageFromAnotherApp(progress);
        });
    }

    private static void OpenLessonIfGotOpenMessageFromAnotherApp(ContentDataInfo progress)
    {
        if (RequestedContent.Find() is not { } row)
            return;

        // The request stays in place here, because the learning page looks it up again to launch
        // the exercise itself.
        if (progress.IsOpen(row.LessonIdex))
            LearningPath.EnterLesson(row.LessonIdex);
        else
            RequestedContent.Refuse("its lesson is not open");
    }

    private void LoadData(ContentDataInfo progress)
    {
        // Topic ids start at 1 and the array at 0, so topic 3 uses group 2.
        var group = lessonsItemGroups[GlobalStateData.subjectID - 1];
        foreach (var (index, lesson) in LearningPath.Lessons.Index())
        {
            var record = progress.Unlock(lesson.MorvikLessonMid);
            // Lessons beyond the group's last button still get their open record above.
            if (index < group.ItemCount)
                group.UpdateItem(index, lesson, record.IsLock);
        }

        titleText.Text = MasterTableMorvikTopic.GetInfo(GlobalStateData.subjectID)?.MorviktopicName ?? "";
        foreach (var each in lessonsItemGroups)
            each.SetActive(each == group);
    }
}
