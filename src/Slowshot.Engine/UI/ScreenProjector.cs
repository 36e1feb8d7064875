using System;
using System.Numerics;
using Slowshot.Engine.Objects;

namespace Slowshot.Engine.UI;

/// <summary>World-to-screen projection through one camera, set up once for many points.</summary>
internal readonly struct ScreenProjector
{
    private readonly bool direct;
    private readonly bool orthographic;
    private readonly Matrix4x4 worldToView;
    private readonly float halfHeight;
    private readonly float tanHalfFov;
    private readonly float aspect;
    private readonly Vector2 screenSize;

    /// <summary>Through <paramref name="camera"/>; with none, world x and y are already screen pixels.</summary>
    public ScreenProjector(ICanvasCamera? camera, Vector2 screenSize)
    {
        this.screenSize = screenSize;
        aspect = screenSize.Y > 0f ? screenSize.X / screenSize.Y : 0f;
        if (camera is null)
        {
            direct = true;
            worldToView = Matrix4x4.Identity;
            return;
        }
        Transform transform = camera.Host.Transform;
        worldToView = Matrix4x4.CreateTranslation(-transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(transform.Rotation));
        orthographic = camera.Orthographic;
        halfHeight = camera.OrthographicSize;
        tanHalfFov = MathF.Tan(camera.FieldOfView * 0.5f * MathF.PI / 180f);
    }

    /// <summary>Pixels, with z the distance along the camera's forward axis (the world z without a camera).</summary>
    public Vector3 Project(Vector3 world)
    {
        if (direct)
        {
            return world;
        }
        var view = Vector3.Transform(world, worldToView);
        var height = orthographic ? halfHeight : view.Z * tanHalfFov;
        var width = height * aspect;
        if (height == 0f || width == 0f)
        {
            return new Vector3(screenSize * 0.5f, view.Z);
        }
        return new Vector3(
            ((view.X / width * 0.5f) + 0.5f) * screenSize.X,
            ((view.Y / height * 0.5f) + 0.5f) * screenSize.Y,
            view.Z);
    }
}
