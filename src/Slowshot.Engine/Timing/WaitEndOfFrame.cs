/*
 * Ties Wait.EndOfFrame to the kind that just the ResumeEndOfFrame pass accepts.
 */
namespace Slowshot.Engine.Timing;

internal sealed class WaitEndOfFrame : Wait
{
    internal override RoutineWaitKind Kind => RoutineWaitKind.EndOfFrame;
}
