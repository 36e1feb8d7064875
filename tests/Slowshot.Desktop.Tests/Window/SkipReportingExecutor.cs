/*
 * Counts the test cases that already carry a skip reason and sends one diagnostic line per
 * distinct reason, then hands all cases to xunit's normal run. Cases that decide to skip only
 * while running are not counted.
 */
using System.Collections.Generic;
using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Slowshot.Desktop.Tests.Window;

/// <summary>Before the run, tells the diagnostic sink (shown with xunit.runner.json's diagnosticMessages) how many of the tests to run skip, for each reason.</summary>
public sealed class SkipReportingExecutor : XunitTestFrameworkExecutor
{
    public SkipReportingExecutor(AssemblyName assemblyName, ISourceInformationProvider sourceInformationProvider, IMessageSink diagnosticMessageSink)
        : base(assemblyName, sourceInformationProvider, diagnosticMessageSink)
    {
    }

    protected override void RunTestCases(IEnumerable<IXunitTestCase> testCases, IMessageSink executionMessageSink, ITestFrameworkExecutionOptions executionOptions)
    {
        // Copied to a list because the cases are walked twice, here and by the base class.
        var cases = new List<IXunitTestCase>(testCases);
        var reasons = new SortedDictionary<string, int>(System.StringComparer.Ordinal);
        foreach (var testCase in cases)
        {
            if (!string.IsNullOrEmpty(testCase.SkipReason))
            {
                // A reason not seen yet counts from 0, so three cases sharing one reason give a
                // single "3 tests skipped: " line.
                reasons[testCase.SkipReason] = reasons.GetValueOrDefault(testCase.SkipReason) + 1;
            }
        }
        foreach (var (reason, count) in reasons)
        {
            DiagnosticMessageSink.OnMessage(new DiagnosticMessage(count + (count == 1 ? " test skipped: " : " tests skipped: ") + reason));
        }
        base.RunTestCases(cases, executionMessageSink, executionOptions);
    }
}
