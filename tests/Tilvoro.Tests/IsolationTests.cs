/*
 * Pins down what a run in a process of its own must give: the row's own arguments, statics at
 * their starting values, and a failure whenever the method does not return normally.
 */
namespace Tilvoro.Tests;

public sealed class IsolationTests
{
    private static int runsInThisProcess;

    [IsolatedTheory]
    [InlineData(SceneMode.Single, "Single")]
    [InlineData(SceneMode.Additive, "Additive")]
    public void Each_row_gets_its_arguments_and_fresh_statics(SceneMode mode, string name)
    {
        Assert.Equal(name, mode.ToString());
        // The counter starts at 0 in a new process, so each row counts to 1; two rows sharing a
        // process would make the second read 2.
        Assert.Equal(1, ++runsInThisProcess);
    }

    /// <summary>Shows as skipped in every run; were it run, its process would fail.</summary>
    [IsolatedFact(Skip = "It checks that an isolated test marked to skip is not run.")]
    public void A_skipped_test_is_not_run() => Environment.Exit(1);

    [Theory]
    [InlineData(nameof(Throws), "it went wrong")]
    [InlineData(nameof(ExitsEarly), "exit code 0")]
    public async Task A_test_that_does_not_reach_its_end_fails(string method, string report)
    {
        var outcome = await IsolatedProcess.Run(typeof(IsolationTests), method);

        Assert.False(outcome.Passed);
        Assert.Contains(report, outcome.Output);
    }

    private static void Throws() => throw new InvalidOperationException("it went wrong");

    /// <summary>
    /// Ends with code 0 before the method returns, so the exit code alone cannot tell this run from
    /// a passed one.
    /// </summary>
    private static void ExitsEarly() => Environment.Exit(0);
}
