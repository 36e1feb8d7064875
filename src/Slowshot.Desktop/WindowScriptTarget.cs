/*
 * Lets a script drive the window by writing to the host's shared ScriptedInput, which is active
 * from construction until HandBack; pointer, button and Escape keep their last values until set
 * again.
 */
using System.Numerics;
using Slowshot.Engine.Hosting;

namespace Slowshot.Desktop;

internal sealed class WindowScriptTarget : IScriptTarget
{
    private readonly DesktopHost host;
    private readonly EngineContext context;

    public WindowScriptTarget(DesktopHost host, EngineContext context)
    {
        this.host = host;
        this.context = context;
        host.Scripted.Active = true;
    }

    public PixelSize BackbufferSize => host.BackbufferSize;

    public void SetPointer(Vector2 position, bool held)
    {
        host.Scripted.Pointer = position;
        host.Scripted.ButtonHeld = held;
    }

    public void SetEscape(bool held) => host.Scripted.EscapeHeld = held;

    public bool CanScreenshot => true;

    public void HandBack() => host.Scripted.Active = false;

    /// <summary>Draws the current state once more and saves that picture.</summary>
    public bool Screenshot(string path)
    {
        // The request must stand before the redraw that serves it, and the outcome is read only
        // after that.
        host.RequestScreenshot(path, context.Log);
        host.Redraw(context);
        return host.LastScreenshotSaved;
    }
}
