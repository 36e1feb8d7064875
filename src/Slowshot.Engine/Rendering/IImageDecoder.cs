using System;

namespace Slowshot.Engine.Rendering;

/// <summary>Turns the bytes of a PNG or JPEG file into a texture; the host supplies it, as it alone may link a codec.</summary>
public interface IImageDecoder
{
    /// <summary>A new texture of the picture, or null when the bytes are not a picture of a size <see cref="ImageHeader"/> accepts.</summary>
    Texture? Decode(ReadOnlySpan<byte> data, string name);
}
