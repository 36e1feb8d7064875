/*
 * Checks the image decoder against PNG files that Raylib itself writes, and against broken bytes.
 * The pictures are one flat colour with a single marked corner, so a flipped row order shows up in
 * the pixels. Each test has its own folder, made in the constructor and deleted by Dispose.
 */
using System;
using System.IO;
using Raylib_cs;
using Slowshot.Desktop.Rendering;

namespace Slowshot.Desktop.Tests;

public sealed class RaylibImageDecoderTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "slowshot-decoder-" + Guid.NewGuid().ToString("N"));

    public RaylibImageDecoderTests() => Directory.CreateDirectory(folder);

    private static readonly Color Marked = new(250, 10, 20, 255);
    private static readonly Color Ground = new(5, 6, 200, 255);

    /// <summary>A real PNG made by Raylib, with its top-left pixel marked.</summary>
    private byte[] Png(int width, int height)
    {
        var image = Raylib.GenImageColor(width, height, Ground);
        try
        {
            Raylib.ImageDrawPixel(ref image, 0, 0, Marked);
            var path = Path.Combine(folder, "picture.png");
            Assert.True(Raylib.ExportImage(image, path));
            return File.ReadAllBytes(path);
        }
        finally
        {
            // The image lives in native memory that the garbage collector does not free, so it is
            // unloaded even when the export fails.
            Raylib.UnloadImage(image);
        }
    }

    [Fact]
    public void A_png_decodes_to_its_size_with_rows_bottom_up()
    {
        var texture = new RaylibImageDecoder().Decode(Png(3, 2), "picture");
        Assert.NotNull(texture);
        Assert.Equal((3, 2), (texture.Width, texture.Height));
        // The engine's last row is the picture's top one.
        var topLeft = texture.Pixels.Slice(3 * 4, 4).ToArray();
        // Pixels take four bytes, so a row of three is 12 bytes: the picture's bottom row starts
        // at 0 and its top row at 12.
        var bottomLeft = texture.Pixels[..4].ToArray();
        Assert.Equal([Marked.R, Marked.G, Marked.B, Marked.A], topLeft);
        Assert.Equal([Ground.R, Ground.G, Ground.B, Ground.A], bottomLeft);
    }

    [Fact]
    public void Bytes_that_only_start_like_a_png_decode_to_nothing()
    {
        var png = Png(4, 4);
        // The PNG signature and IHDR chunk take 33 bytes, so 40 keeps a valid header but no
        // complete pixel data.
        var cut = png[..40];
        Assert.Null(new RaylibImageDecoder().Decode(cut, "cut"));
        Assert.Null(new RaylibImageDecoder().Decode([1, 2, 3], "garbage"));
    }

    public void Dispose() => Directory.Delete(folder, true);
}
