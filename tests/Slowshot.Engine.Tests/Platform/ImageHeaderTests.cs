using System;
using System.Buffers.Binary;
using Slowshot.Engine.Rendering;

namespace Slowshot.Engine.Tests.Platform;

public sealed class ImageHeaderTests
{
    /// <summary>The signature and IHDR chunk of a PNG of the given size; nothing after it is read.</summary>
    public static byte[] Png(uint width, uint height)
    {
        var data = new byte[8 + 8 + 13 + 4];
        new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A }.CopyTo(data, 0);
        BinaryPrimitives.WriteUInt32BigEndian(data.AsSpan(8), 13);
        "IHDR"u8.CopyTo(data.AsSpan(12));
        BinaryPrimitives.WriteUInt32BigEndian(data.AsSpan(16), width);
        BinaryPrimitives.WriteUInt32BigEndian(data.AsSpan(20), height);
        data[24] = 8;
        data[25] = 6;
        return data;
    }

    /// <summary>A JPEG whose first segment is <paramref name="app"/> (E0 JFIF, E1 EXIF), then a baseline frame header.</summary>
    public static byte[] Jpeg(byte app, ushort width, ushort height)
    {
        byte[] data =
        [
            0xFF, 0xD8,
            0xFF, app, 0x00, 0x10, 0x4A, 0x46, 0x49, 0x46, 0x00, 0x01, 0x01, 0x00, 0x00, 0x01, 0x00, 0x01, 0x00, 0x00,
            0xFF, 0xC0, 0x00, 0x11, 0x08, 0, 0, 0, 0, 0x03, 0x01, 0x22, 0x00, 0x02, 0x11, 0x01, 0x03, 0x11, 0x01,
        ];
        BinaryPrimitives.WriteUInt16BigEndian(data.AsSpan(25), height);
        BinaryPrimitives.WriteUInt16BigEndian(data.AsSpan(27), width);
        return data;
    }

    [Fact]
    public void Png_and_jpeg_headers_give_their_sizes()
    {
        Assert.True(ImageHeader.TryRead(Png(300, 200), out var w, out var h));
        Assert.Equal((300, 200), (w, h));
        Assert.True(ImageHeader.TryRead(Jpeg(0xE0, 64, 32), out w, out h));
        Assert.Equal((64, 32), (w, h));
    }

    public static TheoryData<string, byte[]> Refused => new()
    {
        { "garbage", [1, 2, 3, 4, 5, 6, 7, 8, 9, 10] },
        { "empty", [] },
        { "a PNG cut inside its header", Png(10, 10)[..20] },
        { "a zero-wide PNG", Png(0, 10) },
        { "a PNG wider than a texture", Png(20000, 1) },
        { "a PNG of too many pixels", Png(16000, 16000) },
        { "a PNG with a width past int", Png(0x8000_0000, 1) },
        { "a JPEG without a frame header", Jpeg(0xE0, 10, 10)[..20] },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void Headers_that_do_not_give_a_safe_size_are_refused(string what, byte[] data)
    {
        Assert.False(ImageHeader.TryRead(data, out _, out _), what);
        Assert.Null(new HeaderImageDecoder().Decode(data, what));
    }

    [Fact]
    public void The_header_decoder_answers_a_texture_of_the_pictures_size()
    {
        var texture = new HeaderImageDecoder().Decode(Png(16, 8), "icon");
        Assert.NotNull(texture);
        Assert.Equal((16, 8, "icon"), (texture.Width, texture.Height, texture.Name));
    }
}
