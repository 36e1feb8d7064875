using System;
using System.Numerics;
using System.Runtime.CompilerServices;
using Slowshot.Engine.UI;

namespace Slowshot.Game.Content.Sprites;

/// <summary>
/// A thick piece of a circle with round ends: it faces <paramref name="facing"/> degrees
/// (0 is +x, counter-clockwise) and spans <paramref name="span"/> degrees in all.
/// </summary>
public readonly struct ArcShape : IDistanceShape
{
    private readonly Vector2 centre;
    private readonly float radius;
    private readonly float halfWidth;
    private readonly Vector2 axis;
    private readonly Vector2 end;

    public ArcShape(Vector2 centre, float radius, float width, float facing, float span)
    {
        this.centre = centre;
        this.radius = radius;
        halfWidth = width * 0.5f;
        axis = Direction(facing);
        end = Direction(span * 0.5f);
    }

    public Rect Bounds
    {
        get
        {
            var reach = radius + halfWidth;
            return new Rect(centre.X - reach, centre.Y - reach, reach * 2f, reach * 2f);
        }
    }

    // Runs for every pixel of the start-up painting, long before tiered compilation would optimise it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Distance(Vector2 point)
    {
        // In the arc's own frame the arc is symmetric about +x, so one end serves both sides.
        var offset = point - centre;
        var local = new Vector2(Vector2.Dot(offset, axis), Math.Abs((offset.Y * axis.X) - (offset.X * axis.Y)));
        var beyondEnd = (local.Y * end.X) > (local.X * end.Y);
        var distance = beyondEnd ? Vector2.Distance(local, end * radius) : Math.Abs(local.Length() - radius);
        return distance - halfWidth;
    }

    private static Vector2 Direction(float degrees)
    {
        var radians = degrees * (MathF.PI / 180f);
        return new Vector2(MathF.Cos(radians), MathF.Sin(radians));
    }
}
