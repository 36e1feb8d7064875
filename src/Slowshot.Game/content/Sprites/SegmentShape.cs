/*
 * Gives SpritePainter the signed distance from a point to a thick round-ended line, negative
 * inside, and the bounds that limit which pixels it measures.
 */
using System;
using System.Numerics;
using System.Runtime.CompilerServices;
using Slowshot.Engine.UI;

namespace Slowshot.Game.Content.Sprites;

/// <summary>A thick line with round ends, <paramref name="width"/> pixels across.</summary>
public readonly struct SegmentShape : IDistanceShape
{
    private readonly Vector2 from;
    private readonly Vector2 to;
    private readonly float radius;

    public SegmentShape(Vector2 from, Vector2 to, float width)
    {
        this.from = from;
        this.to = to;
        radius = width * 0.5f;
    }

    public SegmentShape(float x0, float y0, float x1, float y1, float width)
        : this(new Vector2(x0, y0), new Vector2(x1, y1), width)
    {
    }

    public Rect Bounds
    {
        get
        {
            var min = Vector2.Min(from, to) - new Vector2(radius);
            var max = Vector2.Max(from, to) + new Vector2(radius);
            return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Distance(Vector2 point)
    {
        var along = to - from;
        var offset = point - from;
        var lengthSquared = along.LengthSquared();
        // Projects the point onto the line and clamps to its ends, which rounds the caps. From
        // (21, 34) to (21, 62) at width 5, point (21, 65) gives 31/28, clamped to 1, so the
        // distance is 3 - 2.5 = 0.5. Coinciding ends would divide by zero; t stays 0 and the shape
        // is a disc.
        var t = lengthSquared > 0f ? Math.Clamp(Vector2.Dot(offset, along) / lengthSquared, 0f, 1f) : 0f;
        return (offset - (along * t)).Length() - radius;
    }
}
