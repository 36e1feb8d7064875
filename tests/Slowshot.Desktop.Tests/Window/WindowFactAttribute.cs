using System;
using Slowshot.Desktop;

namespace Slowshot.Desktop.Tests.Window;

/// <summary>A test that needs a real window; it skips itself, saying why, when there is no display.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (!DisplayProbe.HasDisplay(Environment.GetEnvironmentVariable))
        {
            Skip = "No display (DISPLAY / WAYLAND_DISPLAY unset): run under Xvfb, as .ci/run does.";
        }
    }
}
