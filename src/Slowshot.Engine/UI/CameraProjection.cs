using Slowshot.Engine.Objects;

namespace Slowshot.Engine.UI;

/// <summary>Whether a canvas can be seen through a camera; the mapping itself is <see cref="Rendering.ViewProjection"/>.</summary>
public static class CameraProjection
{
    /// <summary>False for null and for a camera whose component or object was destroyed.</summary>
    public static bool IsUsable(ICanvasCamera? camera) =>
        camera is not null && (camera is not EngineObject engineObject || engineObject.IsAlive()) && camera.Host.IsAlive();
}
