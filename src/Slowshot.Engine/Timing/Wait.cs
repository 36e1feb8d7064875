namespace Slowshot.Engine.Timing;

/// <summary>
/// What a routine waits for. Waits are immutable descriptions, so one instance can be shared by
/// any number of routines; each waiter keeps its own start time.
/// </summary>
public abstract class Wait
{
    private protected Wait()
    {
    }

    /// <summary>Resumes at the end of the frame, after rendering.</summary>
    public static Wait EndOfFrame { get; } = new WaitEndOfFrame();

    /// <summary>Resumes after the next fixed step and its physics.</summary>
    public static Wait FixedStep { get; } = new WaitFixedStep();

    internal abstract RoutineWaitKind Kind { get; }
}
