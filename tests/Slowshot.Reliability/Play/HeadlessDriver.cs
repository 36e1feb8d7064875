/*
 * Forwards each step of the bot's play straight to a headless host, so the bot and the soak run
 * the same code here as in a window.
 */
using System.Numerics;
using Slowshot.Engine.Hosting;

namespace Slowshot.Reliability.Play;

public sealed class HeadlessDriver : PlayDriver
{
    private readonly HeadlessHost host;

    public HeadlessDriver(HeadlessHost host) => this.host = host;

    public override EngineContext Context => host.Context;

    public override MemoryLogSink LogLines => host.LogLines;

    public override Vector2 ScreenSize => new(host.BackbufferSize.Width, host.BackbufferSize.Height);

    public override void MovePointer(Vector2 position) => host.MovePointer(position);

    public override void SetButton(bool held) => host.SetButton(0, held);

    public override void RunFrame() => host.RunFrame();

    /// <summary>
    /// Both the log and the mixer's list of played sounds are emptied, since either would otherwise
    /// grow with the run and be counted as the game's memory.
    /// </summary>
    public override void ForgetHistory()
    {
        host.LogLines.Clear();
        host.Mixer.ClearPlayed();
    }
}
