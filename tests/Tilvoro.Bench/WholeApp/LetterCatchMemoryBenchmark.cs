/*
 * Opens one letter catch lesson in the test host to fill a temporary data folder, then has
 * PublishedBenchmark start the published program into the same lesson on that folder and read its
 * memory.
 */
using Tilvoro.App;
using Tilvoro.Bench.Exercises;
using Tilvoro.Testing;
using Tilvoro.Tests;
using Tilvoro.Tests.Sturdy;

namespace Tilvoro.Bench.WholeApp;

/// <summary>The memory of the published program in letter catch alone, without measuring every other screen.</summary>
internal sealed class LetterCatchMemoryBenchmark : IBenchmark
{
    public Task<IReadOnlyList<Figure>> RunAsync()
    {
        using var data = new TempFolder();
        // The block disposes the test app before the program opens its folder.
        using (var app = TestApp.On(data.Path).ReachHub())
        {
            app.OpenExercise(LetterCatchBenchmark.Game, LetterCatchBenchmark.LessonB);
            new Adult(app).ReturnToHub();
        }

        var item = TestApp.ContentOf(LetterCatchBenchmark.Game, LetterCatchBenchmark.LessonB);
        return Task.FromResult<IReadOnlyList<Figure>>(
            [new Figure("Letter catch: memory", PublishedBenchmark.MemoryIn(data.Path, item), "MiB") { AtMost = 300 }]);
    }
}
