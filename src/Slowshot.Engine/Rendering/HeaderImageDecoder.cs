using System;

namespace Slowshot.Engine.Rendering;

/// <summary>
/// The decoder of a host without a codec (headless runs, tests): it checks the header as a real decoder would and
/// answers a blank texture of the picture's size, so the game sees the same sizes and refusals as in a window.
/// </summary>
public sealed class HeaderImageDecoder : IImageDecoder
{
    public Texture? Decode(ReadOnlySpan<byte> data, string name) =>
        ImageHeader.TryRead(data, out var width, out var height) ? new Texture(width, height, name) : null;
}
