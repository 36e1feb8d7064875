using System;
using System.Numerics;
using Slowshot.Engine.Objects;

namespace Slowshot.Engine.UI;

/// <summary>
/// Projection through an <see cref="ICanvasCamera"/> onto a screen of the given size in pixels
/// (origin bottom-left, y up). A screen point's z is its distance along the camera's forward axis.
/// </summary>
public static class CameraProjection
{
    private const float DegToRad = MathF.PI / 180f;

    public static Vector3 WorldToScreenPoint(ICanvasCamera camera, Vector2 screenSize, Vector3 world) =>
        new ScreenProjector(camera, screenSize).Project(world);

    public static Vector3 ScreenToWorldPoint(ICanvasCamera camera, Vector2 screenSize, Vector3 screen)
    {
        var transform = camera.Host.Transform;
        var halfHeight = HalfHeightAt(camera, screen.Z);
        var halfWidth = halfHeight * Aspect(screenSize);
        var x = screenSize.X > 0f ? ((screen.X / screenSize.X * 2f) - 1f) * halfWidth : 0f;
        var y = screenSize.Y > 0f ? ((screen.Y / screenSize.Y * 2f) - 1f) * halfHeight : 0f;
        return transform.Position + Vector3.Transform(new Vector3(x, y, screen.Z), transform.Rotation);
    }

    /// <summary>The ray through a screen point, starting on the near plane; the direction is unit length.</summary>
    public static void ScreenPointToRay(ICanvasCamera camera, Vector2 screenSize, Vector2 screen, out Vector3 origin, out Vector3 direction)
    {
        var transform = camera.Host.Transform;
        origin = ScreenToWorldPoint(camera, screenSize, new Vector3(screen, camera.NearClipPlane));
        direction = camera.Orthographic
            ? transform.Forward
            : Vector3.Normalize(ScreenToWorldPoint(camera, screenSize, new Vector3(screen, 1f)) - transform.Position);
    }

    /// <summary>Half the height the camera sees at a distance along its axis, in world units.</summary>
    public static float HalfHeightAt(ICanvasCamera camera, float distance) =>
        camera.Orthographic ? camera.OrthographicSize : distance * MathF.Tan(camera.FieldOfView * 0.5f * DegToRad);

    /// <summary>False for null and for a camera whose component or object was destroyed.</summary>
    public static bool IsUsable(ICanvasCamera? camera) =>
        camera is not null && (camera is not EngineObject engineObject || engineObject.IsAlive()) && camera.Host.IsAlive();

    private static float Aspect(Vector2 screenSize) => screenSize.Y > 0f ? screenSize.X / screenSize.Y : 0f;
}
