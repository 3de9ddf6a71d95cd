using Xunit;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Tilvoro.Testing;

/// <summary>A fact that runs in a process of its own, because the app keeps process-wide state.</summary>
[XunitTestCaseDiscoverer("Tilvoro.Testing.IsolatedFactDiscoverer", "Tilvoro.Testing")]
public sealed class IsolatedFactAttribute : FactAttribute;

/// <summary>A theory whose every row runs in a process of its own. Its arguments must survive JSON.</summary>
[XunitTestCaseDiscoverer("Tilvoro.Testing.IsolatedTheoryDiscoverer", "Tilvoro.Testing")]
public sealed class IsolatedTheoryAttribute : TheoryAttribute;

public sealed class IsolatedFactDiscoverer(IMessageSink diagnostics) : FactDiscoverer(diagnostics)
{
    protected override IXunitTestCase CreateTestCase(
        ITestFrameworkDiscoveryOptions discoveryOptions, ITestMethod testMethod, IAttributeInfo factAttribute) =>
        new IsolatedTestCase(DiagnosticMessageSink, testMethod, arguments: null);
}

public sealed class IsolatedTheoryDiscoverer(IMessageSink diagnostics) : TheoryDiscoverer(diagnostics)
{
    protected override IEnumerable<IXunitTestCase> CreateTestCasesForDataRow(
        ITestFrameworkDiscoveryOptions discoveryOptions, ITestMethod testMethod, IAttributeInfo theoryAttribute, object[] dataRow) =>
        [new IsolatedTestCase(DiagnosticMessageSink, testMethod, dataRow)];

    // xUnit falls back to this when it cannot list the rows, and would then run them in the shared process.
    protected override IEnumerable<IXunitTestCase> CreateTestCasesForTheory(
        ITestFrameworkDiscoveryOptions discoveryOptions, ITestMethod testMethod, IAttributeInfo theoryAttribute) =>
    [
        new ExecutionErrorTestCase(DiagnosticMessageSink, TestMethodDisplay.ClassAndMethod, TestMethodDisplayOptions.None, testMethod,
            "An isolated theory takes only plain values: numbers, text, enumerations and arrays of them."),
    ];
}
