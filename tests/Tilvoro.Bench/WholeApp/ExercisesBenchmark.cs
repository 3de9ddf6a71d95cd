/*
 * Runs the app in the test process to time how long exercises take to open and how much memory a
 * series of them adds. The first item of each scene that has any is visited once, then opened
 * again under the clock, so the timing falls on exercises already seen. Only then is the memory
 * baseline taken, and the growth is measured over other items.
 */
using Tilvoro.Bench.Exercises;
using Tilvoro.Content.Tables;
using Tilvoro.Learning.Progress;
using Tilvoro.Tests;
using Tilvoro.Tests.Sturdy;

namespace Tilvoro.Bench.WholeApp;

/// <summary>Fifty different exercises, one after another, after one of each scene has warmed the app up.</summary>
internal sealed class ExercisesBenchmark : IBenchmark
{
    private const int Count = 50;
    private const double ShortestFrame = 1000 / 60.0;

    public Task<IReadOnlyList<Figure>> RunAsync()
    {
        using var run = new AppRun();
        var app = run.App.ReachHub();
        var scenes = Screens.All.Select(Screens.ItemsOf).Where(items => items is not []).Select(items => items[0]).ToList();
        scenes.ForEach(item => Visit(app, item));
        var slowestOpening = scenes.Max(item => TimeOpening(run, item));

        var before = run.SettledMemory();
        var items = MasterTableContent.Rows.Except(scenes).ToList();
        // Spreads the visits evenly over the remaining rows: with 200 left, i = 0, 1, 2 picks rows
        // 0, 4, 8.
        for (var i = 0; i < Count; i++)
            Visit(app, items[i * items.Count / Count]);

        return Task.FromResult<IReadOnlyList<Figure>>(
        [
            new("Tap on a stored exercise to its first frame, worst", slowestOpening / 1000, "s") { AtMost = 0.5 },
            new($"Memory growth over {Count} exercises", 100 * (run.SettledMemory() / before - 1), "%") { AtMost = 10 },
        ]);
    }

    private static void Visit(TestApp app, MasterInfoContent item)
    {
        app.OpenExercise((ExerciseType)item.ContentTypeMid, item.ContentIdex).Run(1);
        Leave(app);
    }

    private static void Leave(TestApp app)
    {
        app.Tap("BackButton");
        _ = app.LearningPage;
    }

    /// <summary>Counts each frame as a real window would pace it.</summary>
    private static double TimeOpening(AppRun run, MasterInfoContent item)
    {
        var (app, type) = (run.App, (ExerciseType)item.ContentTypeMid);
        app.OpenLesson(item.LessonIdex);
        // Brings the item into reach before the clock starts, so only the launch is timed.
        app.Reach(app.Item(type, item.ContentIdex));
        var frames = run.Time(() => app.Launch(type, item.ContentIdex));
        Leave(app);
        // A 5 ms frame counts as 16.7 ms, a 40 ms one as 40.
        return frames.Sum(frame => Math.Max(frame, ShortestFrame));
    }
}
