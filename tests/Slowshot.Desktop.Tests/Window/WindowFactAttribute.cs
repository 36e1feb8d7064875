using System;
using Slowshot.Desktop;

namespace Slowshot.Desktop.Tests.Window;

/// <summary>A test that needs a real window; it skips itself, saying why, when there is no usable display.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class WindowFactAttribute : FactAttribute
{
    /// <summary>Probed once: Xlib is not to be called from several discovery threads at a time.</summary>
    private static readonly Lazy<string?> DisplayProblem = new(() =>
    {
        var problem = DisplayProbe.Problem(Environment.GetEnvironmentVariable, out _, out var connection);
        connection?.Dispose();
        return problem;
    });

    public WindowFactAttribute()
    {
        if (DisplayProblem.Value is { } problem)
        {
            Skip = "no usable display (" + problem.Replace("slowshot: ", string.Empty, StringComparison.Ordinal).Replace(DisplayProbe.Advice, string.Empty, StringComparison.Ordinal)
                + "); run the window tests under Xvfb: xvfb-run -a dotnet test";
        }
    }
}
