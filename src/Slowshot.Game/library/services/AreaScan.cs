using System;
using Slowshot.Engine.Rendering;
using Slowshot.Engine.UI;

namespace Slowshot.Game.Library.Services;

/// <summary>
/// Walks the opaque pixels of a texture area, bottom row first, each packed as red | green &lt;&lt; 8 | blue &lt;&lt; 16 | alpha &lt;&lt; 24.
/// The area is clipped to the texture and rows are the texture's real width, so any texture shape and any area is safe.
/// </summary>
internal ref struct AreaScan
{
    private readonly ReadOnlySpan<byte> pixels;
    private readonly int width;
    private readonly int xStart;
    private readonly int xEnd;
    private readonly int yEnd;
    private int x;
    private int y;

    public AreaScan(Texture texture, Rect rect)
    {
        pixels = texture.Pixels;
        width = texture.Width;
        xStart = Math.Max(0, (int)rect.XMin);
        xEnd = Edge(rect.XMax, width);
        yEnd = Edge(rect.YMax, texture.Height);
        x = xStart;
        y = Math.Max(0, (int)rect.YMin);
    }

    public bool Next(out uint rgba)
    {
        while (y < yEnd)
        {
            while (x < xEnd)
            {
                var at = ((y * width) + x) * Texture.BytesPerPixel;
                x++;
                if (pixels[at + 3] != 0)
                {
                    rgba = pixels[at] | ((uint)pixels[at + 1] << 8) | ((uint)pixels[at + 2] << 16) | ((uint)pixels[at + 3] << 24);
                    return true;
                }
            }
            x = xStart;
            y++;
        }
        rgba = 0;
        return false;
    }

    // Whole pixels below the upper edge, within the texture.
    private static int Edge(float upper, int size) => float.IsNaN(upper) ? 0 : (int)Math.Clamp(MathF.Ceiling(upper), 0f, size);
}
