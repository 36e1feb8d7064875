/*
 * Names the stage or condition that RoutineRunner checks before resuming a routine.
 */
namespace Slowshot.Engine.Timing;

internal enum RoutineWaitKind
{
    NextFrame,
    Scaled,
    Real,
    EndOfFrame,
    FixedStep,
    Async,
}
