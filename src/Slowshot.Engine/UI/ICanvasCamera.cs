using Slowshot.Engine.Objects;

namespace Slowshot.Engine.UI;

/// <summary>
/// What a canvas needs of the camera it is seen through. The camera looks along its object's
/// forward axis (+z, left-handed) and fills the whole drawing surface; its pose is its object's
/// world position and rotation. A destroyed camera counts as none.
/// </summary>
public interface ICanvasCamera
{
    SceneObject Host { get; }

    bool Orthographic { get; }

    /// <summary>Half the view's height in world units, for an orthographic camera.</summary>
    float OrthographicSize { get; }

    /// <summary>The vertical field of view in degrees, for a perspective camera.</summary>
    float FieldOfView { get; }

    /// <summary>Distance of the near plane along the view axis; rays through screen points start there.</summary>
    float NearClipPlane { get; }

    /// <summary>Cameras draw in rising depth; a canvas seen through one draws with it.</summary>
    float Depth { get; }
}
