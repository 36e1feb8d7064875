using System.Numerics;
using Slowshot.Engine.Objects;

namespace Slowshot.Game.Ui;

/// <summary>A recorded world pose, to tell whether a transform moved since.</summary>
public class TransformSnapshot
{
    /// <summary>Squared distance below which a position counts as unmoved.</summary>
    private const float SamePositionSquared = 1e-10f;

    /// <summary>Rotations whose dot product exceeds this count as unturned.</summary>
    private const float SameRotationDot = 0.999999f;

    public Vector3 position;
    public Quaternion rotation = Quaternion.Identity;

    public void Capture(Transform? transform)
    {
        if (!transform.IsAlive())
        {
            return;
        }
        position = transform.Position;
        rotation = transform.Rotation;
    }

    /// <summary>False without a transform.</summary>
    public bool IsUnchanged(Transform? transform) =>
        transform.IsAlive()
        && Vector3.DistanceSquared(position, transform.Position) < SamePositionSquared
        && Quaternion.Dot(rotation, transform.Rotation) > SameRotationDot;
}
