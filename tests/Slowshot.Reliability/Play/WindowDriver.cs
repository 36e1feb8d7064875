/*
 * Plays through a desktop window by setting scripted pointer and button state on the host, which
 * frames run by the loop then act on. The host, context and loop come from the caller, which also
 * disposes of them.
 */
using System.Numerics;
using Slowshot.Desktop;
using Slowshot.Engine.Hosting;

namespace Slowshot.Reliability.Play;

/// <summary>The bot's finger in the real window, through the scripted input that end-to-end scripts use.</summary>
internal sealed class WindowDriver : PlayDriver
{
    private readonly DesktopHost host;
    private readonly FrameLoop loop;

    public WindowDriver(DesktopHost host, EngineContext context, FrameLoop loop, MemoryLogSink lines)
    {
        this.host = host;
        this.loop = loop;
        Context = context;
        LogLines = lines;
        // Switched on here, before any pointer or button value is written through this driver.
        host.Scripted.Active = true;
    }

    public override EngineContext Context { get; }

    public override MemoryLogSink LogLines { get; }

    public override Vector2 ScreenSize => new(host.BackbufferSize.Width, host.BackbufferSize.Height);

    public override void MovePointer(Vector2 position) => host.Scripted.Pointer = position;

    public override void SetButton(bool held) => host.Scripted.ButtonHeld = held;

    public override void RunFrame() => loop.RunFrame();

    /// <summary>
    /// Empties the same sink the caller attached to the engine's log.
    /// </summary>
    public override void ForgetHistory() => LogLines.Clear();
}
