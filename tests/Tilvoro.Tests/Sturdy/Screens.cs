namespace Tilvoro.Tests.Sturdy;

/// <summary>Every screen of the app, from the list of scenes and the content database, so that a new one is never forgotten.</summary>
public static class Screens
{
    private static readonly SceneLevel[] NotScreens = [SceneLevel.AppManagerScene, SceneLevel.ProfileSettings, .. OfDevices];

    private static readonly Lazy<ILookup<SceneLevel, MasterInfoContent>> Items = new(ReadItems);

    /// <summary>A colouring page is recorded as a play only from its second scene.</summary>
    public static bool IsColouringPage(SceneLevel screen) => screen is SceneLevel.Exercise_ColorsColoring
        or SceneLevel.Exercise_NumbersColoring or SceneLevel.Exercise_ShapesColoring;

    /// <summary>Whether closing the scene of an exercise leaves a play record: the shapes sticker quiz never keeps one.</summary>
    public static bool KeepsPlayRecord(SceneLevel screen) => !IsColouringPage(screen) && screen != SceneLevel.Exercise_StickerQuiz_shapes;

    public static List<SceneLevel> All =>
        [.. Enum.GetValues<SceneLevel>().Where(level => level < SceneLevel.Exercise_Song).Except(NotScreens), .. OfItems];

    /// <summary>The scenes that play a lesson's item: the song, the book and every game's scenes.</summary>
    public static List<SceneLevel> OfItems => [.. Items.Value.Select(items => items.Key).Order()];

    /// <summary>The scenes of the games, without the song and the book.</summary>
    public static List<SceneLevel> OfGames => OfItems.FindAll(screen => screen > SceneLevel.Exercise_Book);

    /// <summary>
    /// The screens of the device editions with profiles. The rows of the options page that lead to them are hidden in every
    /// edition, so a test shows the row and presses it.
    /// </summary>
    public static SceneLevel[] OfDevices => [SceneLevel.ProfileSync, SceneLevel.Settings_Wifi];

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
            case SceneLevel.ProfileSync:
                OpenProfileSync(app);
                break;
            case SceneLevel.Settings_Wifi:
                app.PressHiddenOption("option_wifi");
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

    /// <summary>Shows a row of the options page that no edition shows, and presses it.</summary>
    public static void PressHiddenOption(this TestApp app, string row)
    {
        EmbeddedChecker.IsEmbeded = true;
        if (app.Scene != nameof(SceneLevel.Settings_Options))
        {
            app.OpenSettings();
            AppManager._instance.NextSceneChange(SceneLevel.Settings_Options);
        }

        app.SettleIn(SceneLevel.Settings_Options);
        var option = Find.First<Setting_Options>()!.optionParent.Owner.Find(row)!;
        option.IsActive = true;
        app.Tap(option);
    }

    // The check ends in a message when the device and the server hold different children.
    private static void OpenProfileSync(TestApp app)
    {
        app.PressHiddenOption("option_profilesync");
        app.RunUntil(() => app.Message is not null || app.Scene == nameof(SceneLevel.ProfileSync), description: "the check's end");
        if (app.Message is not null)
            app.Answer("SYNC_RESULT_SIMILAR");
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
