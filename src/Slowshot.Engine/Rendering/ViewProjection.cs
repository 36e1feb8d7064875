using System;
using System.Numerics;
using Slowshot.Engine.UI;

namespace Slowshot.Engine.Rendering;

/// <summary>
/// The one mapping between world points, screen points and rays through a camera, taken once for
/// many points. Screen points are pixels from the bottom left with z the distance in front of the
/// camera along its forward axis; the camera fills the whole screen. A point on the camera's own
/// plane (depth near zero) or an orthographic size of zero is taken a hair's width off, so that
/// every answer stays finite and a world point comes back from its screen point.
/// </summary>
public readonly struct ViewProjection
{
    private const float MinimumExtent = 1e-6f;
    private const float DegreesToRadians = MathF.PI / 180f;

    private readonly Matrix4x4 worldToView;
    private readonly Vector3 position;
    private readonly Quaternion rotation;
    private readonly bool orthographic;
    private readonly float orthographicSize;
    private readonly float tanHalfFieldOfView;
    private readonly float nearClipPlane;
    private readonly Vector2 screenSize;
    private readonly float aspect;

    /// <param name="screenSize">The screen in pixels; a side under one pixel counts as one.</param>
    public ViewProjection(ICanvasCamera camera, Vector2 screenSize)
    {
        var transform = camera.Host.Transform;
        position = transform.Position;
        rotation = transform.Rotation;
        worldToView = Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(rotation));
        orthographic = camera.Orthographic;
        orthographicSize = camera.OrthographicSize;
        tanHalfFieldOfView = MathF.Tan(camera.FieldOfView * 0.5f * DegreesToRadians);
        nearClipPlane = camera.NearClipPlane;
        this.screenSize = Vector2.Max(screenSize, Vector2.One);
        aspect = this.screenSize.X / this.screenSize.Y;
    }

    /// <summary>Half the height the camera sees at a distance along its axis, in world units; never zero.</summary>
    public float HalfHeightAt(float distance)
    {
        float halfHeight;
        if (orthographic)
        {
            halfHeight = orthographicSize;
        }
        else
        {
            var depth = MathF.Abs(distance) < MinimumExtent ? MinimumExtent : distance;
            halfHeight = depth * tanHalfFieldOfView;
        }
        return halfHeight == 0f ? MinimumExtent : halfHeight;
    }

    public Vector3 WorldToScreen(Vector3 world)
    {
        var view = Vector3.Transform(world, worldToView);
        var halfHeight = HalfHeightAt(view.Z);
        var halfWidth = halfHeight * aspect;
        return new Vector3(
            ((view.X / halfWidth) + 1f) * 0.5f * screenSize.X,
            ((view.Y / halfHeight) + 1f) * 0.5f * screenSize.Y,
            view.Z);
    }

    /// <summary>The world point under a screen point, <c>screen.Z</c> units in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector3 screen)
    {
        var halfHeight = HalfHeightAt(screen.Z);
        var halfWidth = halfHeight * aspect;
        var view = new Vector3(
            ((screen.X / screenSize.X * 2f) - 1f) * halfWidth,
            ((screen.Y / screenSize.Y * 2f) - 1f) * halfHeight,
            screen.Z);
        return position + Vector3.Transform(view, rotation);
    }

    /// <summary>The ray from the near plane through a screen point, away from the camera.</summary>
    public Ray ScreenPointToRay(Vector2 screen)
    {
        var origin = ScreenToWorld(new Vector3(screen, nearClipPlane));
        var direction = orthographic
            ? Vector3.Transform(Vector3.UnitZ, rotation)
            : ScreenToWorld(new Vector3(screen, 1f)) - position;
        return new Ray(origin, direction);
    }
}
