using System.Numerics;
using Slowshot.Engine.Rendering;

namespace Slowshot.Engine.Animation;

/// <summary>One live particle, in world space, for the backend to draw as a camera-facing quad.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>Seconds since it was emitted.</summary>
    public float Age;

    /// <summary>Side of its quad in world units.</summary>
    public float Size;

    public Color Color;
}
