/*
 * Ties Wait.FixedStep to the kind that just the ResumeFixedStep pass accepts.
 */
namespace Slowshot.Engine.Timing;

internal sealed class WaitFixedStep : Wait
{
    internal override RoutineWaitKind Kind => RoutineWaitKind.FixedStep;
}
