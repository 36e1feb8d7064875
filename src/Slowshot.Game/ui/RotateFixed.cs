using System.Numerics;
using Slowshot.Game.Core;

namespace Slowshot.Game.Ui;

/// <summary>Keeps the world rotation it had before its first frame, whatever its parents do.</summary>
public class RotateFixed : TransformBehaviour
{
    protected Quaternion rotation = Quaternion.Identity;

    protected override void OnStart() => rotation = Transform().Rotation;

    protected override void OnLateUpdate() => Transform().Rotation = rotation;
}
