using System;
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Slowshot.Engine.Physics;

/// <summary>
/// A capsule standing along the object's local y axis around <see cref="Collider.Center"/>.
/// <see cref="Height"/> is the full length, caps included; x and z scale size the radius, y scale the height.
/// </summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    public float Height { get; set; } = 2f;

    internal override Vector3 ScaledDimensions(Vector3 lossyScale)
    {
        var scale = Vector3.Abs(lossyScale);
        var radius = AtLeastTiny(MathF.Abs(Radius) * MathF.Max(scale.X, scale.Z));
        var height = MathF.Abs(Height) * scale.Y;
        return new Vector3(radius, MathF.Max(height - 2f * radius, 0f), 0f);
    }

    internal override RigidBodyShape CreateShape(Vector3 scaled) => new CapsuleShape(scaled.X, scaled.Y);

    internal override void Resize(RigidBodyShape inner, Vector3 scaled)
    {
        var capsule = (CapsuleShape)inner;
        capsule.Radius = scaled.X;
        capsule.Length = scaled.Y;
    }
}
