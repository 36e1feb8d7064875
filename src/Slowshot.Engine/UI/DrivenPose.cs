using System;
using System.Numerics;
using Slowshot.Engine.Objects;

namespace Slowshot.Engine.UI;

/// <summary>
/// Writes a world pose the UI drives (a canvas in front of its camera) only when it moved, so a still
/// canvas does not mark its whole tree for recomputation every frame.
/// </summary>
internal struct DrivenPose
{
    private const float Tolerance = 1e-6f;

    private Vector3 position;
    private Quaternion rotation;
    private bool placed;

    public void Apply(Transform transform, Vector3 targetPosition, Quaternion targetRotation, float worldScale)
    {
        if (!placed || !Near(transform.Position, targetPosition) || !Near(position, targetPosition))
        {
            transform.Position = targetPosition;
            position = targetPosition;
        }
        if (!placed || !Near(transform.Rotation, targetRotation) || !Near(rotation, targetRotation))
        {
            transform.Rotation = targetRotation;
            rotation = targetRotation;
        }
        var parent = transform.Parent;
        var parentScale = parent is null ? Vector3.One : parent.LossyScale;
        var local = new Vector3(Divide(worldScale, parentScale.X), Divide(worldScale, parentScale.Y), Divide(worldScale, parentScale.Z));
        if (transform.LocalScale != local)
        {
            transform.LocalScale = local;
        }
        placed = true;
    }

    public static bool Near(Vector3 a, Vector3 b) =>
        Vector3.DistanceSquared(a, b) <= Tolerance * Tolerance * (1f + b.LengthSquared());

    public static bool Near(Quaternion a, Quaternion b)
    {
        // q and -q are the same rotation.
        var sign = Quaternion.Dot(a, b) < 0f ? -1f : 1f;
        return MathF.Abs(a.X - (sign * b.X)) <= Tolerance && MathF.Abs(a.Y - (sign * b.Y)) <= Tolerance
            && MathF.Abs(a.Z - (sign * b.Z)) <= Tolerance && MathF.Abs(a.W - (sign * b.W)) <= Tolerance;
    }

    private static float Divide(float value, float by) => by == 0f ? value : value / by;
}
