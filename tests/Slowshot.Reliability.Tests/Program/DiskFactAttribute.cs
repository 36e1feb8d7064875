using System;

namespace Slowshot.Reliability.Tests.Program;

/// <summary>A test that mounts a small disk; it skips itself, saying why, where mounting is not allowed.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class DiskFactAttribute : FactAttribute
{
    private static readonly Lazy<bool> Mountable = new(SmallDisk.Available);

    public DiskFactAttribute()
    {
        if (!Mountable.Value)
        {
            Skip = "A tmpfs cannot be mounted here (it needs root, as CI has).";
        }
    }
}
