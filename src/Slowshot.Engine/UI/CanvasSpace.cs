using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;

namespace Slowshot.Engine.UI;

/// <summary>
/// Conversions between screen pixels and the world space of a canvas's elements, through the
/// canvas's camera (or none, for an overlay). A point on a canvas element maps to the screen and
/// back without loss, because a camera canvas's plane sits on its camera's axis.
/// </summary>
public static class CanvasSpace
{
    /// <summary>The screen point of a world point on or near the canvas.</summary>
    public static Vector2 WorldToScreen(Canvas canvas, Vector3 world)
    {
        var camera = canvas.EventCamera;
        if (camera is null)
        {
            return new Vector2(world.X, world.Y);
        }
        var screen = new ViewProjection(camera, UiScreen.Size).WorldToScreen(world);
        return new Vector2(screen.X, screen.Y);
    }

    /// <summary>Where the ray through a screen point meets the plane of <paramref name="rect"/>; false when it runs parallel or the plane lies behind the camera.</summary>
    public static bool ScreenToWorldInRectangle(Canvas canvas, RectTransform rect, Vector2 screen, out Vector3 world)
    {
        GetScreenRay(canvas, screen, out var origin, out var direction, out var bothWays);
        return IntersectPlane(rect, origin, direction, bothWays, out world);
    }

    /// <summary>The screen point in <paramref name="rect"/>'s own space (pivot at the origin), on its plane.</summary>
    public static bool ScreenToLocalInRectangle(Canvas canvas, RectTransform rect, Vector2 screen, out Vector2 local)
    {
        if (!ScreenToWorldInRectangle(canvas, rect, screen, out var world))
        {
            local = default;
            return false;
        }
        var point = rect.InverseTransformPoint(world);
        local = new Vector2(point.X, point.Y);
        return true;
    }

    public static bool RectangleContainsScreenPoint(Canvas canvas, RectTransform rect, Vector2 screen) =>
        ScreenToLocalInRectangle(canvas, rect, screen, out var local) && rect.Rect.Contains(local);

    /// <summary>
    /// The line a screen point stands for. Through a camera it is the camera's ray; for an overlay
    /// it runs along +z through the pixel and counts both ways, since any depth is on screen.
    /// </summary>
    internal static void GetScreenRay(Canvas canvas, Vector2 screen, out Vector3 origin, out Vector3 direction, out bool bothWays)
    {
        var camera = canvas.EventCamera;
        if (camera is null)
        {
            origin = new Vector3(screen, 0f);
            direction = Vector3.UnitZ;
            bothWays = true;
            return;
        }
        var ray = new ViewProjection(camera, UiScreen.Size).ScreenPointToRay(screen);
        origin = ray.Origin;
        direction = ray.Direction;
        bothWays = false;
    }

    internal static bool IntersectPlane(RectTransform rect, Vector3 origin, Vector3 direction, bool bothWays, out Vector3 world)
    {
        var ray = new Ray(origin, direction);
        if (!ray.TryIntersectPlane(rect.Position, rect.TransformDirection(Vector3.UnitZ), out var distance) || (distance < 0f && !bothWays))
        {
            world = default;
            return false;
        }
        world = ray.GetPoint(distance);
        return true;
    }
}
