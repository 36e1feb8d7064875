using System;

namespace Slowshot.Game.Content.Sprites;

/// <summary>A rectangle of whole pixels, lower-left corner first, y up like the texture's rows.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public int XMax => X + Width;

    public int YMax => Y + Height;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public bool Overlaps(PixelRect other) =>
        !IsEmpty && !other.IsEmpty && X < other.XMax && other.X < XMax && Y < other.YMax && other.Y < YMax;

    /// <summary>The part both share; empty when they do not meet.</summary>
    public PixelRect Intersect(PixelRect other)
    {
        var x = Math.Max(X, other.X);
        var y = Math.Max(Y, other.Y);
        return new PixelRect(x, y, Math.Max(0, Math.Min(XMax, other.XMax) - x), Math.Max(0, Math.Min(YMax, other.YMax) - y));
    }
}
