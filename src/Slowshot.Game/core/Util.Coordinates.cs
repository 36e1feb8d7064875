using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;
using Slowshot.Game.Ui;

namespace Slowshot.Game.Core;

/// <summary>Conversions between world, screen and canvas points.</summary>
public static partial class Util
{
    /// <summary>The screen point, in pixels with z the depth in front of the camera, of a world point; zero without a camera.</summary>
    public static Vector3 WorldToScreen(Camera? camera, Vector3 point) =>
        camera.IsAlive() ? camera.WorldToScreenPoint(point) : Vector3.Zero;

    /// <summary>As seen by the canvas's camera; zero when the canvas or its camera is missing.</summary>
    public static Vector3 WorldToScreen(CanvasBehaviour? canvas, Vector3 point) => WorldToScreen(CanvasCamera(canvas), point);

    /// <summary>
    /// The world point where the ray of the canvas's camera through a screen point meets the
    /// canvas's plane; zero when the canvas or its camera is missing or the ray misses the plane.
    /// </summary>
    public static Vector3 ScreenToCanvas(CanvasBehaviour? canvas, Vector2 screenPoint)
    {
        var camera = CanvasCamera(canvas);
        var plane = canvas.IsAlive() ? canvas.Transform() : null;
        if (!camera.IsAlive() || plane is null)
        {
            return Vector3.Zero;
        }
        var ray = camera.ScreenPointToRay(screenPoint);
        return ray.TryIntersectPlane(plane.Position, plane.TransformDirection(Vector3.UnitZ), out var distance) && distance >= 0f
            ? ray.GetPoint(distance)
            : Vector3.Zero;
    }

    public static Vector3 ScreenToCanvas(Vector2 screenPoint) => ScreenToCanvas(CanvasUtil.UiCanvas, screenPoint);

    /// <summary>The canvas position over a world point seen by <paramref name="camera"/>; zero when either is missing.</summary>
    public static Vector3 WorldToCanvas(Camera? camera, CanvasBehaviour? canvas, Vector3 point)
    {
        if (!camera.IsAlive() || !canvas.IsAlive())
        {
            return Vector3.Zero;
        }
        var screen = WorldToScreen(camera, point);
        return ScreenToCanvas(canvas, new Vector2(screen.X, screen.Y));
    }

    public static Vector3 WorldToCanvas(CameraBehaviour? camera, CanvasBehaviour? canvas, Vector3 point) =>
        camera.IsAlive() ? WorldToCanvas(camera.Camera(), canvas, point) : Vector3.Zero;

    /// <summary>Over the main camera's view, on the interface canvas.</summary>
    public static Vector3 WorldToCanvas(Vector3 point) => WorldToCanvas(CameraUtil.MainCamera, CanvasUtil.UiCanvas, point);

    private static Camera? CanvasCamera(CanvasBehaviour? canvas)
    {
        var wrapper = canvas.IsAlive() ? canvas.Camera() : null;
        return wrapper.IsAlive() ? wrapper.Camera() : null;
    }
}
