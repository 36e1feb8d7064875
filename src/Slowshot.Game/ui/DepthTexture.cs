using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;

namespace Slowshot.Game.Ui;

/// <summary>Makes the camera on its object keep a depth texture for the shaders that read it.</summary>
public class DepthTexture : Component
{
    protected Camera? depthCamera;

    protected override void OnStart()
    {
        depthCamera = Host.GetComponent<Camera>();
        if (depthCamera.IsAlive())
        {
            depthCamera.DepthTextureMode = DepthTextureMode.Depth;
        }
    }
}
