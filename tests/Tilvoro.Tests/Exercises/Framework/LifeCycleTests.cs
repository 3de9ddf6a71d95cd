using Tilvoro.Exercises.Letter.Tracing;
using Tilvoro.Tests.Sturdy;

namespace Tilvoro.Tests.Exercises.Framework;

/// <summary>
/// What every game does alike, over every game scene: a first play on an empty profile shows its tutorial, a replay shows none,
/// and Back leaves once with the records of that game.
/// </summary>
public sealed class LifeCycleTests
{
    /// <summary>How long a tutorial may take to show after the intro, unless its game says otherwise.</summary>
    private const float SoonAfterIntro = 2;

    /// <summary>What shows each game's tutorial, or why it has none. A new game scene fails the test until it is listed.</summary>
    private static readonly Dictionary<SceneLevel, Tutorial> Tutorials = WithSpots(new()
    {
        [SceneLevel.Morvik_Exercise_Match_Color] = None("the game has no tutorial"),
        [SceneLevel.Morvik_Exercise_Picker] = None("a drawing board, which has no tutorial"),
        [SceneLevel.Morvik_Exercise_OneColor] = Showing("Canvas/HintArrow", within: 4.5f),
        [SceneLevel.Morvik_Exercise_SortingColorBox] = Showing("Canvas/TutorialHand"),
        [SceneLevel.Morvik_Exercise_VendingMachine] = Showing("Tutorial/Hand"),
        [SceneLevel.Morvik_Exercise_MixedColor] = None("the game has no tutorial of its own; the paint bucket that follows has one"),
        [SceneLevel.Exercise_StickerQuiz_color] = None("a sticker quiz, which has no tutorial"),
        [SceneLevel.Exercise_StickerQuiz_number] = None("a sticker quiz, which has no tutorial"),
        [SceneLevel.Exercise_StickerQuiz_phonics] = None("a sticker quiz, which has no tutorial"),
        [SceneLevel.Exercise_StickerQuiz_shapes] = None("a sticker quiz, which has no tutorial"),
        [SceneLevel.Morvik_Exercise_Numbers_BalloonPop] = Showing("Balloon/TutorialHand"),
        [SceneLevel.Morvik_Exercise_Phonics_BalloonPop] = Showing("Balloon/TutorialHand"),
        [SceneLevel.Morvik_Exercise_Numbers_DogHouse] = Showing("Canvas/ClickHand"),
        [SceneLevel.Morvik_Exercise_Numbers_OwlNest] = Showing("Canvas/ClickHand"),
        [SceneLevel.Morvik_Exercise_Numbers_CowFarm] = Showing("Canvas/ClickHand"),
        [SceneLevel.Morvik_Exercise_Numbers_CountingSheep] = Showing("Canvas/TapHand"),
        [SceneLevel.Morvik_Exercise_Numbers_FiveBalls] = Showing("Canvas/ClickHand"),
        [SceneLevel.Morvik_Exercise_Numbers_Get_In_Dino_Bus] = new("the hand", CursorShows, 4.5f),
        [SceneLevel.Morvik_Exercise_Numbers_KittensMittens] = new("the tapping hand", () => () =>
            Find.Named("ClickHand")?.Get<Animator>()?.State().Name == "tapping", SoonAfterIntro),
        [SceneLevel.Morvik_Exercise_Numbers_Snacks] = new("the hand", CursorShows, SoonAfterIntro),
        [SceneLevel.Morvik_Exercise_Numbers_NineStars] = Showing("Tutorial/hand"),
        [SceneLevel.Morvik_Exercise_Numbers_TenFriends] = Showing("Tutorial/hand"),
        [SceneLevel.Morvik_Exercise_Trace] = new("the arrow tracing by itself", ArrowMovesByItself, 4),
        [SceneLevel.Morvik_Exercise_LetterCatch] = Showing("HowToPlay/Panel"),
        [SceneLevel.Morvik_Maze] = Showing("Objects/TutorialHand"),
        [SceneLevel.Morvik_Exercise_PhonicsMatch] = Showing("Start/Hand"),
        [SceneLevel.Exercise_ShapesColoring] = Showing("Tutorial/TutorialHand", within: 3.5f),
        [SceneLevel.Exercise_ColorsColoring] = Showing("Tutorial/TutorialHand"),
        [SceneLevel.Exercise_NumbersColoring] = Showing("Tutorial/TutorialHand"),
    });

    /// <summary>The games whose Back only leads out: their summary is the record of the play.</summary>
    private static readonly SceneLevel[] BackReportsNoClose =
        [SceneLevel.Morvik_Exercise_SortingColorBox, SceneLevel.Morvik_Exercise_VendingMachine, SceneLevel.Morvik_Exercise_Numbers_DogHouse];

    public static TheoryData<SceneLevel> Games => [.. Screens.OfGames];

    [IsolatedTheory]
    [MemberData(nameof(Games))]
    public void A_first_play_shows_the_tutorial_a_replay_none_and_Back_leaves_once(SceneLevel game)
    {
        Assert.True(Tutorials.TryGetValue(game, out var tutorial), $"{game} is not listed with its tutorial, or why it has none.");
        using var app = new TestApp().ReachHub();
        var item = Screens.ItemsOf(game)[0];
        app.Open(game);
        Assert.True(ShowsTutorial(app, tutorial, isFirstPlay: true), $"The first play of {game} did not show {tutorial.What}.");

        var closesBefore = BackCloses(app);
        DoubleTapBack(app);
        Assert.Equal($"{SceneLevel.LearningScene}", app.Scene);
        Assert.Equal(BackReportsNoClose.Contains(game) ? 0 : 1, BackCloses(app) - closesBefore);

        AppManager._instance.DataController.DataInfo!.Unlock(item.LessonIdex).ClearExercise(item.ContentMid);
        ExerciseLauncher.Launch(item.ToExercise());
        app.AwaitExercise((ExerciseType)item.ContentTypeMid, item.ContentIdex);
        Assert.False(ShowsTutorial(app, tutorial, isFirstPlay: false), $"A replay of {game} showed {tutorial.What}.");
    }

    /// <summary>Every scene of spot the shape shows the same hand.</summary>
    private static Dictionary<SceneLevel, Tutorial> WithSpots(Dictionary<SceneLevel, Tutorial> tutorials)
    {
        foreach (var spot in Enum.GetValues<SceneLevel>().Where(level => $"{level}".StartsWith("Morvik_Spot_", StringComparison.Ordinal)))
            tutorials[spot] = Showing("Canvas/TutorialHand");
        return tutorials;
    }

    private static Tutorial Showing(string path, float within = SoonAfterIntro) =>
        new(path, () => () => Find.Named(path) is not null, within);

    private static Tutorial None(string reason) => new(reason, Watch: null, 0);

    private static Func<bool> CursorShows() => () => Find.First<Cursor>() is { Image.IsEnabled: true };

    /// <summary>On a replay the arrow waits for the finger; the tutorial glides it along the first stroke, frame by frame.</summary>
    private static Func<bool> ArrowMovesByItself()
    {
        (Vec3? last, var glidingFrames) = (null, 0);
        return () =>
        {
            if (Find.First<TraceArrow>() is not { } arrow)
                return false;

            var step = last is { } before ? Vec3.Distance(arrow.Owner.Position, before) : 0;
            (last, glidingFrames) = (arrow.Owner.Position, step is > 0 and < 30 ? glidingFrames + 1 : glidingFrames);
            return glidingFrames >= 10;
        };
    }

    /// <summary>Listens to the intro, then waits without a touch for the tutorial. A game without one only decides right.</summary>
    private static bool ShowsTutorial(TestApp app, Tutorial tutorial, bool isFirstPlay)
    {
        app.HearIntro();
        Assert.Equal(isFirstPlay, Find.First<Exercise>(includeInactive: true)!.IsFirstPlay);
        if (tutorial.Watch is null)
            return isFirstPlay;

        var shows = tutorial.Watch();
        for (var frame = 0f; frame < tutorial.Within * 60; frame++)
        {
            if (shows())
                return true;
            app.Step();
        }

        return false;
    }

    private static int BackCloses(TestApp app) => app.Events<DataCollectionCommonExerciseReq>()
        .Count(record => record.eventName is "unit_close" && record.specificField.Contains("\"back\"", StringComparison.Ordinal));

    /// <summary>Two taps, and a third press in the same frame as the first, as the back key would give while the arrow is tapped.</summary>
    private static void DoubleTapBack(TestApp app)
    {
        var back = app.Reach("BackButton");
        app.Hand.Tap(back);
        Find.First<Exercise>(includeInactive: true)!.OnClickBackButton();
        app.Hand.Tap(back);
        app.WaitForScene(SceneLevel.LearningScene);
        app.Run(1);
    }

    /// <param name="What">What shows the tutorial, or why the game has none.</param>
    /// <param name="Watch">Makes a fresh check, for one play, of whether the tutorial shows; none for a game without one.</param>
    /// <param name="Within">Seconds after the intro.</param>
    private sealed record Tutorial(string What, Func<Func<bool>>? Watch, float Within);
}
