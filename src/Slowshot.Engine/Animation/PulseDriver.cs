using System;

namespace Slowshot.Engine.Animation;

/// <summary>A pulse: out to full weight at mid-clip and softly back, once per clip.</summary>
public sealed class PulseDriver : PoseDriver
{
    public PulseDriver(string targetPath) : base(targetPath)
    {
    }

    protected override float Weight(float phase) => 0.5f - 0.5f * MathF.Cos(phase * 2f * MathF.PI);
}
