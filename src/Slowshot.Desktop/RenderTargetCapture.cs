using System;
using System.Runtime.InteropServices;
using Raylib_cs;
using Slowshot.Engine.Rendering;

namespace Slowshot.Desktop;

/// <summary>Reads the game area back from the GPU; OpenGL keeps rows bottom-up, as the engine wants them.</summary>
internal sealed class RenderTargetCapture : IScreenCapture
{
    private readonly DesktopHost host;

    public RenderTargetCapture(DesktopHost host) => this.host = host;

    public unsafe CapturedImage? CaptureScreen()
    {
        var target = host.Target;
        if (target.Id == 0)
        {
            return null;
        }
        var image = Raylib.LoadImageFromTexture(target.Texture);
        try
        {
            if (image.Format != PixelFormat.UncompressedR8G8B8A8)
            {
                Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            }
            var pixels = new byte[image.Width * image.Height * 4];
            Marshal.Copy((IntPtr)image.Data, pixels, 0, pixels.Length);
            return new CapturedImage(image.Width, image.Height, pixels);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
