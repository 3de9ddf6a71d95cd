using Tilvoro.Tests.Sturdy;

namespace Tilvoro.Tests.Learning;

/// <summary>
/// A child often taps twice, or presses the back key twice. The learning page's own back arrow stands where a game's does, so
/// the second tap or press must not leave the learning page too.
/// </summary>
public sealed class DoubleTapTests
{
    private const int LongestGapInFrames = 15;

    /// <summary>Two presses of a key, 100 ms apart.</summary>
    private const int KeyGapInFrames = 6;

    public static TheoryData<SceneLevel> Games => [.. Screens.OfItems];

    [IsolatedTheory]
    [MemberData(nameof(Games))]
    public void A_double_tap_on_back_ends_on_the_learning_page_with_one_close_record(SceneLevel game)
    {
        using var app = new TestApp().ReachHub();
        app.Open(game);
        var item = Screens.ItemsOf(game)[0];
        for (var gap = 0; gap <= LongestGapInFrames; gap++)
        {
            if (gap > 0)
            {
                ExerciseLauncher.Launch(item.ToExercise());
                app.AwaitExercise((ExerciseType)item.ContentTypeMid, item.ContentIdex);
            }

            DoubleTap(app, app.Reach("BackButton"), gap);
            Assert.True(app.Scene == $"{SceneLevel.LearningScene}", $"A gap of {gap} frames ended in {app.Scene}.");
        }

        var closesEach = Screens.KeepsPlayRecord(game) ? 1 : 0;
        Assert.Equal((LongestGapInFrames + 1) * closesEach, app.Summaries().Count);
    }

    /// <summary>The back key is the arrow, pressed twice as quickly: the second press comes while the learning page settles.</summary>
    [IsolatedTheory]
    [MemberData(nameof(Games))]
    public void The_back_key_leaves_for_the_learning_page_once_though_pressed_twice(SceneLevel game)
    {
        using var app = new TestApp().ReachHub();
        app.Open(game);
        app.HearIntro();

        app.PressKey(Key.Escape);
        app.Step(KeyGapInFrames - 2);
        app.PressKey(Key.Escape);
        app.Run(1);

        Assert.Equal($"{SceneLevel.LearningScene}", app.Scene);
        Assert.Equal(Screens.KeepsPlayRecord(game) ? 1 : 0, app.Summaries().Count);
    }

    [IsolatedFact]
    public void A_double_tap_on_the_learning_pages_back_ends_on_the_lessons_list()
    {
        using var app = TestApp.InHub();
        var lesson = MasterTableMorvikLesson.Rows[0].MorvikLessonMid;
        for (var gap = 0; gap <= LongestGapInFrames; gap++)
        {
            app.OpenLesson(lesson);
            DoubleTap(app, app.Reach("BackButton"), gap);
            Assert.True(app.Scene == $"{SceneLevel.LessonsScene}", $"A gap of {gap} frames ended in {app.Scene}.");
        }
    }

    private static void DoubleTap(TestApp app, Vec2 point, int gapInFrames)
    {
        app.Hand.Tap(point);
        app.Step(gapInFrames);
        app.Hand.Tap(point);
        app.Run(1);
    }
}
