using System;
using System.Buffers.Binary;

namespace Slowshot.Desktop.Typography;

/// <summary>
/// The vertical metrics of a TrueType face, read from its 'hhea' table, as fractions of the pixel
/// height that Raylib scales glyphs to (ascender minus descender).
/// </summary>
internal readonly record struct TrueTypeMetrics(float Ascent, float LineHeight)
{
    /// <summary>Usual sans-serif proportions, for a face whose tables cannot be read.</summary>
    public static readonly TrueTypeMetrics Fallback = new(0.8f, 1.2f);

    public static TrueTypeMetrics Read(ReadOnlySpan<byte> font)
    {
        if (font.Length < 12)
        {
            return Fallback;
        }
        var tables = BinaryPrimitives.ReadUInt16BigEndian(font[4..]);
        for (var i = 0; i < tables; i++)
        {
            var record = 12 + i * 16;
            if (record + 16 > font.Length)
            {
                break;
            }
            if (font[record] != 'h' || font[record + 1] != 'h' || font[record + 2] != 'e' || font[record + 3] != 'a')
            {
                continue;
            }
            var offset = (int)BinaryPrimitives.ReadUInt32BigEndian(font[(record + 8)..]);
            if (offset < 0 || offset + 10 > font.Length)
            {
                return Fallback;
            }
            float ascender = BinaryPrimitives.ReadInt16BigEndian(font[(offset + 4)..]);
            float descender = BinaryPrimitives.ReadInt16BigEndian(font[(offset + 6)..]);
            float lineGap = BinaryPrimitives.ReadInt16BigEndian(font[(offset + 8)..]);
            var height = ascender - descender;
            return height > 0f ? new TrueTypeMetrics(ascender / height, (height + lineGap) / height) : Fallback;
        }
        return Fallback;
    }
}
