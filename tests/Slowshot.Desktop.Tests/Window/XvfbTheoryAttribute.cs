namespace Slowshot.Desktop.Tests.Window;

/// <summary>A test that starts its own X server; it skips itself, saying why, when Xvfb is not installed.</summary>
[System.AttributeUsage(System.AttributeTargets.Method)]
public sealed class XvfbTheoryAttribute : TheoryAttribute
{
    public XvfbTheoryAttribute()
    {
        if (!XvfbScreen.Installed)
        {
            Skip = "Xvfb is not installed: these tests start their own X server of a given size.";
        }
    }
}
