namespace Tilvoro.Books.Pages;

internal static class PageLoads
{
    /// <summary>Runs the loads to their end, side by side on the runner or one after the other.</summary>
    public static IEnumerable<Wait> RunLoads(this Component runner, IEnumerable<IEnumerable<Wait>> loads, bool concurrently) =>
        concurrently ? [.. loads.Select(load => (Wait)runner.StartRoutine(load))] : loads.Select(Wait.For);
}
