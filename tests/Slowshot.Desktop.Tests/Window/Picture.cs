using System;
using Raylib_cs;

namespace Slowshot.Desktop.Tests.Window;

/// <summary>A PNG read back for its size and the colours at chosen points (origin top-left).</summary>
public sealed class Picture : IDisposable
{
    private Image image;

    public Picture(string path)
    {
        image = Raylib.LoadImage(path);
        Assert.True(image.Width > 0, "the PNG could not be read: " + path);
    }

    public int Width => image.Width;

    public int Height => image.Height;

    public Color At(int x, int y) => Raylib.GetImageColor(image, x, y);

    /// <summary>Asserts the colour at a point within a few steps of the expected one (GPUs round differently).</summary>
    public void AssertColour(int x, int y, int r, int g, int b, int tolerance = 4)
    {
        var c = At(x, y);
        Assert.True(
            Math.Abs(c.R - r) <= tolerance && Math.Abs(c.G - g) <= tolerance && Math.Abs(c.B - b) <= tolerance,
            $"at ({x}, {y}) expected ({r}, {g}, {b}), got ({c.R}, {c.G}, {c.B})");
    }

    /// <summary>How many pixels of a region are within a few steps of a colour.</summary>
    public int CountColour(int x0, int y0, int x1, int y1, int r, int g, int b, int tolerance = 8)
    {
        var count = 0;
        for (var y = y0; y < y1; y++)
        {
            for (var x = x0; x < x1; x++)
            {
                var c = At(x, y);
                if (Math.Abs(c.R - r) <= tolerance && Math.Abs(c.G - g) <= tolerance && Math.Abs(c.B - b) <= tolerance)
                {
                    count++;
                }
            }
        }
        return count;
    }

    /// <summary>How many distinct colours a coarse grid over the picture finds.</summary>
    public int DistinctColoursOnGrid(int step)
    {
        var seen = new System.Collections.Generic.HashSet<int>();
        for (var y = 0; y < Height; y += step)
        {
            for (var x = 0; x < Width; x += step)
            {
                var c = At(x, y);
                seen.Add((c.R << 16) | (c.G << 8) | c.B);
            }
        }
        return seen.Count;
    }

    public void Dispose() => Raylib.UnloadImage(image);
}
