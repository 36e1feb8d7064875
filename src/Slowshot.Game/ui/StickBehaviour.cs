using Slowshot.Engine.Objects;
using Slowshot.Game.Core;

namespace Slowshot.Game.Ui;

/// <summary>Keeps an interface element over a world object, as the main camera sees it, after every frame's updates.</summary>
public class StickBehaviour : UiRectBehaviour
{
    public Transform? m_target;

    public void Set(Transform? target)
    {
        m_target = target;
        Enabled = true;
    }

    public bool IsActive() => Host.ActiveSelf;

    public void SetEnabled(bool on)
    {
        if (Enabled != on)
        {
            Enabled = on;
        }
    }

    /// <summary>Without a target, or once it is destroyed, it stops itself; without a camera or canvas the element goes to the origin.</summary>
    protected override void OnLateUpdate()
    {
        if (!m_target.IsAlive())
        {
            SetEnabled(false);
            return;
        }
        Host.Transform.Position = Util.WorldToCanvas(CameraUtil.MainCamera, CanvasUtil.UiCanvas, m_target.Position);
    }
}
