using System.Numerics;

namespace Slowshot.Engine.Physics;

/// <summary>The nearest surface a ray met: where, facing which way, how far along the ray, and whose it is.</summary>
public readonly struct RaycastHit
{
    public RaycastHit(Vector3 point, Vector3 normal, float distance, Collider collider)
    {
        Point = point;
        Normal = normal;
        Distance = distance;
        Collider = collider;
    }

    public Vector3 Point { get; }

    public Vector3 Normal { get; }

    /// <summary>World units from the ray's origin to <see cref="Point"/>.</summary>
    public float Distance { get; }

    /// <summary>The collider hit; null in an empty hit.</summary>
    public Collider? Collider { get; }
}
