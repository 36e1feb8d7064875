using Slowshot.Engine.Rendering;

namespace Slowshot.Engine.Hosting;

/// <summary>Without a screen a capture is a plain mid-grey picture of the backbuffer's size.</summary>
internal sealed class HeadlessCapture : IScreenCapture
{
    private readonly HeadlessHost host;

    public HeadlessCapture(HeadlessHost host) => this.host = host;

    public CapturedImage? CaptureScreen()
    {
        var size = host.BackbufferSize;
        var pixels = new byte[size.Width * size.Height * 4];
        for (var i = 0; i < pixels.Length; i += 4)
        {
            pixels[i] = 128;
            pixels[i + 1] = 128;
            pixels[i + 2] = 128;
            pixels[i + 3] = 255;
        }
        return new CapturedImage(size.Width, size.Height, pixels);
    }
}
