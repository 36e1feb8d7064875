/*
 * Gives a closed polygon a signed distance, so it can be filled, grown or stroked like the other
 * shapes. The constructor works out the bounds once; Distance then walks the edges for each point,
 * finding the nearest one and the sign in the same loop.
 */
using System;
using System.Numerics;
using System.Runtime.CompilerServices;
using Slowshot.Engine.UI;

namespace Slowshot.Game.Content.Sprites;

/// <summary>A simple polygon through its corners, in either winding.</summary>
public readonly struct PolygonShape : IDistanceShape
{
    private readonly Vector2[] corners;
    private readonly Rect bounds;

    public PolygonShape(params Vector2[] corners)
    {
        if (corners.Length < 3)
        {
            throw new ArgumentException("A polygon needs at least three corners, not " + corners.Length + ".", nameof(corners));
        }
        // The array is kept, not copied, so changing a corner later would leave the bounds stale.
        this.corners = corners;
        var min = corners[0];
        var max = corners[0];
        for (var i = 1; i < corners.Length; i++)
        {
            min = Vector2.Min(min, corners[i]);
            max = Vector2.Max(max, corners[i]);
        }
        bounds = new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    public Rect Bounds => bounds;

    // Runs for every pixel of the start-up painting, long before tiered compilation would optimise it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Distance(Vector2 point)
    {
        var nearest = Vector2.DistanceSquared(point, corners[0]);
        var inside = false;
        // Starting j at the last corner includes the closing edge.
        for (int i = 0, j = corners.Length - 1; i < corners.Length; j = i, i++)
        {
            var edge = corners[j] - corners[i];
            var offset = point - corners[i];
            // Clamping keeps the nearest point on the edge itself, not on the line beyond its
            // ends.
            var t = Math.Clamp(Vector2.Dot(offset, edge) / edge.LengthSquared(), 0f, 1f);
            nearest = Math.Min(nearest, (offset - (edge * t)).LengthSquared());
            // Even-odd crossing test along +x decides the sign.
            var above = point.Y >= corners[i].Y;
            var belowNext = point.Y < corners[j].Y;
            var left = (edge.X * offset.Y) > (edge.Y * offset.X);
            // An edge from (2, 0) to (2, 4) lies right of point (1, 1), so it flips the state; an
            // odd number of flips means inside.
            if ((above && belowNext && left) || (!above && !belowNext && !left))
            {
                inside = !inside;
            }
        }
        var distance = MathF.Sqrt(nearest);
        return inside ? -distance : distance;
    }
}
