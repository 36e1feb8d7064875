/*
 * Passes scripted pointer and Escape input straight to the headless host, and answers every
 * screenshot request with false.
 */
using System.Numerics;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Input;

namespace Slowshot.Desktop;

internal sealed class HeadlessScriptTarget : IScriptTarget
{
    private readonly HeadlessHost host;

    public HeadlessScriptTarget(HeadlessHost host) => this.host = host;

    public PixelSize BackbufferSize => host.BackbufferSize;

    public void SetPointer(Vector2 position, bool held)
    {
        // Move before the button changes, so that a press or release happens with the pointer
        // already at its new position.
        host.MovePointer(position);
        host.SetButton(0, held);
    }

    public void SetEscape(bool held) => host.SetKey(Key.Escape, held);

    public bool CanScreenshot => false;

    public bool Screenshot(string path) => false;

    /// <summary>Headless there are no real devices; the pointer stays where the script left it.</summary>
    public void HandBack()
    {
    }
}
