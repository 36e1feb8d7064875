using System;

namespace Slowshot.Desktop.Tests.Window;

/// <summary>A test that starts an X server of its own; it skips itself, saying why, when Xvfb is not installed.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class XServerFactAttribute : FactAttribute
{
    public XServerFactAttribute()
    {
        if (!XServer.Installed)
        {
            Skip = "Xvfb is not installed: .ci/run installs it.";
        }
    }
}
