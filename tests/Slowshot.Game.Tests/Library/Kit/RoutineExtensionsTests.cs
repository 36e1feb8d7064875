/*
 * Tests the routine helpers that start, stop, delay and wait on a component, mostly by reading the
 * order of lines in a log. The safe variants take a slot by reference: they stop the routine it
 * holds and store the new one there. A routine's first step runs inside the starting call, and
 * later steps need frames from the host. Delays are checked to the frame at 60 frames a second, in
 * scaled and in real time.
 */
using System.Collections;
using System.Collections.Generic;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Timing;
using Slowshot.Game.Library.Kit;

namespace Slowshot.Game.Tests.Library.Kit;

public sealed class RoutineExtensionsTests : GameTest
{
    private readonly List<string> log = new();
    private readonly KitHost host;
    /// <summary>
    /// Passed by reference to the safe helpers, which replace or clear it; a routine that ends by
    /// itself stays in it.
    /// </summary>
    private Routine? slot;

    public RoutineExtensionsTests() => host = Spawn("Host").AddComponent<KitHost>();

    /// <summary>
    /// Logs once in its first step and once after a single yield, so a missing "resumed" line shows
    /// that the routine was stopped in between.
    /// </summary>
    private IEnumerator Marked(string name)
    {
        log.Add(name + " first");
        yield return null;
        log.Add(name + " resumed");
    }

    [Fact]
    public void A_safe_start_runs_the_first_step_at_once_and_stops_the_routine_the_slot_held()
    {
        var first = host.SafeStartRoutine(ref slot, Marked("a"));
        Assert.Equal(new[] { "a first" }, log);
        Assert.Same(first, slot);

        var second = host.SafeStartRoutine(ref slot, Marked("b"));
        Host.RunFrames(2);

        Assert.Equal(new[] { "a first", "b first", "b resumed" }, log);
        Assert.False(first!.IsRunning);
        Assert.Same(second, slot);
    }

    [Fact]
    public void A_safe_stop_empties_the_slot_whether_it_held_a_running_an_ended_or_no_routine()
    {
        host.SafeStopRoutine(ref slot);
        Assert.Null(slot);

        var running = host.SafeStartRoutine(ref slot, Marked("a"));
        host.SafeStopRoutine(ref slot);
        Assert.Null(slot);
        Assert.False(running!.IsRunning);

        // This routine has ended by the time of the stop, yet the slot must still be emptied.
        host.SafeStartRoutine(ref slot, Marked("b"));
        Host.RunFrames(2);
        host.SafeStopRoutine(ref slot);
        Assert.Null(slot);
        Assert.Equal(new[] { "a first", "b first", "b resumed" }, log);
    }

    /// <summary>
    /// The end action runs while its own routine is finishing, and starts another through the same
    /// slot. The new routine must neither be stopped nor overwritten by the old one's ending. Each
    /// round takes 0.1 s, about 6 frames: 8 frames give one round, and 20 more complete the third,
    /// which starts nothing.
    /// </summary>
    [Fact]
    public void An_end_action_that_restarts_through_its_slot_leaves_the_slot_holding_the_live_routine()
    {
        var rounds = 0;
        void Again()
        {
            if (++rounds < 3)
            {
                host.SafeDelayExecute(ref slot, 0.1f, Again);
            }
        }
        host.SafeDelayExecute(ref slot, 0.1f, Again);
        Host.RunFrames(8);

        Assert.Equal(1, rounds);
        Assert.True(slot!.IsRunning);
        Host.RunFrames(20);
        Assert.Equal(3, rounds);
        Assert.False(slot!.IsRunning);
        Assert.Equal(0, Context.Routines.RunningCount);
    }

    [Fact]
    public void A_second_safe_delay_replaces_the_pending_one()
    {
        host.SafeDelayExecute(ref slot, 0.2f, () => log.Add("first"));
        // The first delay needs 12 frames, so it is still pending after 5.
        Host.RunFrames(5);
        host.SafeDelayExecute(ref slot, 0.2f, () => log.Add("second"));
        Host.RunFrames(30);
        Assert.Equal(new[] { "second" }, log);
    }

    public static TheoryData<bool, float, int> Delays => new()
    {
        // At 60 frames a second 0.2 s is 12 frames; scaled time at half speed takes twice as long.
        { false, 1f, 12 },
        { false, 0.5f, 24 },
        { true, 0.5f, 12 },
        { true, 0f, 12 },
    };

    [Theory]
    [MemberData(nameof(Delays))]
    public void Delayed_actions_and_activations_wait_in_their_own_time(bool useRealTime, float timeScale, int frames)
    {
        Context.Clock.TimeScale = timeScale;
        var target = Spawn("Target");
        host.DelayExecute(0.2f, () => log.Add("done"), useRealTime);
        host.HandleActive(target, false, 0.2f, useRealTime);

        // One frame short of the delay nothing may have happened; the next frame must bring both
        // effects, which fixes the wait exactly.
        Host.RunFrames(frames - 1);
        Assert.Empty(log);
        Assert.True(target.ActiveSelf);
        Host.RunFrame();
        Assert.Equal(new[] { "done" }, log);
        Assert.False(target.ActiveSelf);
    }

    [Fact]
    public void Handle_active_without_a_delay_changes_the_object_before_it_returns()
    {
        var target = Spawn("Target");
        host.HandleActive(target, false);
        Assert.False(target.ActiveSelf);
        host.HandleActive(target, true);
        Assert.True(target.ActiveSelf);
        // A null target is accepted and must not throw.
        host.HandleActive(null, true);
    }

    [Fact]
    public void Delayed_work_dies_with_a_deactivated_object_but_not_with_a_disabled_component()
    {
        var target = Spawn("Target");
        host.DelayExecute(0.1f, () => log.Add("delayed"));
        host.HandleActive(target, false, 0.1f);
        // Disabling the component leaves its routines running, so both delayed effects still
        // arrive.
        host.Enabled = false;
        Host.RunFrames(10);
        Assert.Equal(new[] { "delayed" }, log);
        Assert.False(target.ActiveSelf);

        target.SetActive(true);
        host.DelayExecute(0.1f, () => log.Add("never"));
        host.HandleActive(target, false, 0.1f);
        host.Host.SetActive(false);
        // Activating the object again does not revive the routines that its deactivation ended.
        host.Host.SetActive(true);
        Host.RunFrames(10);
        Assert.Equal(new[] { "delayed" }, log);
        Assert.True(target.ActiveSelf);
    }

    [Fact]
    public void Starting_on_an_inactive_object_runs_nothing_warns_and_empties_the_slot()
    {
        host.SafeStartRoutine(ref slot, Marked("a"));
        host.Host.SetActive(false);
        host.SafeStartRoutine(ref slot, Marked("b"));
        host.DelayExecute(0f, () => log.Add("delayed"));
        Host.RunFrames(3);

        Assert.Null(slot);
        Assert.Equal(new[] { "a first" }, log);
        // One warning comes from the safe start and one from the delayed action, which is refused
        // even with a delay of zero.
        Assert.Equal(2, Host.LogLines.Count(LogLevel.Warning));
        Assert.Equal(0, Host.LogLines.Count(LogLevel.Error));
    }

    [Fact]
    public void A_condition_that_holds_at_once_runs_the_action_in_the_first_step()
    {
        var checks = 0;
        // The condition already holds at its first check, so the action is logged before any frame
        // has run.
        host.SafeExecute(() => log.Add("run"), () => ++checks > 0, () => log.Add("timed out"), 1f);
        Assert.Equal(new[] { "run" }, log);
        Assert.Equal(1, checks);
    }

    [Fact]
    public void A_condition_is_checked_twice_in_the_first_frame_and_the_action_runs_in_the_step_after_it_holds()
    {
        var checks = 0;
        var holds = false;
        host.SafeExecute(() => log.Add("run"), () =>
        {
            checks++;
            return holds;
        });
        // Both checks happen inside the call itself. Three frames add one check each, which makes
        // five. The frame after that sees the condition hold, and the action waits for the frame
        // after it.
        Assert.Equal(2, checks);
        Host.RunFrames(3);
        Assert.Equal(5, checks);
        holds = true;
        Host.RunFrame();
        Assert.Empty(log);
        Host.RunFrame();
        Assert.Equal(new[] { "run" }, log);
    }

    [Fact]
    public void Without_a_time_out_a_condition_that_never_holds_waits_for_ever()
    {
        host.SafeExecute(() => log.Add("run"), () => false, () => log.Add("timed out"));
        // 600 frames are ten seconds, after which the routine is still counted as running.
        Host.RunFrames(600);
        Assert.Empty(log);
        Assert.Equal(1, Context.Routines.RunningCount);
    }

    [Fact]
    public void The_time_out_fires_in_the_first_frame_past_it_in_real_time_even_with_game_time_stopped()
    {
        // With scaled time at zero, only real time can carry the wait past its limit.
        Context.Clock.TimeScale = 0f;
        host.SafeExecute(() => log.Add("run"), () => false, () => log.Add("timed out"), 1f);

        // 60 frames of 1/60 s add up to no more than 1 s; the 61st step is the first past it.
        Host.RunFrames(60);
        Assert.Empty(log);
        Host.RunFrame();
        Assert.Equal(new[] { "timed out" }, log);
        Assert.Equal(0, Context.Routines.RunningCount);
    }
}
