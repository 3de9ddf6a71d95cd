/*
 * Opens the same book ten times, times eight page turns in each reading and notes the settled
 * memory after each is finished.
 */
using Tilvoro.Books;
using Tilvoro.Learning.Progress;
using Tilvoro.Tests.Books;

namespace Tilvoro.Bench.Exercises;

/// <summary>One book, opened and paged through ten times.</summary>
internal sealed class BookBenchmark : IBenchmark
{
    private const int Readings = 10;
    private const int Turns = 8;

    public Task<IReadOnlyList<Figure>> RunAsync()
    {
        using var run = new AppRun();
        var app = run.App.ReachHub();
        List<double> turning = [];
        List<double> memory = [];
        for (var reading = 0; reading < Readings; reading++)
        {
            var reader = new Reader(app.OpenExercise(ExerciseType.book, 1));
            for (var turn = 0; turn < Turns; turn++)
                turning.AddRange(run.Time(() => reader.Press(Book.NavigationButton.Next)));
            reader.Finish();
            memory.Add(run.SettledMemory());
        }

        // Each timed turn comes back sorted, but the joined list is not, and the percentile below
        // needs it in order: of 800 frames it takes index 792.
        turning.Sort();
        return Task.FromResult<IReadOnlyList<Figure>>(
        [
            new("Book: frames a second while a page turns", 1000 / turning.Average(), "fps") { AtLeast = 60 },
            new("Book: 99th percentile frame of a turn", turning[turning.Count * 99 / 100], "ms"),
            new("Book: memory growth, second to tenth reading", 100 * (memory[^1] / memory[1] - 1), "%") { AtMost = 5 },
        ]);
    }
}
