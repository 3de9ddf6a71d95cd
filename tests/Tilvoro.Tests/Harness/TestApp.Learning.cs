namespace Tilvoro.Tests;

// The way from the hub into any lesson and item, by pointer.
public sealed partial class TestApp
{
    /// <summary>The hub, once it is shown and takes taps.</summary>
    public SubjectManager Hub => WaitFor<SubjectManager>(hub => hub.IsAtRest);

    /// <summary>The learning page, once it is shown and filled.</summary>
    public LearningManager LearningPage => WaitFor<LearningManager>(page => page.TitleText.Text is not "");

    /// <summary>A new installation, as a guest who has just opened the exercise: its first frame has run.</summary>
    public static TestApp InExercise(ExerciseType type, int id, BuildSettings? settings = null) =>
        InHub(settings).OpenExercise(type, id);

    /// <summary>The first item of any lesson that plays this exercise.</summary>
    public static MasterInfoContent ContentOf(ExerciseType type, int id) =>
        MasterTableContent.Rows.FirstOrDefault(row => row.ContentTypeMid == (int)type && row.ContentIdex == id)
        ?? throw new ArgumentException($"No lesson holds {type} {id}.");

    /// <summary>The exercise's button, once the learning page is back: ask it for <c>IsSuccess</c> and <c>IsLock</c>.</summary>
    public LearningExerciseItem Item(ExerciseType type, int id) =>
        LearningPage.ExerciseItems.Single(item => item.Type == type && item.ExerciseID == id);

    /// <summary>
    /// Goes to the exercise from the hub, a lessons list or a learning page. Whatever must be cleared before it is marked as
    /// cleared. Returns after the first frame of its scene.
    /// </summary>
    public TestApp OpenExercise(ExerciseType type, int id)
    {
        var content = ContentOf(type, id);
        ClearWhatPrecedes(content);
        OpenLesson(content.LessonIdex);
        return Launch(type, id);
    }

    /// <summary>
    /// Goes to the exercise from its lesson's page as a first play, whether its item is open or not: unlike
    /// <see cref="OpenExercise"/> it clears nothing, so that a game opened before leaves no other game of its lesson cleared.
    /// </summary>
    public TestApp OpenUnplayed(ExerciseType type, int id)
    {
        var content = ContentOf(type, id);
        AppManager._instance.DataController.DataInfo!.Unlock(content.LessonIdex);
        OpenLesson(content.LessonIdex);
        ExerciseLauncher.Launch(content.ToExercise());
        return AwaitExercise(type, id);
    }

    /// <summary>
    /// Opens each game once and comes back to the hub, so that what they need is stored, and leaves each a first play, as when
    /// it is opened alone.
    /// </summary>
    public TestApp StoreUnplayed(IEnumerable<(ExerciseType Type, int Id)> games)
    {
        foreach (var (type, id) in games)
        {
            OpenUnplayed(type, id);
            new Sturdy.Adult(this).ReturnToHub();
        }

        return this;
    }

    /// <summary>Taps an open item of the learning page that is showing.</summary>
    public TestApp Launch(ExerciseType type, int id)
    {
        Tap(Item(type, id).GetBelow<Button>()!);
        return AwaitExercise(type, id);
    }

    /// <summary>
    /// Waits for the scene of an exercise that has been launched. The first start has stored what every item needs, so a message
    /// on the way, such as a download question, fails the test.
    /// </summary>
    public TestApp AwaitExercise(ExerciseType type, int id)
    {
        var rule = LaunchTable.For(type)!;
        var scene = $"{rule.LevelOf(rule.FindRow(id)!)}";
        RunUntil(() => Scene == scene || Message is not null, description: scene);
        Assert.True(Message is null, $"Opening {type} {id} asked: {Message}");
        return this;
    }

    /// <summary>Goes to the lesson's page from the hub, a lessons list or a learning page.</summary>
    public LearningManager OpenLesson(int lessonId)
    {
        OpenTopic(MasterTableMorvikLesson.GetInfo(lessonId)!.MorvikTopicMid);
        var button = Find.All<LessonsItem>(includeInactive: true).Single(item => item.ID == lessonId);
        while (!button.Owner.IsActiveInScene)
            Tap(Find.First<LessonsItem>()!.ID < lessonId ? "Next" : "Prev");
        Tap(button);
        return LearningPage;
    }

    /// <summary>Waits for paging to arrive at the lesson.</summary>
    public void WaitForLesson(int lessonId) =>
        WaitFor<LearningManager>(page => page.TitleText.Text == MasterTableMorvikLesson.GetInfo(lessonId)!.MorviklessonName);

    /// <summary>Goes to the topic's lessons list from the hub, a lessons list or a learning page.</summary>
    public void OpenTopic(int topicId)
    {
        WaitFor<Component>(screen => screen is SubjectManager or LessonsManager or LearningManager);
        if (Scene == nameof(SceneLevel.LearningScene))
            GoBackTo(SceneLevel.LessonsScene);
        if (Scene == nameof(SceneLevel.LessonsScene) && GlobalStateData.subjectID != topicId)
            GoBackTo(SceneLevel.MainScene);
        if (Scene == nameof(SceneLevel.MainScene))
        {
            TurnHubTo(topicId);
            Tap("CentreStage");
        }

        WaitFor<LessonsItemGroup>(_ => true);
    }

    public void TurnHubTo(int topicId)
    {
        for (var turnsLeft = Hub.menuPanelItems.Length; Hub.IsAtRest && GlobalStateData.subjectID != topicId; turnsLeft--)
        {
            Assert.True(turnsLeft > 0, $"The hub has no topic {topicId}.");
            Tap("Next");
        }
    }

    /// <summary>Presses the bar's yellow arrow.</summary>
    public void GoBackTo(SceneLevel level)
    {
        Tap(WaitFor<ProfileSettingManager>(_ => true).backButton);
        WaitForScene(level);
    }

    /// <summary>Marks as cleared, without playing them, the lesson before the item's and the items before it in its own.</summary>
    public static void ClearWhatPrecedes(MasterInfoContent item)
    {
        var progress = AppManager._instance.DataController.DataInfo!;
        var games = MasterTableContent.Rows.TakeWhile(row => row != item)
            .Where(row => row.SubjectMid == item.SubjectMid && row.LessonIdex >= item.LessonIdex - 1)
            .Where(row => (ExerciseType)row.ContentTypeMid is not (ExerciseType.song or ExerciseType.book));
        foreach (var row in games)
            progress.Unlock(row.LessonIdex).ClearExercise(row.ContentMid);
    }

    private T WaitFor<T>(Predicate<T> isReady) where T : Component
    {
        RunUntil(() => Find.All<T>().Exists(isReady), description: typeof(T).Name);
        return Find.All<T>().Find(isReady)!;
    }
}
