/*
 * Tests the order of phases in a frame and how frame time becomes fixed steps and clock time. The
 * host takes each frame's length from FrameSeconds, so a test sets that and runs one frame at a
 * time. The probe and the host write to one shared journal, which makes their entries comparable
 * in order.
 */
using System;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Scenes;

namespace Slowshot.Engine.Tests.Hosting;

public sealed class FrameLoopTests : IDisposable
{
    private readonly SteppedHost host = new();
    private readonly Scene scene;
    private readonly PhaseProbe probe;

    public FrameLoopTests()
    {
        scene = host.Context.Scenes.CreateScene("Test");
        var holder = new SceneObject("Probe");
        probe = holder.AddComponent<PhaseProbe>();
        probe.Journal = host.Journal;
        scene.Add(holder);
    }

    [Fact]
    public void A_frame_runs_fixed_steps_update_routines_late_update_destroys_render_post_render_then_end_of_frame()
    {
        // A frame exactly one fixed step long gives a single "fixed" entry. The frame run here
        // comes before the journal is cleared, so its entries don't count.
        host.FrameSeconds = host.Context.Clock.FixedDeltaTime;
        host.Loop.RunFrame();
        var doomed = new SceneObject("Doomed");
        // Shares the journal, so the destruction shows up between late update and render.
        doomed.AddComponent<DestroyProbe>().Journal = host.Journal;
        scene.Add(doomed);
        probe.Doomed = doomed;
        probe.StartRoutines();
        host.Journal.Clear();

        host.Loop.RunFrame();

        Assert.Equal(["fixed", "update", "routine", "late", "destroy", "render", "post-render", "end of frame"], host.Journal);
    }

    // Times chosen to be exact in binary, so that the carried remainder is exact too.
    [Theory]
    [InlineData("carry-over", 0.125f, new[] { 0.1875, 0.1875, 0.1875, 0.1875 }, 1f, new[] { 1, 2, 1, 2 })]
    [InlineData("frames shorter than a step", 0.125f, new[] { 0.0625, 0.0625, 0.0625, 0.0625 }, 1f, new[] { 0, 1, 0, 1 })]
    [InlineData("half speed", 0.125f, new[] { 0.1875, 0.1875, 0.1875, 0.1875 }, 0.5f, new[] { 0, 1, 1, 1 })]
    [InlineData("time stopped", 0.125f, new[] { 0.25, 0.25 }, 0f, new[] { 0, 0 })]
    [InlineData("four a frame at most, the backlog dropped", 0.0625f, new[] { 0.3125, 0.3125, 0.03125 }, 1f, new[] { 4, 4, 0 })]
    [InlineData("a hitch counts as a third of a second", 0.125f, new[] { 5.0, 0.0625 }, 1f, new[] { 2, 1 })]
    public void Fixed_steps_come_from_scaled_time_and_carry_their_remainder(string scenario, float fixedStep, double[] frames, float timeScale, int[] expectedSteps)
    {
        var clock = host.Context.Clock;
        // Steps are the carried time plus the scaled frame, divided by the step. For carry-over,
        // 0.1875 gives one step of 0.125 and leaves 0.0625, and the next frame makes 0.25, two
        // steps. In the backlog case 0.3125 would be five steps, but four run and the rest is
        // dropped, so the short last frame gets none.
        clock.FixedDeltaTime = fixedStep;
        clock.TimeScale = timeScale;

        var steps = new int[frames.Length];
        for (var i = 0; i < frames.Length; i++)
        {
            var before = probe.FixedSteps;
            host.FrameSeconds = frames[i];
            host.Loop.RunFrame();
            // The probe's counter keeps growing, so the difference is this frame's share.
            steps[i] = probe.FixedSteps - before;
        }

        Assert.True(expectedSteps.AsSpan().SequenceEqual(steps), scenario + ": " + string.Join(",", steps));
    }

    [Theory]
    [InlineData(5.0, 1f / 3f)]
    [InlineData(0.25, 0.25f)]
    [InlineData(-1.0, 0f)]
    public void A_frame_counts_for_no_more_than_a_third_of_a_second_and_never_backwards(double seconds, float counted)
    {
        var clock = host.Context.Clock;
        clock.TimeScale = 2f;
        host.FrameSeconds = seconds;

        host.Loop.RunFrame();

        Assert.Equal(counted, clock.UnscaledDeltaTime);
        // The limit applies before the scale: a 5 second frame counts as 1/3, and at double speed
        // game time moves by 2/3. A negative length counts as 0.
        Assert.Equal(counted * 2f, clock.DeltaTime);
        Assert.Equal(counted, clock.RealtimeSinceStartup, 6);
        Assert.Equal(counted * 2f, clock.Time, 6);
    }

    public void Dispose() => host.Dispose();
}
