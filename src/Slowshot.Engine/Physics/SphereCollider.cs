/*
 * Keeps the sphere's final size in the X of a vector: ScaledDimensions computes it, and
 * CreateShape and Resize read nothing else.
 */
using System;
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Slowshot.Engine.Physics;

/// <summary>A sphere around <see cref="Collider.Center"/>; the largest axis of the object's scale sizes it.</summary>
public sealed class SphereCollider : Collider
{
    private float radius = 0.5f;

    public float Radius
    {
        get => radius;
        set
        {
            radius = value;
            Reshaped();
        }
    }

    internal override Vector3 ScaledDimensions(Vector3 lossyScale)
    {
        var scale = Vector3.Abs(lossyScale);
        var largest = MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        // Radius 0.5 under scale (1, -3, 2) gives 0.5 * 3 = 1.5 in X; signs are dropped before the
        // largest axis is picked.
        return new Vector3(AtLeastTiny(MathF.Abs(Radius) * largest), 0f, 0f);
    }

    internal override RigidBodyShape CreateShape(Vector3 scaled) => new SphereShape(scaled.X);

    internal override void Resize(RigidBodyShape inner, Vector3 scaled) => ((SphereShape)inner).Radius = scaled.X;
}
