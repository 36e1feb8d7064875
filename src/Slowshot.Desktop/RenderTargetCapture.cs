/*
 * Copies the host's render target from the GPU into a new engine texture, by way of a Raylib image
 * that is freed however the copy ends.
 */
using System;
using Raylib_cs;
using Slowshot.Engine.Rendering;

namespace Slowshot.Desktop;

/// <summary>Reads the game area back from the GPU; OpenGL keeps rows bottom-up, as the engine wants them.</summary>
internal sealed class RenderTargetCapture : IScreenCapture
{
    private readonly DesktopHost host;

    public RenderTargetCapture(DesktopHost host) => this.host = host;

    public unsafe Texture? CaptureScreen()
    {
        var target = host.Target;
        // An id of 0 means no render target is loaded, so there is nothing to read.
        if (target.Id == 0)
        {
            return null;
        }
        var image = Raylib.LoadImageFromTexture(target.Texture);
        try
        {
            if (image.Format != PixelFormat.UncompressedR8G8B8A8)
            {
                // The copy below takes the image's bytes as they are, so they must already be
                // four-byte RGBA.
                Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            }
            var texture = new Texture(image.Width, image.Height, "ScreenCapture");
            new ReadOnlySpan<byte>(image.Data, texture.ByteCount).CopyTo(texture.Pixels);
            texture.Apply();
            return texture;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
