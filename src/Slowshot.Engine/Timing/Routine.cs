using System.Collections;
using Slowshot.Engine.Objects;

namespace Slowshot.Engine.Timing;

/// <summary>A running routine; a routine can also yield another one to wait until it ends.</summary>
public sealed class Routine : IAsyncWait
{
    internal Routine(Component host, IEnumerator body)
    {
        Host = host;
        Body = body;
    }

    internal Component Host { get; }

    internal IEnumerator Body { get; }

    internal RoutineWaitKind WaitKind { get; set; }

    internal double ResumeAt { get; set; }

    internal IAsyncWait? AwaitedOperation { get; set; }

    internal int YieldFrame { get; set; }

    public bool IsRunning { get; internal set; } = true;

    bool IAsyncWait.IsDone => !IsRunning;
}
