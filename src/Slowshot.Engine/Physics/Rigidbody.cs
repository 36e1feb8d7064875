using System;
using System.Collections.Generic;
using System.Numerics;
using Jitter2.Dynamics;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;

namespace Slowshot.Engine.Physics;

/// <summary>
/// Puts its object's colliders (and those of descendants without a body of their own) under physics.
/// A dynamic body moves its transform at each fixed step; a kinematic one follows its transform.
/// Forces, impulses and explosions act on dynamic bodies only.
/// </summary>
public sealed class Rigidbody : Component
{
    private bool isKinematic;
    private bool useGravity = true;
    private float mass = 1f;

    internal PhysicsWorld? world;
    internal int slot = -1;
    internal RigidBody? body;
    internal readonly List<Collider> colliders = new(2);
    internal Vector3 storedVelocity;
    internal Vector3 pendingForce;
    internal Vector3 syncedPosition;
    internal Quaternion syncedRotation;
    internal Vector3 previousPosition;
    internal bool fresh;

    public bool IsKinematic
    {
        get => isKinematic;
        set
        {
            if (isKinematic == value)
            {
                return;
            }
            isKinematic = value;
            pendingForce = Vector3.Zero;
            if (body is not null)
            {
                PhysicsWorld.ApplyMotion(this);
            }
        }
    }

    public bool UseGravity
    {
        get => useGravity;
        set
        {
            useGravity = value;
            if (body is not null)
            {
                body.AffectedByGravity = value;
            }
        }
    }

    /// <summary>Mass in kilograms; it must be positive.</summary>
    public float Mass
    {
        get => mass;
        set
        {
            if (!(value > 0f) || !float.IsFinite(value))
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "A body's mass must be positive.");
            }
            mass = value;
            if (body is not null && !isKinematic)
            {
                body.SetMassInertia(mass);
            }
        }
    }

    /// <summary>World velocity in units per second; always zero for a kinematic body, which moves by its transform.</summary>
    public Vector3 Velocity
    {
        get => body is null ? storedVelocity : (Vector3)body.Velocity;
        set
        {
            if (isKinematic)
            {
                return;
            }
            storedVelocity = value;
            if (body is not null)
            {
                body.Velocity = value;
            }
        }
    }

    /// <summary>A force in newtons, acting through the next fixed step.</summary>
    public void AddForce(Vector3 force)
    {
        if (!isKinematic)
        {
            pendingForce += force;
        }
    }

    /// <summary>An impulse in newton-seconds that changes the velocity at once.</summary>
    public void AddImpulse(Vector3 impulse)
    {
        if (!isKinematic && body is not null)
        {
            body.ApplyImpulse(impulse);
        }
    }

    /// <summary>
    /// A blast of <paramref name="strength"/> newtons from <paramref name="center"/>, falling off to nothing
    /// at <paramref name="radius"/> and acting through the next fixed step. A body out of reach is untouched.
    /// </summary>
    public void AddExplosionForce(float strength, Vector3 center, float radius)
    {
        if (isKinematic || !(radius > 0f))
        {
            return;
        }
        var offset = Host.Transform.Position - center;
        var distance = offset.Length();
        if (distance >= radius)
        {
            return;
        }
        // A body right at the centre has no direction away from it; it goes up.
        var direction = distance > 1e-6f ? offset / distance : Vector3.UnitY;
        AddForce(direction * (strength * (1f - distance / radius)));
    }

    protected internal override void OnEnable() => PhysicsWorld.Of(EngineContext.Current).Add(this);

    protected internal override void OnDisable() => world?.Remove(this);
}
