namespace Slowshot.Engine.Rendering;

public enum DepthTextureMode
{
    None,

    /// <summary>The backend keeps the camera's depth buffer as a texture for shaders that read it.</summary>
    Depth,
}
