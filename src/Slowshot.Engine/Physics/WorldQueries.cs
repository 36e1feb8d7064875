/*
 * Answers ray casts and volume overlaps against the shapes in a Jitter tree. Rays are walked by
 * the tree itself, with callbacks that check the layer and turn down hits at distance zero;
 * overlaps gather candidates by bounding box, then confirm each with the narrow phase. Input that
 * fails the opening checks yields no hit or a count of zero. The ray state and the candidate
 * buffer are fields reused from call to call, so an instance must run one query at a time.
 */
using System;
using System.Numerics;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Slowshot.Engine.Physics;

/// <summary>Ray casts and overlap tests on the tree of collider shapes, with no allocation once warm.</summary>
internal sealed class WorldQueries
{
    private readonly DynamicTree tree;
    private readonly ProxyBuffer candidates = new();
    /// <summary>
    /// The delegates are built once in the constructor, since making one from an instance method
    /// allocates. Their signatures leave no room for a mask or a ray, so those travel through the
    /// fields below, set before each cast.
    /// </summary>
    private readonly DynamicTree.RayCastFilterPre rayLayerFilter;
    private readonly DynamicTree.RayCastFilterPost rayOriginFilter;
    private readonly DynamicTree.RayCastFilterPost rayCollector;
    private int rayMask;
    private RaycastHit[] collected = [];
    private int collectedCount;
    private Vector3 rayOrigin;
    private Vector3 rayUnit;

    public WorldQueries(DynamicTree tree)
    {
        this.tree = tree;
        rayLayerFilter = InRayMask;
        rayOriginFilter = StartsOutside;
        rayCollector = Collect;
    }

    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, out RaycastHit hit)
    {
        hit = default;
        var lengthSquared = direction.LengthSquared();
        // The comparisons are negated so that NaN fails them too. A direction shorter than about
        // 1e-6 cannot be normalized reliably, and one whose squared length overflows is refused;
        // an infinite maxDistance passes this check.
        if (!(maxDistance > 0f) || !(lengthSquared > 1e-12f) || !float.IsFinite(lengthSquared) || !IsFinite(origin))
        {
            return false;
        }
        var unit = direction / MathF.Sqrt(lengthSquared);
        rayMask = layerMask;
        if (!tree.RayCast(origin, unit, maxDistance, rayLayerFilter, rayOriginFilter, out var proxy, out var normal, out var lambda)
            || proxy is not ColliderShape shape)
        {
            return false;
        }
        // The direction has unit length, so lambda is the distance in world units.
        hit = new RaycastHit(origin + unit * lambda, normal, lambda, shape.Owner);
        return true;
    }

    public int RaycastAll(Vector3 origin, Vector3 direction, float maxDistance, RaycastHit[] results, int layerMask)
    {
        var lengthSquared = direction.LengthSquared();
        if (results.Length == 0 || !(maxDistance > 0f) || !(lengthSquared > 1e-12f) || !float.IsFinite(lengthSquared) || !IsFinite(origin))
        {
            return 0;
        }
        rayUnit = direction / MathF.Sqrt(lengthSquared);
        rayOrigin = origin;
        rayMask = layerMask;
        // Hits go straight into the caller's array, which is let go after the cast so that this
        // object does not keep it alive.
        collected = results;
        collectedCount = 0;
        // The collector turns every hit down, so the tree walks on past each one and offers them all.
        tree.RayCast(origin, rayUnit, maxDistance, rayLayerFilter, rayCollector, out _, out _, out _);
        var count = collectedCount;
        collected = [];
        collectedCount = 0;
        return count;
    }

    public int OverlapSphere(Vector3 center, float radius, Collider[] results, int layerMask)
    {
        if (results.Length == 0 || !(radius >= 0f) || !float.IsFinite(radius) || !IsFinite(center))
        {
            return 0;
        }
        // A radius of zero is allowed and tests a tiny sphere, in effect a point.
        var reach = MathF.Max(radius, Collider.MinimumExtent);
        var sphere = new SupportPrimitives.Sphere(reach);
        var bounds = new JBoundingBox(center - new Vector3(reach), center + new Vector3(reach));
        return Collect(sphere, JQuaternion.Identity, center, bounds, results, layerMask);
    }

    public int OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion rotation, Collider[] results, int layerMask)
    {
        if (results.Length == 0 || !IsFinite(center) || !IsFinite(halfExtents))
        {
            return 0;
        }
        var half = Vector3.Max(Vector3.Abs(halfExtents), new Vector3(Collider.MinimumExtent));
        // A near-zero quaternion, such as the default value, has no direction to normalize and
        // counts as no rotation.
        var turn = rotation.LengthSquared() > 1e-12f ? Quaternion.Normalize(rotation) : Quaternion.Identity;
        // Half-size of the upright box enclosing the turned one: half extents (2, 1, 1) turned 90
        // degrees about Z give (1, 2, 1).
        var reach = Vector3.Abs(Vector3.Transform(Vector3.UnitX, turn)) * half.X
            + Vector3.Abs(Vector3.Transform(Vector3.UnitY, turn)) * half.Y
            + Vector3.Abs(Vector3.Transform(Vector3.UnitZ, turn)) * half.Z;
        var box = new SupportPrimitives.Box(half);
        var bounds = new JBoundingBox(center - reach, center + reach);
        return Collect(box, turn, center, bounds, results, layerMask);
    }

    /// <summary>Broad-phase candidates inside <paramref name="bounds"/>, narrowed by an exact overlap with the query volume.</summary>
    private int Collect<T>(in T volume, JQuaternion orientation, JVector position, JBoundingBox bounds, Collider[] results, int layerMask)
        where T : struct, ISupportMappable
    {
        candidates.Clear();
        var sink = new ProxySink(candidates);
        tree.Query(ref sink, bounds);
        var count = 0;
        // Stops once the results are full; they come in the tree's order, not by distance.
        for (var i = 0; i < candidates.Count && count < results.Length; i++)
        {
            if (candidates[i] is not ColliderShape shape || !InMask(shape.Owner, layerMask))
            {
                continue;
            }
            var body = shape.RigidBody;
            if (NarrowPhase.Overlap(volume, shape, orientation, body.Orientation, position, body.Position))
            {
                results[count] = shape.Owner;
                count++;
            }
        }
        candidates.Clear();
        return count;
    }

    /// <summary>Keeps the buffer sorted nearest first; when it is full, a farther hit makes way for a nearer one.</summary>
    private bool Collect(DynamicTree.RayCastResult result)
    {
        if (!StartsOutside(result) || result.Entity is not ColliderShape shape)
        {
            return false;
        }
        var lambda = result.Lambda;
        var full = collectedCount == collected.Length;
        // The last slot holds the farthest hit kept, so a hit no nearer than that is dropped.
        // RaycastAll refuses empty arrays, so the slot exists.
        if (full && lambda >= collected[^1].Distance)
        {
            return false;
        }
        var index = full ? collectedCount - 1 : collectedCount;
        // Insertion step: with 2, 5, 9 in a full buffer, a hit at 4 starts at the last slot, 5
        // moves over 9, and 4 lands between, leaving 2, 4, 5.
        while (index > 0 && collected[index - 1].Distance > lambda)
        {
            collected[index] = collected[index - 1];
            index--;
        }
        collected[index] = new RaycastHit(rayOrigin + rayUnit * lambda, result.Normal, lambda, shape.Owner);
        if (!full)
        {
            collectedCount++;
        }
        return false;
    }

    private bool InRayMask(IDynamicTreeProxy proxy) => proxy is ColliderShape shape && InMask(shape.Owner, rayMask);

    /// <summary>Jitter reports a ray that starts inside a shape as a hit at zero; such a shape is not in the ray's way.</summary>
    private static bool StartsOutside(DynamicTree.RayCastResult result) => result.Lambda > 0f;

    /// <summary>
    /// Each layer is one bit of the mask: 10 (binary 1010) admits layers 1 and 3.
    /// </summary>
    private static bool InMask(Collider collider, int layerMask) => (layerMask & (1 << collider.Host.Layer)) != 0;

    private static bool IsFinite(Vector3 value) => float.IsFinite(value.X) && float.IsFinite(value.Y) && float.IsFinite(value.Z);
}
