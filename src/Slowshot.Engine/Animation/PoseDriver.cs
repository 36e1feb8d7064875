using System.Numerics;
using Slowshot.Engine.Objects;

namespace Slowshot.Engine.Animation;

/// <summary>
/// Moves one transform under the animated object away from its rest pose, by an offset scaled
/// with a weight that follows the clip's phase. Subclasses give the shape of the weight; the
/// template gives the target and the offsets.
/// </summary>
public abstract class PoseDriver
{
    /// <param name="targetPath">Child names from the animated object down, joined by '/'; empty for the object itself.</param>
    protected PoseDriver(string targetPath) => TargetPath = targetPath;

    public string TargetPath { get; }

    /// <summary>Local position added at full weight.</summary>
    public Vector3 Move { get; init; }

    /// <summary>Local Euler angles in degrees turned at full weight, about the rest pose's own axes.</summary>
    public Vector3 Turn { get; init; }

    /// <summary>Local scale added at full weight.</summary>
    public Vector3 Grow { get; init; }

    /// <summary>How much of the offsets to apply at <paramref name="phase"/>, from 0 at the clip's start to 1 at its end.</summary>
    protected abstract float Weight(float phase);

    internal void Apply(ref Pose pose, float phase)
    {
        var weight = Weight(phase);
        pose.Position += Move * weight;
        if (Turn != Vector3.Zero)
        {
            pose.Rotation *= Rotations.Euler(Turn * weight);
        }
        pose.Scale += Grow * weight;
    }
}
