using System;

namespace Slowshot.Reliability.Tests.Program;

/// <summary>A test that opens the game's window; it skips itself without an X display (.ci/run provides Xvfb).</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Skip = "No X display: run under Xvfb, as .ci/run does.";
        }
    }
}
