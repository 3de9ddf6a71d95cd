namespace Tilvoro.Bench;

/// <summary>One class per benchmark. Implementing this is all it takes to be run.</summary>
internal interface IBenchmark
{
    Task<IReadOnlyList<Figure>> RunAsync();
}
