using System.Numerics;

namespace Slowshot.Engine.Animation;

/// <summary>A local pose of one transform while drivers build it up.</summary>
internal struct Pose
{
    public Vector3 Position;
    public Quaternion Rotation;
    public Vector3 Scale;
}
