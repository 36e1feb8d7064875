using System;

namespace Slowshot.Engine.Animation;

/// <summary>An idle sway: a sine swing to both sides of the rest pose, <see cref="Cycles"/> times per clip.</summary>
public sealed class SwayDriver : PoseDriver
{
    public SwayDriver(string targetPath) : base(targetPath)
    {
    }

    public float Cycles { get; init; } = 1f;

    protected override float Weight(float phase) => MathF.Sin(phase * Cycles * 2f * MathF.PI);
}
