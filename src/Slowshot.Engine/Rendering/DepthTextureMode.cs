namespace Slowshot.Engine.Rendering;

public enum DepthTextureMode
{
    None,

    /// <summary>
    /// The camera asks for its depth as a texture. The desktop renderer records the request and draws
    /// none, since none of our shaders reads depth.
    /// </summary>
    Depth,
}
