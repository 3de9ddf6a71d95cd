using Tilvoro.Tests.Sturdy;

namespace Tilvoro.Tests.Learning;

/// <summary>
/// A child often taps twice. The learning page's own back arrow stands where a game's does, so the second tap must not leave
/// the learning page too.
/// </summary>
public sealed class DoubleTapTests
{
    private const int LongestGapInFrames = 15;

    public static TheoryData<SceneLevel> Games => [.. Screens.All.Where(screen => screen >= SceneLevel.Exercise_Song)];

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
