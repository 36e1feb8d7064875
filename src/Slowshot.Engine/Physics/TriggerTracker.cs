using System.Collections.Generic;
using Jitter2.Collision;
using Jitter2.LinearMath;
using Slowshot.Engine.Objects;

namespace Slowshot.Engine.Physics;

/// <summary>
/// Finds the trigger overlaps of each step and raises enter and exit events from the difference with the
/// step before. Jitter never tests a kinematic body against a static one, and a fast body can pass a thin
/// target between two steps, so overlaps are tested here, sweeping each body from where it stood at the
/// previous step.
/// </summary>
internal sealed class TriggerTracker
{
    private readonly LifecycleRunner lifecycle;
    private readonly DynamicTree tree;
    private readonly ProxyBuffer candidates = new();
    private readonly List<TriggerEvent> pending = new(32);
    private List<TriggerPair> active = new(32);
    private List<TriggerPair> found = new(32);
    private HashSet<long> activeKeys = new();
    private HashSet<long> foundKeys = new();
    private bool dispatching;

    public TriggerTracker(LifecycleRunner lifecycle, DynamicTree tree)
    {
        this.lifecycle = lifecycle;
        this.tree = tree;
    }

    /// <summary>Runs after a step: collects this step's overlaps, then raises what changed.</summary>
    public void Update(List<Rigidbody> bodies, bool anyTriggers)
    {
        found.Clear();
        foundKeys.Clear();
        if (anyTriggers)
        {
            for (var i = 0; i < bodies.Count; i++)
            {
                var colliders = bodies[i].colliders;
                for (var j = 0; j < colliders.Count; j++)
                {
                    Probe(bodies[i], colliders[j]);
                }
            }
        }
        for (var i = 0; i < active.Count; i++)
        {
            if (!foundKeys.Contains(active[i].Key))
            {
                pending.Add(new TriggerEvent(active[i], false));
            }
        }
        for (var i = 0; i < found.Count; i++)
        {
            if (!activeKeys.Contains(found[i].Key))
            {
                pending.Add(new TriggerEvent(found[i], true));
            }
        }
        (active, found) = (found, active);
        (activeKeys, foundKeys) = (foundKeys, activeKeys);
        Dispatch();
    }

    /// <summary>Raises the exits a collider owes as it leaves the world.</summary>
    public void Forget(Collider collider)
    {
        var kept = 0;
        for (var i = 0; i < active.Count; i++)
        {
            var pair = active[i];
            if (pair.Involves(collider))
            {
                activeKeys.Remove(pair.Key);
                pending.Add(new TriggerEvent(pair, false));
                continue;
            }
            active[kept] = pair;
            kept++;
        }
        active.RemoveRange(kept, active.Count - kept);
        Dispatch();
    }

    private void Probe(Rigidbody body, Collider collider)
    {
        var shape = collider.shape!;
        var jitterBody = shape.RigidBody;
        shape.CalculateBoundingBox(jitterBody.Orientation, body.previousPosition, out var before);
        var reach = JBoundingBox.CreateMerged(shape.WorldBoundingBox, before);
        candidates.Clear();
        var sink = new ProxySink(candidates);
        tree.Query(ref sink, reach);
        for (var i = 0; i < candidates.Count; i++)
        {
            if (candidates[i] is not ColliderShape other)
            {
                continue;
            }
            var target = other.Owner;
            if (target == collider || target.owner == body || (!collider.IsTrigger && !target.IsTrigger))
            {
                continue;
            }
            var pair = new TriggerPair(collider, target);
            if (!foundKeys.Contains(pair.Key) && Touches(shape, other, activeKeys.Contains(pair.Key)))
            {
                found.Add(pair);
                foundKeys.Add(pair.Key);
            }
        }
        candidates.Clear();
    }

    /// <summary>
    /// Overlapping now, or, for a pair not yet inside each other, met at some moment of the step's
    /// straight-line motion. A pair already inside stays only while it still overlaps.
    /// </summary>
    private static bool Touches(ColliderShape a, ColliderShape b, bool alreadyInside)
    {
        var bodyA = a.RigidBody;
        var bodyB = b.RigidBody;
        var orientationA = bodyA.Orientation;
        var orientationB = bodyB.Orientation;
        var positionA = bodyA.Position;
        var positionB = bodyB.Position;
        if (NarrowPhase.Overlap(a, b, orientationA, orientationB, positionA, positionB))
        {
            return true;
        }
        if (alreadyInside)
        {
            return false;
        }
        JVector startA = PreviousPosition(a.Owner, positionA);
        JVector startB = PreviousPosition(b.Owner, positionB);
        var sweepA = positionA - startA;
        var sweepB = positionB - startB;
        if (sweepA.LengthSquared() == 0f && sweepB.LengthSquared() == 0f)
        {
            return false;
        }
        return NarrowPhase.Sweep(a, b, orientationA, orientationB, startA, startB, sweepA, sweepB, out _, out _, out _, out var lambda)
            && lambda <= 1f;
    }

    private static JVector PreviousPosition(Collider collider, JVector current) =>
        collider.owner is { } body ? body.previousPosition : current;

    private void Dispatch()
    {
        if (dispatching)
        {
            return;
        }
        dispatching = true;
        try
        {
            // Handlers may disable colliders, which appends their exits; the loop picks those up too.
            for (var i = 0; i < pending.Count; i++)
            {
                var raised = pending[i];
                var hook = raised.Enter ? Hook.TriggerEnter : Hook.TriggerExit;
                Send(raised.First.Host, raised.FirstBody, hook, raised.Second);
                Send(raised.Second.Host, raised.SecondBody, hook, raised.First);
            }
        }
        finally
        {
            pending.Clear();
            dispatching = false;
        }
    }

    private void Send(SceneObject target, SceneObject? bodyObject, Hook hook, Collider other)
    {
        lifecycle.SendTrigger(target, hook, other);
        if (bodyObject is not null)
        {
            lifecycle.SendTrigger(bodyObject, hook, other);
        }
    }
}
