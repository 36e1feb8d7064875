using System;
using System.Buffers.Binary;

namespace Slowshot.Engine.Rendering;

/// <summary>
/// Reads a picture's size from its header, before anything is decoded: a downloaded file is outside input, and
/// a few bytes can claim a picture too large to hold in memory.
/// </summary>
public static class ImageHeader
{
    /// <summary>The most pixels a picture may hold: 4096 × 4096, 64 MiB once decoded.</summary>
    public const long MaximumPixels = 4096L * 4096L;

    private static ReadOnlySpan<byte> PngSignature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    private static ReadOnlySpan<byte> IhdrType => "IHDR"u8;

    /// <summary>True, with the size, for a PNG whose first chunk is a whole IHDR, or a JPEG with a frame header, of an accepted size.</summary>
    public static bool TryRead(ReadOnlySpan<byte> data, out int width, out int height)
    {
        var found = data.StartsWith(PngSignature) ? TryReadPng(data, out width, out height) : TryReadJpeg(data, out width, out height);
        if (found && width > 0 && height > 0 && width <= Texture.MaximumSide && height <= Texture.MaximumSide && (long)width * height <= MaximumPixels)
        {
            return true;
        }
        width = 0;
        height = 0;
        return false;
    }

    private static bool TryReadPng(ReadOnlySpan<byte> data, out int width, out int height)
    {
        width = 0;
        height = 0;
        // Signature, then the IHDR chunk: length 13, type, width, height, and five one-byte fields.
        if (data.Length < 8 + 8 + 13 || BinaryPrimitives.ReadUInt32BigEndian(data[8..]) != 13 || !data.Slice(12, 4).SequenceEqual(IhdrType))
        {
            return false;
        }
        var w = BinaryPrimitives.ReadUInt32BigEndian(data[16..]);
        var h = BinaryPrimitives.ReadUInt32BigEndian(data[20..]);
        if (w > int.MaxValue || h > int.MaxValue)
        {
            return false;
        }
        width = (int)w;
        height = (int)h;
        return true;
    }

    private static bool TryReadJpeg(ReadOnlySpan<byte> data, out int width, out int height)
    {
        width = 0;
        height = 0;
        if (data.Length < 4 || data[0] != 0xFF || data[1] != 0xD8)
        {
            return false;
        }
        var at = 2;
        while (at + 4 <= data.Length)
        {
            if (data[at] != 0xFF)
            {
                return false;
            }
            var marker = data[at + 1];
            if (marker == 0xFF)
            {
                at++;
                continue;
            }
            var length = BinaryPrimitives.ReadUInt16BigEndian(data[(at + 2)..]);
            if (length < 2)
            {
                return false;
            }
            // Start-of-frame markers C0-CF, less C4 (tables), C8 (reserved) and CC (arithmetic tables).
            if (marker is >= 0xC0 and <= 0xCF and not 0xC4 and not 0xC8 and not 0xCC)
            {
                if (length < 7 || at + 9 > data.Length)
                {
                    return false;
                }
                height = BinaryPrimitives.ReadUInt16BigEndian(data[(at + 5)..]);
                width = BinaryPrimitives.ReadUInt16BigEndian(data[(at + 7)..]);
                return true;
            }
            at += 2 + length;
        }
        return false;
    }
}
