using Slowshot.Engine.Objects;
using Slowshot.Game.Core;

namespace Slowshot.Game.Ui;

/// <summary>Follows a target's world position after every frame's updates, so it sees where the target ended up; the rotation is its own.</summary>
public class TrackingBehaviour : TransformBehaviour
{
    public Transform? m_target;

    /// <summary>Stops following.</summary>
    public void OFF() => Enabled = false;

    protected override void OnLateUpdate()
    {
        if (m_target.IsAlive())
        {
            Transform().Position = m_target.Position;
        }
    }
}
