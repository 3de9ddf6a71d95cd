using Tilvoro.App;
using Tilvoro.Bench.Exercises;
using Tilvoro.Exercises.Framework;
using Tilvoro.Learning.Progress;
using Tilvoro.Tests;
using Tilvoro.Tests.Exercises.Letter.Tracing;

namespace Tilvoro.Bench.WholeApp;

/// <summary>
/// How long a child waits for the lessons list after tapping a subject in the hub, and for the reward after finishing a game:
/// in all, and beyond the animation that the screen waits for.
/// </summary>
internal sealed class AnswersBenchmark : IBenchmark
{
    private const double ShortestFrame = 1000 / 60.0;
    private const int Tries = 4;

    // The guide's outro waits a second, slides in for half a second and pops its buttons for another half.
    private const double OutroSeconds = 1 + 0.5 + 0.5;

    private const ExerciseType Tracing = ExerciseType.morvik_trace;
    private const int TracedWithWord = 27;

    public Task<IReadOnlyList<Figure>> RunAsync()
    {
        using var run = new AppRun();
        run.App.ReachHub();
        var hub = Measure(() => OpenLessons(run));
        var reward = Measure(() => Reward(run));
        return Task.FromResult<IReadOnlyList<Figure>>(
        [
            new("Tap on a subject in the hub to its lessons list, worst", hub.Max(Sum), "s"),
            new("  after the touch animation that it waits for", hub.Max(time => time.Timed), "s") { AtMost = 0.5 },
            new("The last stroke of a figure to the reward's End and Restart, worst", reward.Max(Sum), "s"),
            new("  beyond the waits of the guide's outro", reward.Max(time => time.Timed) - OutroSeconds, "s") { AtMost = 0.5 },
        ]);

        static double Sum(Timing time) => time.Waited + time.Timed;
    }

    /// <summary>Once to warm the code and the pictures up, and then as a child would meet it again.</summary>
    private static List<Timing> Measure(Func<Timing> once)
    {
        once();
        return [.. Enumerable.Range(0, Tries).Select(_ => once())];
    }

    /// <summary>The touch animation, which the hub waits for, and then what follows until the lessons list is drawn.</summary>
    private static Timing OpenLessons(AppRun run)
    {
        var app = run.App;
        if (app.Scene != nameof(SceneLevel.MainScene))
            app.GoBackTo(SceneLevel.MainScene);
        app.Reach("CentreStage");
        var touch = InGameTime(() =>
        {
            app.Tap("CentreStage");
            app.RunUntil(() => app.Scene != nameof(SceneLevel.MainScene));
        });
        return new(touch, Paced(run.Time(() => app.RunUntil(() => app.Scene == nameof(SceneLevel.LessonsScene)))));
    }

    /// <summary>
    /// From the last stroke, the word's pop and voice, which the game waits for; then the reward until it can be answered.
    /// </summary>
    private static Timing Reward(AppRun run)
    {
        var app = run.App;
        app.OpenExercise(Tracing, TracedWithWord);
        var player = new TracingPlayer(app);
        player.TraceBothPasses();
        var word = InGameTime(() => app.RunUntil(() => app.IsGuideShowing));
        var outro = Paced(run.Time(() => app.RunUntil(() => Find.First<SequenceManager>() is { AwaitsChoice: true })));
        app.Tap("End");
        return new(word, outro);
    }

    /// <summary>Seconds that the screen waits for an animation or a voice, and then the seconds of what is timed.</summary>
    private readonly record struct Timing(double Waited, double Timed);

    /// <summary>A window plays an animation in its own time, however long the frames take here.</summary>
    private static double InGameTime(Action play)
    {
        var start = GameClock.Time;
        play();
        return GameClock.Time - start;
    }

    /// <summary>Counts each frame as a real window would pace it.</summary>
    private static double Paced(List<double> frames) => frames.Sum(frame => Math.Max(frame, ShortestFrame)) / 1000;
}
