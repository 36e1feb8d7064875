/*
 * Gives PhysicsWorld the box's world-scaled extents, then builds or resizes the Jitter shape from
 * them.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Slowshot.Engine.Physics;

/// <summary>A box of <see cref="Size"/> (full extents, local units) around <see cref="Collider.Center"/>.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 size = Vector3.One;

    public Vector3 Size
    {
        get => size;
        set
        {
            size = value;
            // Only marks the collider; Jitter keeps the old extents until the next match.
            Reshaped();
        }
    }

    internal override Vector3 ScaledDimensions(Vector3 lossyScale)
    {
        // Size (1, 2, 1) at scale (-2, 1, 0) gives (2, 2, 0); z then becomes 0.0001.
        var scaled = Vector3.Abs(Size * lossyScale);
        return new Vector3(AtLeastTiny(scaled.X), AtLeastTiny(scaled.Y), AtLeastTiny(scaled.Z));
    }

    internal override RigidBodyShape CreateShape(Vector3 scaled) => new BoxShape(scaled);

    /// <summary>
    /// The cast holds because inner came from CreateShape.
    /// </summary>
    internal override void Resize(RigidBodyShape inner, Vector3 scaled) => ((BoxShape)inner).Size = scaled;
}
