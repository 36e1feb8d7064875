using System;

namespace Slowshot.Engine.Animation;

/// <summary>A firing kick: out to full weight quickly by <see cref="Peak"/>, then eased back to rest by the clip's end.</summary>
public sealed class RecoilDriver : PoseDriver
{
    public RecoilDriver(string targetPath) : base(targetPath)
    {
    }

    /// <summary>The phase of the kick's furthest point, between 0 and 1.</summary>
    public float Peak { get; init; } = 0.2f;

    protected override float Weight(float phase)
    {
        var peak = Math.Clamp(Peak, 0.001f, 0.999f);
        if (phase < peak)
        {
            return MathF.Sin(phase / peak * MathF.PI * 0.5f);
        }
        return 0.5f + 0.5f * MathF.Cos((phase - peak) / (1f - peak) * MathF.PI);
    }
}
