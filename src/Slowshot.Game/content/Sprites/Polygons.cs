using System;
using System.Numerics;

namespace Slowshot.Game.Content.Sprites;

/// <summary>Corner lists for the polygons the icons are made of.</summary>
public static class Polygons
{
    /// <summary>A star of <paramref name="points"/> points, the first pointing <paramref name="facing"/> degrees (straight up by default).</summary>
    public static PolygonShape Star(Vector2 centre, float outerRadius, float innerRadius, int points = 5, float facing = 90f) =>
        new(Radial(centre, points * 2, facing, outerRadius, innerRadius));

    /// <summary>A gear outline: <paramref name="teeth"/> flat-topped teeth between the two radii.</summary>
    public static PolygonShape Gear(Vector2 centre, float outerRadius, float innerRadius, int teeth)
    {
        var corners = new Vector2[teeth * 4];
        var step = 360f / teeth;
        for (var i = 0; i < teeth; i++)
        {
            var angle = i * step;
            corners[i * 4] = Around(centre, angle - (step * 0.32f), innerRadius);
            corners[(i * 4) + 1] = Around(centre, angle - (step * 0.18f), outerRadius);
            corners[(i * 4) + 2] = Around(centre, angle + (step * 0.18f), outerRadius);
            corners[(i * 4) + 3] = Around(centre, angle + (step * 0.32f), innerRadius);
        }
        return new PolygonShape(corners);
    }

    /// <summary>The corners turned by <paramref name="degrees"/> counter-clockwise about <paramref name="pivot"/>.</summary>
    public static PolygonShape Turned(Vector2 pivot, float degrees, params Vector2[] corners)
    {
        var turned = new Vector2[corners.Length];
        for (var i = 0; i < corners.Length; i++)
        {
            turned[i] = Turn(corners[i], pivot, degrees);
        }
        return new PolygonShape(turned);
    }

    public static Vector2 Turn(Vector2 point, Vector2 pivot, float degrees)
    {
        var radians = degrees * (MathF.PI / 180f);
        var (sin, cos) = MathF.SinCos(radians);
        var offset = point - pivot;
        return pivot + new Vector2((offset.X * cos) - (offset.Y * sin), (offset.X * sin) + (offset.Y * cos));
    }

    public static Vector2 Around(Vector2 centre, float degrees, float radius)
    {
        var (sin, cos) = MathF.SinCos(degrees * (MathF.PI / 180f));
        return centre + new Vector2(cos * radius, sin * radius);
    }

    /// <summary>Corners evenly round a centre, alternating between two radii.</summary>
    private static Vector2[] Radial(Vector2 centre, int count, float firstAngle, float evenRadius, float oddRadius)
    {
        var corners = new Vector2[count];
        var step = 360f / count;
        for (var i = 0; i < count; i++)
        {
            corners[i] = Around(centre, firstAngle + (i * step), i % 2 == 0 ? evenRadius : oddRadius);
        }
        return corners;
    }
}
