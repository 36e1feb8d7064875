using System.Numerics;
using Slowshot.Engine.Rendering;

namespace Slowshot.Engine.UI;

/// <summary>World-to-screen for a canvas: through its camera, or straight across for an overlay.</summary>
internal readonly struct ScreenProjector
{
    private readonly bool direct;
    private readonly ViewProjection projection;

    /// <summary>Through <paramref name="camera"/>; with none, world x and y are already screen pixels.</summary>
    public ScreenProjector(ICanvasCamera? camera, Vector2 screenSize)
    {
        direct = camera is null;
        projection = camera is null ? default : new ViewProjection(camera, screenSize);
    }

    /// <summary>Pixels, with z the distance along the camera's forward axis (the world z without a camera).</summary>
    public Vector3 Project(Vector3 world) => direct ? world : projection.WorldToScreen(world);
}
