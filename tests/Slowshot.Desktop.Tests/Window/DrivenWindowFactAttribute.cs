using System;

namespace Slowshot.Desktop.Tests.Window;

/// <summary>
/// A test that drives the game's window from outside on an X server of its own, through xdotool and, when
/// asked, a window manager; it skips itself, saying why, when one of them is not installed.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class DrivenWindowFactAttribute : FactAttribute
{
    public DrivenWindowFactAttribute(bool windowManager = false)
    {
        if (!XServer.Installed || !XDoTool.Installed || (windowManager && !Twm.Installed))
        {
            Skip = "Xvfb, xdotool" + (windowManager ? " or twm" : "") + " is not installed: .ci/run installs them.";
        }
    }
}
