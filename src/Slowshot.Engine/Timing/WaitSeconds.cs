namespace Slowshot.Engine.Timing;

/// <summary>Waits this many seconds of game (scaled) time, which stands still at time scale 0.</summary>
public sealed class WaitSeconds : Wait
{
    public WaitSeconds(float seconds) => Seconds = seconds;

    public float Seconds { get; }

    internal override RoutineWaitKind Kind => RoutineWaitKind.Scaled;
}
