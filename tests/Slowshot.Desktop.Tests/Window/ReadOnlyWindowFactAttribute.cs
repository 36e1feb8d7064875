using System;

namespace Slowshot.Desktop.Tests.Window;

/// <summary>A window test on a read-only folder; it skips itself, saying why, without a display or where no folder can be made read-only.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ReadOnlyWindowFactAttribute : FactAttribute
{
    private static readonly Lazy<bool> Guardable = new(ReadOnlyFolder.Available);

    public ReadOnlyWindowFactAttribute()
    {
        Skip = new WindowFactAttribute().Skip;
        if (Skip is null && !Guardable.Value)
        {
            Skip = "No folder can be made read-only here (root needs to bind-mount it, as CI can).";
        }
    }
}
