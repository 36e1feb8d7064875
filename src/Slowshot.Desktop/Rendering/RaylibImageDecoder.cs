/*
 * Turns encoded picture bytes into an engine texture, or null when the header cannot be read,
 * decoding fails or the decoded size differs from the header's.
 */
using System;
using Raylib_cs;
using Slowshot.Engine.Rendering;

namespace Slowshot.Desktop.Rendering;

/// <summary>Decodes PNG and JPEG pictures with Raylib's codecs, once the header has shown a size the engine accepts.</summary>
internal sealed unsafe class RaylibImageDecoder : IImageDecoder
{
    public Texture? Decode(ReadOnlySpan<byte> data, string name)
    {
        if (!ImageHeader.TryRead(data, out var width, out var height))
        {
            return null;
        }
        // 0x89 opens the PNG signature; other data that passed the header check is decoded as
        // JPEG.
        var image = Raylib.LoadImageFromMemory(data[0] == 0x89 ? ".png" : ".jpg", data.ToArray());
        try
        {
            if (!Raylib.IsImageValid(image) || image.Width != width || image.Height != height)
            {
                return null;
            }
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            var texture = new Texture(width, height, name);
            var source = new ReadOnlySpan<byte>(image.Data, width * height * Texture.BytesPerPixel);
            var row = width * Texture.BytesPerPixel;
            // Raylib's rows run top-down, the engine's bottom-up.
            for (var y = 0; y < height; y++)
            {
                // In a picture 3 rows high, source row 0 lands in row 2, row 1 stays, and row 2
                // lands in row 0.
                source.Slice(y * row, row).CopyTo(texture.Pixels.Slice((height - 1 - y) * row, row));
            }
            texture.Apply();
            return texture;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
