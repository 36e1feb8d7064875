/*
 * Combines two distance shapes into their overlap, so a painter can fill it like any other
 * IDistanceShape. Both parts are generic structs, held by value without boxing.
 */
using System;
using System.Numerics;
using Slowshot.Engine.UI;

namespace Slowshot.Game.Content.Sprites;

/// <summary>Where both shapes are inside: a half disc, a band across a disc.</summary>
public readonly struct IntersectionShape<TFirst, TSecond> : IDistanceShape
    where TFirst : struct, IDistanceShape
    where TSecond : struct, IDistanceShape
{
    private readonly TFirst first;
    private readonly TSecond second;

    public IntersectionShape(TFirst first, TSecond second)
    {
        this.first = first;
        this.second = second;
    }

    public Rect Bounds
    {
        get
        {
            var a = first.Bounds;
            var b = second.Bounds;
            var xMin = Math.Max(a.XMin, b.XMin);
            var yMin = Math.Max(a.YMin, b.YMin);
            // Shapes that do not meet would give a negative size, so it is held at zero.
            return new Rect(xMin, yMin, Math.Max(0f, Math.Min(a.XMax, b.XMax) - xMin), Math.Max(0f, Math.Min(a.YMax, b.YMax) - yMin));
        }
    }

    /// <summary>
    /// The larger distance is negative only where both are, which is the overlap.
    /// </summary>
    public float Distance(Vector2 point) => Math.Max(first.Distance(point), second.Distance(point));
}
