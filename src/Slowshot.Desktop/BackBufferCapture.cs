using Slowshot.Desktop.Rendering;
using Slowshot.Engine.Rendering;

namespace Slowshot.Desktop;

/// <summary>
/// Reads the game area back from the frame just drawn, before it is shown; OpenGL keeps rows
/// bottom-up, as the engine wants them.
/// </summary>
internal sealed class BackBufferCapture : IScreenCapture
{
    private readonly DesktopHost host;

    public BackBufferCapture(DesktopHost host) => this.host = host;

    /// <summary>Null while the window shows nothing (minimised): there is no picture to give.</summary>
    public Texture? CaptureScreen()
    {
        if (!host.FrameDrawn(out var x, out var y, out var width, out var height))
        {
            return null;
        }
        var texture = new Texture(width, height, "ScreenCapture");
        var pixels = texture.Pixels;
        Gl.ReadPixels(x, y, width, height, pixels);
        // What the window shows is opaque, whatever the blending left in its alpha.
        for (var i = 3; i < pixels.Length; i += 4)
        {
            pixels[i] = 255;
        }
        texture.Apply();
        return texture;
    }
}
