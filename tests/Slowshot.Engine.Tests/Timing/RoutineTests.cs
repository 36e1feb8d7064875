/*
 * Checks when routines resume, what stops them and what they leave behind, by running frames by
 * hand and reading a log of steps. Most tests start an iterator on a RoutineHost, whose first step
 * runs inside StartRoutine, then advance Host and look at the steps and at IsRunning. Waits are
 * counted in frames of 1/60 second, so a wait of 0.1 s takes about six frames. The stopping tests
 * cover the host, its ancestors, other routines and the routine's own step.
 */
using System;
using System.Collections;
using System.Collections.Generic;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Timing;

namespace Slowshot.Engine.Tests.Timing;

public sealed class RoutineTests : EngineTest
{
    /// <summary>
    /// Shared by the iterators and the assertions of a test. xUnit builds a new instance of the
    /// class for each test case, so the list starts out empty.
    /// </summary>
    private readonly List<string> steps = new();

    private RoutineHost NewHost(Transform? parent = null) => Spawn("host", parent).AddComponent<RoutineHost>();

    /// <summary>
    /// Leaves "first" when started and "resumed" once the yielded wait is over, so the list alone
    /// tells how far the routine got.
    /// </summary>
    private IEnumerator Yielding(object? yielded)
    {
        steps.Add("first");
        yield return yielded;
        steps.Add("resumed");
    }

    /// <summary>
    /// Columns are the wait, the time scale and the frames until it resumes. A wait of 0.26 s is
    /// 15.6 frames, so it ends in frame 16; at half speed the scaled one needs 31.2 and ends in
    /// frame 32, while the real one stays at 16. The fraction keeps rounding of the frame time from
    /// moving the result.
    /// </summary>
    public static TheoryData<string, float, int> Waits => new()
    {
        // Frames at 60 per second; fixed steps every 0.02 s start in the second frame.
        { "null", 1f, 1 },
        { "end-of-frame", 1f, 1 },
        { "fixed-step", 1f, 2 },
        { "scaled", 1f, 16 },
        { "scaled", 0.5f, 32 },
        { "real", 0f, 16 },
        { "real", 0.5f, 16 },
    };

    [Theory]
    [MemberData(nameof(Waits))]
    public void Each_wait_resumes_after_its_own_kind_of_time(string wait, float timeScale, int framesToResume)
    {
        object? yielded = wait switch
        {
            "null" => null,
            "end-of-frame" => Wait.EndOfFrame,
            "fixed-step" => Wait.FixedStep,
            "scaled" => new WaitSeconds(0.26f),
            "real" => new WaitRealSeconds(0.26f),
            _ => throw new ArgumentOutOfRangeException(nameof(wait)),
        };
        Context.Clock.TimeScale = timeScale;
        var routine = NewHost().StartRoutine(Yielding(yielded));

        // The step before the first yield has already run here, although no frame has.
        Assert.Equal(new[] { "first" }, steps);
        var frames = 0;
        // Ends as soon as "resumed" is added; the limit of 200 makes a wait that never ends fail
        // the test instead of hanging it.
        while (steps.Count == 1 && frames < 200)
        {
            Host.RunFrame();
            frames++;
        }
        Assert.Equal(framesToResume, frames);
        Assert.False(routine!.IsRunning);
    }

    [Fact]
    public void A_scaled_wait_never_ends_at_time_scale_zero()
    {
        Context.Clock.TimeScale = 0f;
        NewHost().StartRoutine(Yielding(new WaitSeconds(0.1f)));
        // Sixty frames are one real second, ten times the length of the wait.
        Host.RunFrames(60);
        Assert.Equal(new[] { "first" }, steps);
    }

    [Fact]
    public void A_shared_wait_object_times_each_waiter_from_its_own_yield()
    {
        // The wait lasts six frames. After 3 + 4 frames the first routine has had seven and is
        // done, while the second has had only four; three more bring it to seven. The end time
        // must therefore belong to the routine, not to the shared object.
        var shared = new WaitSeconds(0.1f);
        var host = NewHost();
        var first = host.StartRoutine(Yielding(shared));
        Host.RunFrames(3);
        var second = host.StartRoutine(Yielding(shared));
        Host.RunFrames(4);
        Assert.False(first!.IsRunning);
        Assert.True(second!.IsRunning);
        Host.RunFrames(3);
        Assert.False(second.IsRunning);
    }

    [Fact]
    public void A_routine_waits_for_a_nested_routine_to_finish()
    {
        IEnumerator Inner()
        {
            yield return null;
            yield return null;
            steps.Add("inner done");
        }
        IEnumerator Outer()
        {
            yield return Inner();
            steps.Add("outer done");
        }
        NewHost().StartRoutine(Outer());
        // The inner routine takes two frames for its yields; four leave room for the outer one to
        // continue after it.
        Host.RunFrames(4);
        Assert.Equal(new[] { "inner done", "outer done" }, steps);
    }

    [Fact]
    public void Deactivating_an_ancestor_or_destroying_the_host_stops_its_routines_for_good()
    {
        var parent = Spawn("parent");
        // This host is active itself and hangs under the parent, so only the ancestor's state can
        // stop its routine.
        var onChild = NewHost(parent.Transform).StartRoutine(Yielding(new WaitSeconds(0.05f)));
        var doomedHost = NewHost();
        var onDoomed = doomedHost.StartRoutine(Yielding(new WaitSeconds(0.05f)));

        parent.SetActive(false);
        EngineObject.Destroy(doomedHost.Host);
        // The waits are three frames long, so ten would let both routines resume if they were
        // still alive. The second ten, after reactivation, show that a stopped routine is not
        // merely paused.
        Host.RunFrames(10);
        parent.SetActive(true);
        Host.RunFrames(10);

        Assert.False(onChild!.IsRunning);
        Assert.False(onDoomed!.IsRunning);
        Assert.DoesNotContain("resumed", steps);
    }

    [Fact]
    public void Stop_all_ends_only_the_routines_of_that_host()
    {
        var a = NewHost();
        var b = NewHost();
        var onA = a.StartRoutine(Yielding(null));
        var onB = b.StartRoutine(Yielding(null));
        a.StopAllRoutines();
        Host.RunFrame();
        Assert.False(onA!.IsRunning);
        Assert.False(onB!.IsRunning);
        // Both routines have finished, one stopped and one completed, so IsRunning cannot tell
        // them apart. The single "resumed" can only come from b.
        Assert.Single(steps, s => s == "resumed");
    }

    [Fact]
    public void An_exception_ends_only_its_own_routine_and_is_logged()
    {
        IEnumerator Failing()
        {
            yield return null;
            throw new InvalidOperationException("routine broke");
        }
        var host = NewHost();
        var failing = host.StartRoutine(Failing());
        // Runs on the same host and needs about three frames, so it is still waiting when the
        // other routine throws in the first one.
        var healthy = host.StartRoutine(Yielding(new WaitSeconds(0.05f)));
        Host.RunFrames(10);
        Assert.False(failing!.IsRunning);
        Assert.Contains("resumed", steps);
        Assert.True(Host.LogLines.Contains("routine broke"));
        Assert.True(host.IsActiveAndEnabled);
        Assert.False(healthy!.IsRunning);
    }

    [Fact]
    public void Starting_on_an_inactive_object_answers_null_and_warns()
    {
        var host = NewHost();
        host.Host.SetActive(false);
        Routine? slot = host.StartRoutine(Yielding(null));
        // Both forms of StartRoutine are tried on the inactive object, and each logs one warning.
        // Not even the first step runs, so the list stays empty.
        Assert.Null(host.StartRoutine(Yielding(null), ref slot));
        Assert.Null(slot);
        Assert.Empty(steps);
        Assert.Equal(2, Host.LogLines.Count(LogLevel.Warning));
        Assert.Equal(0, Host.LogLines.Count(LogLevel.Error));
    }

    [Fact]
    public void Disabling_the_component_keeps_its_routines_running()
    {
        var host = NewHost();
        var routine = host.StartRoutine(Yielding(null));
        // Only the component is disabled; its object stays active, and that is what keeps the
        // routine alive.
        host.Enabled = false;
        Host.RunFrame();
        Assert.False(routine!.IsRunning);
        Assert.Equal(new[] { "first", "resumed" }, steps);
    }

    [Fact]
    public void A_routine_that_deactivates_its_own_object_finishes_the_step_and_stops()
    {
        var host = NewHost();
        IEnumerator HidesItself()
        {
            host.Host.SetActive(false);
            steps.Add("after hiding");
            yield return null;
            steps.Add("resumed");
        }
        var routine = host.StartRoutine(HidesItself());
        // The object was hidden during the first step, inside StartRoutine. The call still answers
        // a routine, but one that has already stopped.
        Assert.False(routine!.IsRunning);
        host.Host.SetActive(true);
        Host.RunFrames(3);
        Assert.Equal(new[] { "after hiding" }, steps);
    }

    [Fact]
    public void A_routine_stopped_inside_its_own_step_ends_the_step_and_never_resumes()
    {
        var host = NewHost();
        Routine? self = null;
        IEnumerator StopsItself()
        {
            // This yield comes first so that StartRoutine has returned and self is assigned before
            // StopRoutine reads it.
            yield return null;
            host.StopRoutine(self);
            steps.Add("after stopping");
            yield return null;
            steps.Add("resumed");
        }
        self = host.StartRoutine(StopsItself());
        Host.RunFrames(4);
        Assert.Equal(new[] { "after stopping" }, steps);
        // The stopped routine must also leave the scheduler's count, not just stay silent.
        Assert.Equal(0, Context.Routines.RunningCount);
    }

    [Fact]
    public void A_slot_holds_the_routine_before_its_first_step_and_keeps_what_that_step_leaves()
    {
        var host = NewHost();
        Routine? slot = null;
        Routine? seenInFirstStep = null;
        var restarts = 0;
        IEnumerator Restarting()
        {
            seenInFirstStep ??= slot;
            if (restarts++ == 0)
            {
                // The first step stops its own routine through the slot and puts a new one there.
                // The outer StartRoutine must then not write its own routine over it when the step
                // returns.
                host.StopRoutine(slot);
                host.StartRoutine(Yielding(null), ref slot);
            }
            yield return null;
        }
        var first = host.StartRoutine(Restarting(), ref slot);
        // The slot was filled before the step ran, so the step saw the very routine that the call
        // answers later.
        Assert.Same(first, seenInFirstStep);
        Assert.False(first!.IsRunning);
        Assert.NotSame(first, slot);
        Assert.True(slot!.IsRunning);
        Assert.Equal(new[] { "first" }, steps);
    }
}
