using Slowshot.Engine.Objects;
using EngineCamera = Slowshot.Engine.Rendering.Camera;

namespace Slowshot.Game.Ui;

/// <summary>A camera's pose and field of view as recorded; the transform defaults to the camera's own.</summary>
public class CameraSnapshot : TransformSnapshot
{
    public float fieldOfView;

    public void Capture(EngineCamera? camera, Transform? transform)
    {
        if (!camera.IsAlive())
        {
            return;
        }
        Capture(transform.IsAlive() ? transform : camera.Host.Transform);
        fieldOfView = camera.FieldOfView;
    }

    /// <summary>False without a camera; the field of view must match exactly.</summary>
    public bool IsUnchanged(EngineCamera? camera, Transform? transform) =>
        camera.IsAlive()
        && fieldOfView == camera.FieldOfView
        && IsUnchanged(transform.IsAlive() ? transform : camera.Host.Transform);
}
