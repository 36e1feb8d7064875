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
    private float radius = 0.5f;
    private float height = 2f;

    public float Radius
    {
        get => radius;
        set
        {
            radius = value;
            Reshaped();
        }
    }

    public float Height
    {
        get => height;
        set
        {
            height = value;
            Reshaped();
        }
    }

    internal override Vector3 ScaledDimensions(Vector3 lossyScale)
    {
        var scale = Vector3.Abs(lossyScale);
        var scaledRadius = AtLeastTiny(MathF.Abs(radius) * MathF.Max(scale.X, scale.Z));
        var scaledHeight = MathF.Abs(height) * scale.Y;
        return new Vector3(scaledRadius, MathF.Max(scaledHeight - 2f * scaledRadius, 0f), 0f);
    }

    internal override RigidBodyShape CreateShape(Vector3 scaled) => new CapsuleShape(scaled.X, scaled.Y);

    internal override void Resize(RigidBodyShape inner, Vector3 scaled)
    {
        var capsule = (CapsuleShape)inner;
        capsule.Radius = scaled.X;
        capsule.Length = scaled.Y;
    }
}
