using System;
using System.Buffers.Binary;

namespace Slowshot.Tests.Web;

/// <summary>The few bytes of picture headers that the game checks, for tests that serve or cache pictures.</summary>
public static class TestPictures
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
}
