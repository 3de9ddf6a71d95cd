namespace Tilvoro.Tests.Sturdy;

/// <summary>Every screen of the app, from the list of scenes and the content database, so that a new one is never forgotten.</summary>
public static class Screens
{
    private static readonly SceneLevel[] NotScreens =
        [SceneLevel.AppManagerScene, SceneLevel.ProfileSettings, SceneLevel.ProfileSync, SceneLevel.Settings_Wifi];

    private static readonly Lazy<ILookup<SceneLevel, MasterInfoContent>> Items = new(ReadItems);

    public static List<SceneLevel> All =>
    [
        .. Enum.GetValues<SceneLevel>().Where(level => level < SceneLevel.Exercise_Song).Except(NotScreens),
        .. Items.Value.Select(items => items.Key).Order(),
    ];

    /// <summary>The items of the lessons that play in the scene; none for a scene that is no exercise.</summary>
    public static List<MasterInfoContent> ItemsOf(SceneLevel screen) => [.. Items.Value[screen]];

    /// <summary>Goes there from the hub. <paramref name="choice"/> picks one of the items or lessons that the screen can show.</summary>
    public static void Open(this TestApp app, SceneLevel screen, int choice = 0)
    {
        var lesson = Pick(MasterTableMorvikLesson.Rows);
        switch (screen)
        {
            case SceneLevel.IntroScene:
                AppManager._instance.ReStartApplication();
                break;
            case SceneLevel.MainScene:
                break;
            case SceneLevel.LessonsScene:
                app.OpenTopic(lesson.MorvikTopicMid);
                break;
            case SceneLevel.LearningScene:
                app.OpenLesson(lesson.MorvikLessonMid);
                break;
            case < SceneLevel.Exercise_Song:
                OpenForAdults(app, screen);
                break;
            default:
                OpenEvenIfLocked(app, Pick(ItemsOf(screen)));
                break;
        }

        app.WaitForScene(screen);

        T Pick<T>(IReadOnlyList<T> options) => options[choice % options.Count];
    }

    private static void OpenEvenIfLocked(TestApp app, MasterInfoContent item)
    {
        app.OpenLesson(item.LessonIdex);
        ExerciseLauncher.Launch(item.ToExercise());
        app.AwaitExercise((ExerciseType)item.ContentTypeMid, item.ContentIdex);
    }

    private static void OpenForAdults(TestApp app, SceneLevel page)
    {
        app.OpenSettings();
        if (page == SceneLevel.Settings_OpenSourceInfo)
        {
            AppManager._instance.NextSceneChange(SceneLevel.Settings_OpenSource);
            app.SettleIn(SceneLevel.Settings_OpenSource);
            app.Tap(Find.First<OpenLicenseInfo>()!);
        }
        else if (page != SceneLevel.Settings)
        {
            AppManager._instance.NextSceneChange(page);
        }
    }

    private static ILookup<SceneLevel, MasterInfoContent> ReadItems()
    {
        // The list is also needed where no app runs, to name the test cases.
        if (!MasterDataLoader.IsLoaded)
            Assert.True(MasterTables.TryLoad(Path.Combine(TestApp.Content.Store, MasterData.FileName("prod")), out var error), error);

        return MasterTableContent.Rows.Where(item => item.ContentOpen == 1).ToLookup(item =>
        {
            var rule = LaunchTable.For((ExerciseType)item.ContentTypeMid)!;
            return rule.LevelOf(rule.FindRow(item.ContentIdex)!)!.Value;
        });
    }
}
