/*
 * Stands in for xUnit's own running of a test: the method runs in a child process, and its outcome
 * is turned into the messages and summary that xUnit expects. Start launches the child and keeps
 * its task; RunAsync awaits that task, whether it was begun earlier or only now.
 */
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Tilvoro.Testing;

/// <summary>Reports to xUnit what <see cref="IsolatedProcess"/> made of a test.</summary>
public sealed class IsolatedTestCase : XunitTestCase
{
    /// <summary>
    /// Lives in this instance only, so an early start helps only if the same object is run later.
    /// </summary>
    private Task<IsolatedOutcome>? outcome;

    [Obsolete("For xUnit's deserialiser only.")]
    public IsolatedTestCase()
    {
    }

    public IsolatedTestCase(IMessageSink diagnostics, ITestMethod method, object[]? arguments)
        : base(diagnostics, TestMethodDisplay.ClassAndMethod, TestMethodDisplayOptions.None, method, arguments)
    {
    }

    /// <summary>
    /// Repeated calls share one task, so the test runs once. A fact has no arguments and passes an
    /// empty list.
    /// </summary>
    public Task<IsolatedOutcome> Start() =>
        outcome ??= IsolatedProcess.Run(TestMethod.TestClass.Class.ToRuntimeType(), Method.Name, TestMethodArguments ?? []);

    public override async Task<RunSummary> RunAsync(
        IMessageSink diagnosticMessageSink,
        IMessageBus messageBus,
        object[] constructorArguments,
        ExceptionAggregator aggregator,
        CancellationTokenSource cancellationTokenSource)
    {
        var test = new XunitTest(this, DisplayName);
        messageBus.QueueMessage(new TestCaseStarting(this));
        messageBus.QueueMessage(new TestStarting(test));
        // Returns before Start, so a skipped test costs no process.
        if (SkipReason is not null)
        {
            messageBus.QueueMessage(new TestSkipped(test, SkipReason));
            messageBus.QueueMessage(new TestFinished(test, 0, ""));
            messageBus.QueueMessage(new TestCaseFinished(this, 0, 1, 0, 1));
            return new RunSummary { Total = 1, Skipped = 1 };
        }

        // The constructor arguments go unused, because the child creates the test class itself.
        var (passed, output, time) = await Start();
        // The time comes from the child's run, without the wait for a free core or for this test's
        // turn.
        var summary = new RunSummary { Total = 1, Failed = passed ? 0 : 1, Time = (decimal)time.TotalSeconds };

        messageBus.QueueMessage(passed
            ? new TestPassed(test, summary.Time, output)
            : new TestFailed(test, summary.Time, "", new XunitException(output)));
        messageBus.QueueMessage(new TestFinished(test, summary.Time, output));
        messageBus.QueueMessage(new TestCaseFinished(this, summary.Time, summary.Total, summary.Failed, summary.Skipped));
        return summary;
    }
}
