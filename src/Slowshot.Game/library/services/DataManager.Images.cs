using System;
using Slowshot.Engine.Hosting;

namespace Slowshot.Game.Library.Services;

public partial class DataManager
{
    private static readonly byte[] PngSignature = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>A JPEG whose first marker is the JFIF one; other JPEG headers (EXIF) are refused.</summary>
    private static readonly byte[] JfifSignature = [0xFF, 0xD8, 0xFF, 0xE0, 0x00, 0x10, 0x4A, 0x46, 0x49, 0x46];

    /// <summary>True for data that starts as a PNG or a JFIF JPEG; anything else is logged as "Texture cannot be loaded".</summary>
    public static bool CheckPngFile(ReadOnlySpan<byte> data)
    {
        if (data.StartsWith(PngSignature) || data.StartsWith(JfifSignature))
        {
            return true;
        }
        EngineContext.Current.Log.Warning("Texture cannot be loaded");
        return false;
    }
}
