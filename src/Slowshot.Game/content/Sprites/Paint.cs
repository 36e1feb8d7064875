using System;
using System.Numerics;
using System.Runtime.CompilerServices;
using Slowshot.Engine.Rendering;

namespace Slowshot.Game.Content.Sprites;

/// <summary>What a shape is filled with: one colour, or a linear or radial blend of two.</summary>
public readonly struct Paint
{
    private readonly Color from;
    private readonly Color to;
    private readonly Vector2 origin;
    private readonly Vector2 axis;
    private readonly float inverseRadius;

    private Paint(Color from, Color to, Vector2 origin, Vector2 axis, float inverseRadius)
    {
        this.from = from;
        this.to = to;
        this.origin = origin;
        this.axis = axis;
        this.inverseRadius = inverseRadius;
    }

    public static Paint Solid(Color color) => new(color, color, Vector2.Zero, Vector2.Zero, 0f);

    /// <summary><paramref name="from"/> at <paramref name="start"/> to <paramref name="to"/> at <paramref name="end"/>, held beyond them.</summary>
    public static Paint Linear(Vector2 start, Color from, Vector2 end, Color to)
    {
        var along = end - start;
        var lengthSquared = along.LengthSquared();
        return new Paint(from, to, start, lengthSquared > 0f ? along / lengthSquared : Vector2.Zero, 0f);
    }

    /// <summary><paramref name="inner"/> at <paramref name="centre"/> to <paramref name="outer"/> at <paramref name="radius"/> and beyond.</summary>
    public static Paint Radial(Vector2 centre, Color inner, float radius, Color outer) =>
        new(inner, outer, centre, Vector2.Zero, radius > 0f ? 1f / radius : 0f);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Color At(Vector2 point)
    {
        float t;
        if (inverseRadius > 0f)
        {
            t = Vector2.Distance(point, origin) * inverseRadius;
        }
        else if (axis != Vector2.Zero)
        {
            t = Vector2.Dot(point - origin, axis);
        }
        else
        {
            return from;
        }
        return Color.Lerp(from, to, Math.Clamp(t, 0f, 1f));
    }
}
