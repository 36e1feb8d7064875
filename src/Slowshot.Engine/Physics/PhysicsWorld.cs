using System;
using System.Collections.Generic;
using System.Numerics;
using Jitter2;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;

namespace Slowshot.Engine.Physics;

/// <summary>
/// The physics of one engine, on a Jitter world stepped once per fixed step on the calling thread, so
/// runs repeat exactly. Before each step static colliders and kinematic bodies take their transforms'
/// poses; after it dynamic bodies write theirs back and the trigger events go out.
/// </summary>
public sealed class PhysicsWorld : EngineSystem, IDisposable
{
    private readonly World world;
    private readonly List<Collider> colliders = new(256);
    private readonly List<Rigidbody> bodies = new(64);
    private readonly List<Collider> scratch = new(16);
    private readonly TriggerTracker triggers;
    private readonly WorldQueries queries;
    private int nextColliderId = 1;

    private PhysicsWorld(EngineContext context)
    {
        world = new World { BroadPhaseFilter = new SolidPairFilter() };
        triggers = new TriggerTracker(context.Lifecycle, world.DynamicTree);
        queries = new WorldQueries(world.DynamicTree);
    }

    ~PhysicsWorld() => world.Dispose();

    protected internal override int Order => SystemOrder.Physics;

    /// <summary>The physics world of <paramref name="context"/>, made on first use.</summary>
    public static PhysicsWorld Of(EngineContext context)
    {
        var existing = context.GetSystem<PhysicsWorld>();
        if (existing is not null)
        {
            return existing;
        }
        var created = new PhysicsWorld(context);
        context.AddSystem(created);
        return created;
    }

    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, out RaycastHit hit) =>
        queries.Raycast(origin, direction, maxDistance, layerMask, out hit);

    public int RaycastAll(Vector3 origin, Vector3 direction, float maxDistance, RaycastHit[] results, int layerMask) =>
        queries.RaycastAll(origin, direction, maxDistance, results, layerMask);

    public int OverlapSphere(Vector3 center, float radius, Collider[] results, int layerMask) =>
        queries.OverlapSphere(center, radius, results, layerMask);

    public int OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion rotation, Collider[] results, int layerMask) =>
        queries.OverlapBox(center, halfExtents, rotation, results, layerMask);

    /// <summary>Frees Jitter's unmanaged buffers; the world is unusable afterwards.</summary>
    public void Dispose()
    {
        world.Dispose();
        GC.SuppressFinalize(this);
    }

    protected internal override void OnFixedStep(float seconds)
    {
        if (!(seconds > 0f))
        {
            return;
        }
        var anyTriggers = false;
        for (var i = 0; i < colliders.Count; i++)
        {
            var collider = colliders[i];
            // Most colliders stand still; only those whose transform or shape changed are matched again.
            if (!collider.Host.Transform.IsAtVersion(collider.followedVersion))
            {
                Follow(collider);
            }
            anyTriggers |= collider.IsTrigger;
        }
        for (var i = 0; i < bodies.Count; i++)
        {
            BeforeStep(bodies[i], seconds);
        }
        world.Step(seconds, false);
        for (var i = 0; i < bodies.Count; i++)
        {
            AfterStep(bodies[i]);
        }
        triggers.Update(bodies, anyTriggers);
    }

    internal void Add(Collider collider)
    {
        collider.world = this;
        collider.slot = colliders.Count;
        collider.id = nextColliderId++;
        collider.shape = null;
        collider.staticBody = null;
        collider.owner = null;
        colliders.Add(collider);
        try
        {
            Place(collider, FindOwner(collider));
        }
        catch
        {
            // Jitter refuses some shapes (a box too large, say); a collider it never took must not
            // stay listed half made, or every later step would trip over it.
            Detach(collider);
            colliders.RemoveAt(colliders.Count - 1);
            collider.slot = -1;
            collider.world = null;
            throw;
        }
    }

    internal void Remove(Collider collider)
    {
        var slot = collider.slot;
        if (slot < 0 || slot >= colliders.Count || colliders[slot] != collider)
        {
            return;
        }
        Detach(collider);
        var last = colliders[^1];
        colliders[slot] = last;
        last.slot = slot;
        colliders.RemoveAt(colliders.Count - 1);
        collider.slot = -1;
        collider.shape = null;
        triggers.Forget(collider);
    }

    internal void Add(Rigidbody rigidbody)
    {
        rigidbody.world = this;
        rigidbody.slot = bodies.Count;
        bodies.Add(rigidbody);
        var transform = rigidbody.Host.Transform;
        var body = world.CreateRigidBody();
        body.Position = transform.Position;
        body.Orientation = transform.Rotation;
        // No drag on straight motion: a body in free fall moves as the textbook says, which tests can check.
        body.Damping = (0f, body.Damping.angular);
        rigidbody.body = body;
        rigidbody.colliders.Clear();
        rigidbody.pendingForce = Vector3.Zero;
        rigidbody.syncedPosition = transform.Position;
        rigidbody.syncedRotation = transform.Rotation;
        rigidbody.previousPosition = transform.Position;
        rigidbody.fresh = true;
        ApplyMotion(rigidbody);
        if (!rigidbody.IsKinematic)
        {
            body.Velocity = rigidbody.storedVelocity;
        }
        rigidbody.Host.GetComponentsInChildren(scratch);
        for (var i = 0; i < scratch.Count; i++)
        {
            var collider = scratch[i];
            if (collider.slot >= 0 && collider.world == this && FindOwner(collider) == rigidbody)
            {
                Place(collider, rigidbody);
            }
        }
        scratch.Clear();
    }

    internal void Remove(Rigidbody rigidbody)
    {
        var slot = rigidbody.slot;
        var body = rigidbody.body;
        if (slot < 0 || slot >= bodies.Count || bodies[slot] != rigidbody || body is null)
        {
            return;
        }
        var last = bodies[^1];
        bodies[slot] = last;
        last.slot = slot;
        bodies.RemoveAt(bodies.Count - 1);
        rigidbody.slot = -1;
        scratch.AddRange(rigidbody.colliders);
        for (var i = 0; i < scratch.Count; i++)
        {
            Place(scratch[i], FindOwner(scratch[i]));
        }
        scratch.Clear();
        rigidbody.storedVelocity = rigidbody.IsKinematic ? Vector3.Zero : body.Velocity;
        world.Remove(body);
        rigidbody.body = null;
    }

    /// <summary>Sets a body's motion after a switch between kinematic and dynamic, keeping where it is.</summary>
    internal static void ApplyMotion(Rigidbody rigidbody)
    {
        var body = rigidbody.body!;
        body.AffectedByGravity = rigidbody.UseGravity;
        if (rigidbody.IsKinematic)
        {
            // Jitter keeps a kinematic body's velocity and would drift it; ours move only with their transforms.
            body.Velocity = JVector.Zero;
            body.AngularVelocity = JVector.Zero;
            body.MotionType = MotionType.Kinematic;
            return;
        }
        body.MotionType = MotionType.Dynamic;
        body.SetMassInertia(rigidbody.Mass);
        body.SetActivationState(true);
    }

    /// <summary>The nearest enabled body on the collider's object or above it; null makes the collider static.</summary>
    private Rigidbody? FindOwner(Collider collider)
    {
        for (var transform = collider.Host.Transform; transform is not null; transform = transform.Parent)
        {
            var components = transform.Host.components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is Rigidbody body && body.slot >= 0 && body.world == this)
                {
                    return body;
                }
            }
        }
        return null;
    }

    /// <summary>Puts a collider's shape on its body, or on a static body of its own when it has none.</summary>
    private void Place(Collider collider, Rigidbody? owner)
    {
        Detach(collider);
        var transform = collider.Host.Transform;
        var scaled = collider.ScaledDimensions(transform.LossyScale);
        var shape = collider.shape;
        if (shape is null)
        {
            shape = new ColliderShape(collider.CreateShape(scaled), collider);
            collider.shape = shape;
        }
        else if (scaled != collider.dimensions)
        {
            collider.Resize(shape.OriginalShape, scaled);
        }
        collider.dimensions = scaled;
        var frame = owner is null ? transform : owner.Host.Transform;
        Placement(collider, frame, out var translation, out var rotation);
        shape.Translation = translation;
        shape.Transformation = JMatrix.CreateFromQuaternion(rotation);
        collider.placedRotation = rotation;
        collider.owner = owner;
        if (owner is null)
        {
            var body = world.CreateRigidBody();
            body.Position = transform.Position;
            body.Orientation = transform.Rotation;
            body.AddShape(shape, MassInertiaUpdateMode.Preserve);
            body.MotionType = MotionType.Static;
            collider.staticBody = body;
        }
        else
        {
            owner.body!.AddShape(shape, MassInertiaUpdateMode.Preserve);
            owner.colliders.Add(collider);
            RefreshMass(owner);
        }
        collider.followedVersion = transform.PoseVersion;
    }

    private void Detach(Collider collider)
    {
        var shape = collider.shape;
        if (shape is null || shape.RigidBody is null)
        {
            return;
        }
        shape.RigidBody.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
        var owner = collider.owner;
        if (owner is not null)
        {
            owner.colliders.Remove(collider);
            RefreshMass(owner);
        }
        if (collider.staticBody is not null)
        {
            world.Remove(collider.staticBody);
            collider.staticBody = null;
        }
        collider.owner = null;
    }

    /// <summary>Keeps a collider's shape matched to its transform: its body, its size, and its place on the body.</summary>
    private void Follow(Collider collider)
    {
        var owner = FindOwner(collider);
        if (owner != collider.owner)
        {
            Place(collider, owner);
            return;
        }
        collider.followedVersion = collider.Host.Transform.PoseVersion;
        var shape = collider.shape!;
        var transform = collider.Host.Transform;
        var reshaped = false;
        var scaled = collider.ScaledDimensions(transform.LossyScale);
        if (scaled != collider.dimensions)
        {
            collider.Resize(shape.OriginalShape, scaled);
            collider.dimensions = scaled;
            reshaped = true;
        }
        var frame = owner is null ? transform : owner.Host.Transform;
        Placement(collider, frame, out var translation, out var rotation);
        if (translation != (Vector3)shape.Translation)
        {
            shape.Translation = translation;
            reshaped = true;
        }
        if (rotation != collider.placedRotation)
        {
            shape.Transformation = JMatrix.CreateFromQuaternion(rotation);
            collider.placedRotation = rotation;
            reshaped = true;
        }
        if (owner is null)
        {
            MoveStatic(collider.staticBody!, transform);
        }
        if (reshaped)
        {
            shape.UpdateWorldBoundingBox();
            world.DynamicTree.Update(shape);
            if (owner is not null)
            {
                RefreshMass(owner);
            }
        }
    }

    private static void MoveStatic(RigidBody body, Transform transform)
    {
        var position = transform.Position;
        var rotation = transform.Rotation;
        if (position != (Vector3)body.Position || rotation != (Quaternion)body.Orientation)
        {
            body.Position = position;
            body.Orientation = rotation;
        }
    }

    /// <summary>
    /// Where a collider's volume sits in its body's frame (the frame object's position and rotation, without
    /// its scale), composed from the local poses between the two, so that it stays exact while the body moves.
    /// </summary>
    private static void Placement(Collider collider, Transform frame, out Vector3 translation, out Quaternion rotation)
    {
        var point = collider.Center;
        rotation = Quaternion.Identity;
        for (var transform = collider.Host.Transform; transform != frame; transform = transform.Parent!)
        {
            point = Vector3.Transform(point * transform.LocalScale, transform.LocalRotation) + transform.LocalPosition;
            rotation = transform.LocalRotation * rotation;
        }
        translation = point * frame.LossyScale;
    }

    private static void RefreshMass(Rigidbody rigidbody)
    {
        if (!rigidbody.IsKinematic && rigidbody.body is not null)
        {
            rigidbody.body.SetMassInertia(rigidbody.Mass);
        }
    }

    private static void BeforeStep(Rigidbody rigidbody, float seconds)
    {
        var body = rigidbody.body!;
        rigidbody.previousPosition = body.Position;
        var transform = rigidbody.Host.Transform;
        var position = transform.Position;
        var rotation = transform.Rotation;
        // Kinematic bodies follow their transforms; a dynamic one is only moved when game code moved it.
        if (position != rigidbody.syncedPosition || rotation != rigidbody.syncedRotation)
        {
            body.Position = position;
            body.Orientation = rotation;
            rigidbody.syncedPosition = position;
            rigidbody.syncedRotation = rotation;
        }
        if (rigidbody.fresh)
        {
            // Its first step: nothing to sweep from, wherever it was placed after being enabled.
            rigidbody.previousPosition = position;
            rigidbody.fresh = false;
        }
        if (rigidbody.pendingForce != Vector3.Zero)
        {
            body.ApplyImpulse(rigidbody.pendingForce * seconds);
            rigidbody.pendingForce = Vector3.Zero;
        }
    }

    private static void AfterStep(Rigidbody rigidbody)
    {
        var body = rigidbody.body!;
        if (rigidbody.IsKinematic || !body.IsActive)
        {
            return;
        }
        var transform = rigidbody.Host.Transform;
        transform.Position = body.Position;
        transform.Rotation = body.Orientation;
        // What the transform holds after the write, so that rounding under a parent is not taken for a move.
        rigidbody.syncedPosition = transform.Position;
        rigidbody.syncedRotation = transform.Rotation;
        // The body carried its shapes along, and every collider was matched just before the step, so
        // the write-back alone gives them nothing to match again.
        var colliders = rigidbody.colliders;
        for (var i = 0; i < colliders.Count; i++)
        {
            colliders[i].followedVersion = colliders[i].Host.Transform.PoseVersion;
        }
    }
}
