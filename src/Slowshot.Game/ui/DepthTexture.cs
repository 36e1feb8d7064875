using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;

namespace Slowshot.Game.Ui;

/// <summary>Asks the camera on its object for a depth texture (see <see cref="DepthTextureMode.Depth"/>: the desktop renderer draws none).</summary>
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
