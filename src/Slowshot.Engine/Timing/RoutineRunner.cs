/*
 * Advances iterators step by step. Start enters a routine in one shared list and runs it to its
 * first yield; Schedule turns the yielded value into a wait kind and its data on the routine, and
 * the three Resume passes step whichever routines IsDue accepts. Ending a routine only marks it,
 * and the outermost pass drops marked entries from the list.
 */
using System;
using System.Collections;
using System.Collections.Generic;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;

namespace Slowshot.Engine.Timing;

/// <summary>
/// Runs routines: C# iterators hosted by components. A routine resumes once what it yielded has
/// come about, never in the frame in which it yielded, and ends with its host's deactivation.
/// </summary>
public sealed class RoutineRunner
{
    private readonly EngineContext context;
    /// <summary>
    /// Kept in start order. Ended routines may linger here until a pass is over, so readers must
    /// check IsRunning.
    /// </summary>
    private readonly List<Routine> running = new(64);
    /// <summary>
    /// Depth of nested Resume calls; entries are removed only at depth 0, since an outer loop still
    /// indexes the list.
    /// </summary>
    private int passes;

    internal RoutineRunner(EngineContext context) => this.context = context;

    public int RunningCount
    {
        get
        {
            var n = 0;
            for (var i = 0; i < running.Count; i++)
            {
                if (running[i].IsRunning)
                {
                    n++;
                }
            }
            return n;
        }
    }

    /// <summary>Starts a routine and runs its first step now. Null, with a warning logged, when the host is not active.</summary>
    public Routine? Start(Component host, IEnumerator? body)
    {
        Routine? slot = null;
        return Start(host, body, ref slot);
    }

    /// <summary>
    /// Starts a routine like <see cref="Start(Component, IEnumerator?)"/>, storing it in <paramref name="slot"/>
    /// before its first step runs: a step that restarts or stops through the same slot then sees the live routine,
    /// and what it leaves in the slot stays there. The slot is cleared when the routine cannot start.
    /// </summary>
    public Routine? Start(Component host, IEnumerator? body, ref Routine? slot)
    {
        if (body is null)
        {
            slot = null;
            return null;
        }
        if (!host.IsAlive() || !host.Host.ActiveInHierarchy)
        {
            context.Log.Warning("A routine cannot start on " + host.GetType().Name + ": its object is not active.");
            slot = null;
            return null;
        }
        var routine = new Routine(host, body);
        // Listed and counted before the first step, because that step may already end the routine,
        // and Finish then lowers the count.
        running.Add(routine);
        host.runningRoutines++;
        slot = routine;
        Step(routine);
        return routine;
    }

    public void Stop(Routine? routine)
    {
        if (routine is not null && routine.IsRunning)
        {
            Finish(routine);
        }
    }

    /// <summary>
    /// Finish leaves the list untouched, so this is usable from inside a routine's step.
    /// </summary>
    public void StopAll(Component host)
    {
        for (var i = 0; i < running.Count; i++)
        {
            var routine = running[i];
            if (routine.IsRunning && routine.Host == host)
            {
                Finish(routine);
            }
        }
    }

    internal void ResumeFrame() => Resume(RoutineWaitKind.NextFrame);

    internal void ResumeFixedStep() => Resume(RoutineWaitKind.FixedStep);

    internal void ResumeEndOfFrame() => Resume(RoutineWaitKind.EndOfFrame);

    private void Resume(RoutineWaitKind stage)
    {
        passes++;
        // Routines started during the pass are appended past this count; they have had their first
        // step and wait for a later pass.
        var count = running.Count;
        for (var i = 0; i < count; i++)
        {
            var routine = running[i];
            if (routine.IsRunning && IsDue(routine, stage))
            {
                Step(routine);
            }
        }
        passes--;
        if (passes == 0)
        {
            running.RemoveAll(static r => !r.IsRunning);
        }
    }

    private bool IsDue(Routine routine, RoutineWaitKind stage)
    {
        var clock = context.Clock;
        switch (routine.WaitKind)
        {
            // These two kinds skip the frame check below: a routine that yields EndOfFrame
            // mid-frame can resume at that same frame's end.
            case RoutineWaitKind.EndOfFrame:
                return stage == RoutineWaitKind.EndOfFrame;
            case RoutineWaitKind.FixedStep:
                return stage == RoutineWaitKind.FixedStep;
        }
        // A yield during frame 5 stores 5, so it is due from frame 6; one made between frames 5
        // and 6 also stores 5 and is due in 6.
        if (stage != RoutineWaitKind.NextFrame || clock.FrameCount <= routine.YieldFrame)
        {
            return false;
        }
        return routine.WaitKind switch
        {
            RoutineWaitKind.Scaled => clock.Time >= routine.ResumeAt,
            RoutineWaitKind.Real => clock.RealtimeSinceStartup >= routine.ResumeAt,
            RoutineWaitKind.Async => routine.AwaitedOperation is null || routine.AwaitedOperation.IsDone,
            _ => true,
        };
    }

    private void Step(Routine routine)
    {
        bool moved;
        try
        {
            moved = routine.Body.MoveNext();
        }
        catch (Exception exception)
        {
            // A throwing body ends like a finished one, so a routine waiting for it goes on.
            context.Log.Exception(exception, "Routine on " + routine.Host.GetType().Name);
            moved = false;
        }
        // The body may have stopped its own routine; finishing again would lower the host's count
        // twice.
        if (!routine.IsRunning)
        {
            return;
        }
        if (!moved)
        {
            Finish(routine);
            return;
        }
        Schedule(routine, routine.Body.Current);
    }

    private void Schedule(Routine routine, object? yielded)
    {
        var clock = context.Clock;
        routine.YieldFrame = clock.RequestFrame;
        routine.AwaitedOperation = null;
        switch (yielded)
        {
            // At Time 10, a wait of 0.5 is due once Time reaches 10.5; zero or negative seconds
            // still wait for a later frame.
            case WaitSeconds scaled:
                routine.WaitKind = RoutineWaitKind.Scaled;
                routine.ResumeAt = clock.Time + scaled.Seconds;
                break;
            case WaitRealSeconds real:
                routine.WaitKind = RoutineWaitKind.Real;
                routine.ResumeAt = clock.RealtimeSinceStartup + real.Seconds;
                break;
            case Wait wait:
                routine.WaitKind = wait.Kind;
                break;
            case IAsyncWait operation:
                routine.WaitKind = RoutineWaitKind.Async;
                routine.AwaitedOperation = operation;
                break;
            // The nested iterator becomes a routine of its own and takes its first step here;
            // stopping the outer one does not stop it. If it cannot start, the null operation
            // counts as done and the outer resumes next frame.
            case IEnumerator nested:
                routine.WaitKind = RoutineWaitKind.Async;
                routine.AwaitedOperation = Start(routine.Host, nested);
                break;
            // Null and any unrecognised value wait one frame.
            default:
                routine.WaitKind = RoutineWaitKind.NextFrame;
                break;
        }
    }

    /// <summary>
    /// Call once per routine, while IsRunning is still true, or the host's count goes wrong.
    /// </summary>
    private static void Finish(Routine routine)
    {
        routine.IsRunning = false;
        routine.Host.runningRoutines--;
    }
}
