namespace Slowshot.Engine.Rendering;

/// <summary>What a camera does to the picture before it draws.</summary>
public enum CameraClearFlags
{
    /// <summary>Clears colour and depth to <see cref="Camera.SkyboxColor"/>.</summary>
    Skybox,

    /// <summary>Clears colour and depth to the camera's background colour.</summary>
    SolidColor,

    /// <summary>Keeps the colour drawn so far and clears depth, so the camera draws on top.</summary>
    DepthOnly,
}
