namespace Slowshot.Engine.Timing;

/// <summary>Waits this many seconds of real time, whatever the time scale.</summary>
public sealed class WaitRealSeconds : Wait
{
    public WaitRealSeconds(float seconds) => Seconds = seconds;

    public float Seconds { get; }

    internal override RoutineWaitKind Kind => RoutineWaitKind.Real;
}
