using Slowshot.Engine.Rendering;

namespace Slowshot.Engine.Hosting;

/// <summary>Without a screen a capture is a blank texture of the backbuffer's size.</summary>
internal sealed class HeadlessCapture : IScreenCapture
{
    private readonly HeadlessHost host;

    public HeadlessCapture(HeadlessHost host) => this.host = host;

    public Texture? CaptureScreen()
    {
        var size = host.BackbufferSize;
        return new Texture(size.Width, size.Height, "Screen capture");
    }
}
