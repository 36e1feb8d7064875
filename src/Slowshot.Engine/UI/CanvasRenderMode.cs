namespace Slowshot.Engine.UI;

public enum CanvasRenderMode
{
    /// <summary>Drawn over everything; canvas world space is screen pixels.</summary>
    ScreenSpaceOverlay,

    /// <summary>Drawn on a plane in front of a camera, at the canvas's plane distance; without a camera it acts as an overlay.</summary>
    ScreenSpaceCamera,

    /// <summary>A rectangle placed in the world like any object.</summary>
    WorldSpace,
}
