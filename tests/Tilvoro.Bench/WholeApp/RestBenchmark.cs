using Tilvoro.Learning.Progress;
using Tilvoro.Testing;
using Tilvoro.Tests;
using Tilvoro.Tests.Sturdy;

namespace Tilvoro.Bench.WholeApp;

/// <summary>
/// The published program left alone on each kind of screen that only idles, the first minute after it has had five seconds
/// without input, and how soon it answers a press after that.
/// </summary>
internal sealed class RestBenchmark : IBenchmark
{
    private const double Aim = 5;
    private const double Minute = 60;
    private const double WithoutInput = 5;
    private const double Arrival = 3;

    /// <summary>The guide's intro has been spoken by then, and the game waits for the child.</summary>
    private const double GameArrival = 15;

    private const int Presses = 5;

    /// <summary>Well within the full rate that a press brings for a second.</summary>
    private const double AwakeAfter = 0.3;

    // Where things are in the 1280x720 window.
    private static readonly (int X, int Y) HubPlay = (640, 615), FirstLesson = (180, 340), HubNext = (1185, 605), Meadow = (1000, 695);

    /// <summary>One sticker quiz of each topic, and every other kind of game that waits for the child, with a picture book.</summary>
    private static readonly (string Game, ExerciseType Type, int Id)[] Games =
    [
        ("a colours game", ExerciseType.morvik_color_sticker_quiz, 1),
        ("a numbers game", ExerciseType.morvik_number_sticker_quiz, 1),
        ("a shapes game", ExerciseType.morvik_shape_sticker_quiz, 101),
        ("a phonics game", ExerciseType.morvik_phonics_sticker_quiz, 1),
        ("the dino bus", ExerciseType.morvik_counting, 6),
        ("the vending machine", ExerciseType.morvik_vending, 1),
        ("the maze", ExerciseType.morvik_maze, 1),
        ("the snacks", ExerciseType.morvik_counting, 8),
        ("spot the shape", ExerciseType.morvik_shape_spot, 1),
        ("phonics matching", ExerciseType.morvik_phonics_matching, 1),
        ("the picture book", ExerciseType.book, 1),
        ("colours colouring", ExerciseType.morvik_colors_coloring, 1),
        ("colour sorting", ExerciseType.morvik_sorting_box, 1),
        ("the paint bucket", ExerciseType.morvik_paint_bucket_single, 1),
        ("letter catch's how-to-play card", ExerciseType.morvik_phonics_letter_catch, 1),
        ("the drawing board", ExerciseType.morvik_color_sticker, 1),
        ("the dog house", ExerciseType.morvik_counting, 1),
        ("the owl nest", ExerciseType.morvik_counting, 2),
        ("the cow farm", ExerciseType.morvik_counting, 3),
        ("counting sheep", ExerciseType.morvik_counting, 4),
        ("kittens and mittens", ExerciseType.morvik_counting, 7),
        ("ten friends", ExerciseType.morvik_counting, 10),
        ("colour matching", ExerciseType.morvik_match, 1),
        ("colour mixing", ExerciseType.morvik_paint_bucket_mix, 5),
        ("five balls", ExerciseType.morvik_counting, 5),
        ("nine stars", ExerciseType.morvik_counting, 9),
        ("letter tracing", ExerciseType.morvik_trace, 1),
        ("shapes colouring", ExerciseType.morvik_shapes_coloring, 1),
        ("numbers colouring", ExerciseType.morvik_numbers_coloring, 10001),
    ];

    /// <summary>
    /// Where TILVORO_BENCH_GAMES names some games by part of their names, separated by commas, only those are measured, and none
    /// of the other screens unless it also names <see cref="ScreensName"/>: each row takes over a minute.
    /// </summary>
    private const string ScreensName = "screens";

    private static readonly string[] Chosen = (Environment.GetEnvironmentVariable("TILVORO_BENCH_GAMES") ?? "")
        .Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    private static IEnumerable<(string Game, ExerciseType Type, int Id)> Measured =>
        Chosen is [] ? Games : Games.Where(game => Chosen.Any(name => game.Game.Contains(name, StringComparison.OrdinalIgnoreCase)));

    public Task<IReadOnlyList<Figure>> RunAsync()
    {
        using var data = new TempFolder();
        Store(data.Path);
        IEnumerable<Figure> screens = Chosen is [] || Chosen.Contains(ScreensName) ? [.. Screens(data.Path), .. Hub(data.Path)] : [];
        return Task.FromResult<IReadOnlyList<Figure>>([.. screens, .. Measured.Select(game => InGame(data.Path, game))]);
    }

    /// <summary>
    /// Opens each game once, so that the rows need no download, and leaves each a first play, as when its row is measured alone:
    /// clearing what precedes a game would clear others of its lesson, and letter catch would then play without its card.
    /// </summary>
    private static void Store(string dataRoot)
    {
        using var app = TestApp.On(dataRoot).ReachHub().StoreUnplayed(Measured.Select(game => (game.Type, game.Id)));
    }

    private static IEnumerable<Figure> Screens(string dataRoot)
    {
        using var run = new PublishedRun(dataRoot);
        run.ReachTapToStart();
        yield return AtRest("the tap-to-start screen", run.MeasureProcessor(WithoutInput, Minute));
        run.TapToStart();
        yield return AtRest("the hub", run.MeasureProcessor(Arrival + WithoutInput, Minute));
        run.Click(HubPlay.X, HubPlay.Y);
        yield return AtRest("a lessons list", run.MeasureProcessor(Arrival + WithoutInput, Minute));
        run.Click(FirstLesson.X, FirstLesson.Y);
        yield return AtRest("a learning page", run.MeasureProcessor(Arrival + WithoutInput, Minute));
    }

    /// <summary>A press on the meadow wakes the hub and does nothing else; one on the arrow turns it.</summary>
    private static IEnumerable<Figure> Hub(string dataRoot)
    {
        using var run = new PublishedRun(dataRoot);
        run.ReachTapToStart();
        run.TapToStart();
        run.MeasureProcessor(Arrival + WithoutInput, 1);
        run.Click(Meadow.X, Meadow.Y);
        yield return new("Processor in the hub, its first 5 s after a press", run.MeasureProcessor(0, WithoutInput), "% core") { AtMost = 100 };

        // Beside each press after rest, one on the awake hub, to tell what resting adds to the answer from what a frame costs.
        var (answers, awake) = (new List<double>(), new List<double>());
        for (var i = 0; i < Presses; i++)
        {
            Thread.Sleep(TimeSpan.FromSeconds(2 * WithoutInput));
            answers.Add(run.SecondsToAnswer(HubNext.X, HubNext.Y));
            Thread.Sleep(TimeSpan.FromSeconds(2 * WithoutInput));
            run.Click(Meadow.X, Meadow.Y);
            Thread.Sleep(TimeSpan.FromSeconds(AwakeAfter));
            awake.Add(run.SecondsToAnswer(HubNext.X, HubNext.Y));
        }

        answers.Sort();
        awake.Sort();
        yield return new("From rest to the first frame after a press, median", 1000 * answers[Presses / 2], "ms") { AtMost = 50 };
        yield return new("From rest to the first frame after a press, slowest", 1000 * answers[^1], "ms");
        yield return new("From the awake hub to the first frame after a press, median", 1000 * awake[Presses / 2], "ms");
    }

    private static Figure InGame(string dataRoot, (string Game, ExerciseType Type, int Id) game)
    {
        using var run = new PublishedRun(
            dataRoot, "--launch", $$$"""{"content":{"contentType":{{{(int)game.Type}}},"contentId":{{{game.Id}}}}}""");
        run.ReachTapToStart();
        run.TapToStart();
        return AtRest($"{game.Game} waiting for the child", run.MeasureProcessor(GameArrival, Minute));
    }

    private static Figure AtRest(string screen, double percent) => new($"Processor at rest: {screen}", percent, "% core") { AtMost = Aim };
}
