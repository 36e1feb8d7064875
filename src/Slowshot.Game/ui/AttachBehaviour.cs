using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Game.Core;

namespace Slowshot.Game.Ui;

/// <summary>
/// Keeps the offset to a target it had before its first frame. The offset is measured in world
/// space and applied to local positions, which agree while both share a parent without rotation or scale.
/// </summary>
public class AttachBehaviour : TransformBehaviour
{
    public Transform? target;
    protected Vector3 offset;

    protected override void OnStart()
    {
        if (target.IsAlive())
        {
            offset = Transform().Position - target.Position;
        }
    }

    protected override void OnLateUpdate()
    {
        if (target.IsAlive())
        {
            Transform().LocalPosition = target.LocalPosition + offset;
        }
    }
}
