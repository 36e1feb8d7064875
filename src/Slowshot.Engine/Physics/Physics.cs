using System.Numerics;
using Slowshot.Engine.Hosting;

namespace Slowshot.Engine.Physics;

/// <summary>
/// Queries on the running engine's physics world. A collider is seen where the last fixed step left it,
/// or, when enabled since, where it was at that moment. Trigger volumes count as hits. Masks hold one bit per layer.
/// </summary>
public static class Physics
{
    public const int AllLayers = ~0;

    /// <summary>The nearest hit within <paramref name="maxDistance"/>; a collider that holds the origin is not hit.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, out RaycastHit hit) =>
        World.Raycast(origin, direction, maxDistance, layerMask, out hit);

    /// <summary>
    /// Fills <paramref name="results"/> with the hits within <paramref name="maxDistance"/>, one per collider, nearest
    /// first; returns how many, at most its length, keeping the nearest. Entries past the count are left as they were.
    /// </summary>
    public static int RaycastAll(Vector3 origin, Vector3 direction, float maxDistance, RaycastHit[] results, int layerMask = AllLayers) =>
        World.RaycastAll(origin, direction, maxDistance, results, layerMask);

    /// <summary>Fills <paramref name="results"/> with colliders touching the sphere; returns how many, at most its length.</summary>
    public static int OverlapSphere(Vector3 center, float radius, Collider[] results, int layerMask = AllLayers) =>
        World.OverlapSphere(center, radius, results, layerMask);

    /// <summary>Fills <paramref name="results"/> with colliders touching the oriented box; returns how many, at most its length.</summary>
    public static int OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion rotation, Collider[] results, int layerMask = AllLayers) =>
        World.OverlapBox(center, halfExtents, rotation, results, layerMask);

    private static PhysicsWorld World => PhysicsWorld.Of(EngineContext.Current);
}
