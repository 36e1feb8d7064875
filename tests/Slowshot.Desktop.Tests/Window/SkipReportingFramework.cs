using System.Reflection;
using Slowshot.Desktop.Tests.Window;
using Xunit.Abstractions;
using Xunit.Sdk;

[assembly: TestFramework("Slowshot.Desktop.Tests.Window.SkipReportingFramework", "Slowshot.Desktop.Tests")]

namespace Slowshot.Desktop.Tests.Window;

/// <summary>
/// xunit's own framework, which also says in one line how many tests skip themselves and why:
/// at the default verbosity dotnet test lists skipped tests by name only, so a run without a display
/// looked like a pass with nothing to explain the window tests it left out.
/// </summary>
public sealed class SkipReportingFramework : XunitTestFramework
{
    public SkipReportingFramework(IMessageSink messageSink)
        : base(messageSink)
    {
    }

    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
        new SkipReportingExecutor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);
}
