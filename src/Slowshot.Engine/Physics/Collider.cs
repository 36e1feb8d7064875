using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;

namespace Slowshot.Engine.Physics;

/// <summary>
/// A collision volume on its object's layer. It moves with the nearest enabled <see cref="Rigidbody"/>
/// on its object or an ancestor; without one it is static. A trigger volume raises enter and exit
/// events instead of pushing bodies apart.
/// </summary>
public abstract class Collider : Component
{
    internal PhysicsWorld? world;
    internal int slot = -1;
    internal int id;
    internal ColliderShape? shape;
    internal RigidBody? staticBody;
    internal Rigidbody? owner;
    internal Vector3 dimensions;
    internal Quaternion placedRotation;

    /// <summary>The transform's pose version the shape was last matched to; -1 asks for a match at the next step.</summary>
    internal int followedVersion = -1;
    private Vector3 center;

    internal Collider()
    {
    }

    /// <summary>Centre of the volume in the object's local space (scaled with the object).</summary>
    public Vector3 Center
    {
        get => center;
        set
        {
            center = value;
            Reshaped();
        }
    }

    public bool IsTrigger { get; set; }

    /// <summary>The body this collider moves with; null while it is static or not enabled.</summary>
    public Rigidbody? AttachedRigidbody => slot >= 0 ? owner : null;

    protected internal override void OnEnable() => PhysicsWorld.Of(EngineContext.Current).Add(this);

    protected internal override void OnDisable() => world?.Remove(this);

    /// <summary>The primitive's sizes in world units at the object's world scale, never so small that Jitter refuses them.</summary>
    internal abstract Vector3 ScaledDimensions(Vector3 lossyScale);

    internal abstract RigidBodyShape CreateShape(Vector3 scaled);

    internal abstract void Resize(RigidBodyShape inner, Vector3 scaled);

    /// <summary>Has the next fixed step match the shape again, as a change of its transform would.</summary>
    private protected void Reshaped() => followedVersion = -1;

    /// <summary>Keeps Jitter from refusing a volume flattened to nothing by a zero scale.</summary>
    internal static float AtLeastTiny(float value) => value < MinimumExtent ? MinimumExtent : value;

    internal const float MinimumExtent = 1e-4f;
}
