using System.Numerics;

namespace Slowshot.Engine.Rendering;

/// <summary>A half-line in world space; the direction is stored normalised.</summary>
public readonly struct Ray
{
    public Ray(Vector3 origin, Vector3 direction)
    {
        Origin = origin;
        Direction = direction.LengthSquared() > 0f ? Vector3.Normalize(direction) : Vector3.UnitZ;
    }

    public Vector3 Origin { get; }

    public Vector3 Direction { get; }

    public Vector3 GetPoint(float distance) => Origin + Direction * distance;

    /// <summary>
    /// How far along the line the plane through <paramref name="point"/> facing <paramref name="normal"/> is met;
    /// negative when it lies behind the origin, false when the line runs parallel to it.
    /// </summary>
    public bool TryIntersectPlane(Vector3 point, Vector3 normal, out float distance)
    {
        var facing = Vector3.Dot(normal, Direction);
        if (facing == 0f)
        {
            distance = 0f;
            return false;
        }
        distance = Vector3.Dot(point - Origin, normal) / facing;
        return true;
    }

    public override string ToString() => "Ray(" + Origin + ", " + Direction + ")";
}
