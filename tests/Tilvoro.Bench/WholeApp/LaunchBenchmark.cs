using Tilvoro.Testing;
using Tilvoro.Tests;

namespace Tilvoro.Bench.WholeApp;

/// <summary>The start of the published program alone, over more starts than the whole published table takes.</summary>
internal sealed class LaunchBenchmark : IBenchmark
{
    private const int Starts = 11;

    public Task<IReadOnlyList<Figure>> RunAsync()
    {
        using var data = new TempFolder();
        using (TestApp.On(data.Path).ReachHub())
        {
        }

        return Task.FromResult(PublishedBenchmark.Launches(data.Path, Starts));
    }
}
