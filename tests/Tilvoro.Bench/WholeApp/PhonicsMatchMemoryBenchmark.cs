/*
 * Fills a temporary data folder by opening the phonics matching screen in the test host, then
 * starts the published program on it with a launch message naming the exercise. Its resident
 * memory is read once, after a fixed wait.
 */
using Tilvoro.App;
using Tilvoro.Bench.Exercises;
using Tilvoro.Testing;
using Tilvoro.Tests;
using Tilvoro.Tests.Sturdy;

namespace Tilvoro.Bench.WholeApp;

/// <summary>The published program's memory in phonics matching, launched straight into it once its bundles are stored.</summary>
internal sealed class PhonicsMatchMemoryBenchmark : IBenchmark
{
    private const double ExerciseSeconds = 12;

    public Task<IReadOnlyList<Figure>> RunAsync()
    {
        using var data = new TempFolder();
        using (var app = TestApp.On(data.Path).ReachHub())
        {
            app.Open(SceneLevel.Morvik_Exercise_PhonicsMatch);
            new Adult(app).ReturnToHub();
        }

        var (type, id) = ((int)PhonicsMatchBenchmark.Game, PhonicsMatchBenchmark.Id);
        // With three dollar signs only triple braces interpolate, so the single and double ones
        // stay as JSON.
        using var run = new PublishedRun(data.Path, "--launch", $$$"""{"content":{"contentType":{{{type}}},"contentId":{{{id}}}}}""");
        run.ReachTapToStart();
        run.TapToStart();
        Thread.Sleep(TimeSpan.FromSeconds(ExerciseSeconds));
        return Task.FromResult<IReadOnlyList<Figure>>([new Figure("Memory in phonics matching, published", run.ResidentMebibytes, "MiB") { AtMost = 300 }]);
    }
}
