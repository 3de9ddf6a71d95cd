/*
 * Hooks into xUnit's execution to launch the child processes of isolated tests before the ordinary
 * run begins. The base executor then goes through all the cases, and each isolated one awaits the
 * task it already holds.
 */
using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Tilvoro.Testing;

/// <summary>Starts all isolated tests at the outset, so that they share the cores while the others run one by one.</summary>
public sealed class IsolatingFramework(IMessageSink diagnostics) : XunitTestFramework(diagnostics)
{
    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
        new Executor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);

    private sealed class Executor(AssemblyName assembly, ISourceInformationProvider sources, IMessageSink diagnostics)
        : XunitTestFrameworkExecutor(assembly, sources, diagnostics)
    {
        protected override void RunTestCases(
            IEnumerable<IXunitTestCase> testCases, IMessageSink executionMessageSink, ITestFrameworkExecutionOptions executionOptions)
        {
            // Listed once, so that the instances started here are the very ones run below.
            var cases = testCases.ToList();
            // Skipped tests are reported without a process, so none is started.
            foreach (var isolated in cases.OfType<IsolatedTestCase>().Where(test => test.SkipReason is null))
                _ = isolated.Start();
            // The starts above are not awaited; IsolatedProcess limits how many children run at a
            // time.
            base.RunTestCases(cases, executionMessageSink, executionOptions);
        }
    }
}
