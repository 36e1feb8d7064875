/*
 * Checks a tween that drives the field of view of the cameras in its subtree together. AddTween
 * sets up two cameras and collects the reported values in a shared list. Tests start the tween
 * with ON, step frames of 1/60 s and then compare the cameras, the reports and the callback count.
 * Progress follows real time, so a time scale of 0 does not stop it.
 */
using System.Collections.Generic;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;
using Slowshot.Game.Ui;

namespace Slowshot.Game.Tests.Ui;

public sealed class FieldOfViewTests : GameTest
{
    private readonly List<float> reported = new();
    private int finished;

    /// <summary>Two cameras under one tween, both at 60 degrees.</summary>
    private FieldOfViewBehaviour AddTween()
    {
        var root = new SceneObject("Rig");
        root.AddComponent<Camera>();
        var child = new SceneObject("Second");
        child.AddComponent<Camera>();
        // The second camera is attached before the tween is added, so it is in place when the
        // tween gathers its cameras.
        child.Transform.SetParent(root.Transform, false);
        var tween = root.AddComponent<FieldOfViewBehaviour>();
        tween.onChange += reported.Add;
        TestScene.Add(root);
        return tween;
    }

    [Fact]
    public void A_tween_gathers_its_cameras_and_waits_disabled()
    {
        var tween = AddTween();

        Assert.Equal(2, tween.GetList().Count);
        Assert.False(tween.IsAction());
        Assert.Equal(60f, tween.Get());
    }

    [Fact]
    public void Asking_for_the_current_value_changes_nothing_and_a_zero_duration_jumps()
    {
        var tween = AddTween();

        // ON returns false when the target equals the current value, and no run begins even though
        // a duration is given.
        Assert.False(tween.ON(60f, 1f));
        Assert.False(tween.IsAction());

        Assert.True(tween.ON(30f, 0f));
        Assert.Equal(30f, tween.GetList()[1].FieldOfView);
        // The jump is reported once for the tween, not once for each of the two cameras.
        Assert.Equal(new[] { 30f }, reported);
        Assert.False(tween.IsAction());
    }

    [Fact]
    public void A_negative_duration_jumps_instead_of_running_backwards_for_ever()
    {
        var tween = AddTween();

        // A negative duration is treated like zero: the value is reached within the call and
        // nothing stays running.
        Assert.True(tween.ON(45f, -2f));

        Assert.Equal(45f, tween.Get());
        Assert.False(tween.IsAction());
    }

    [Fact]
    public void A_tween_runs_in_real_time_ends_on_the_target_and_calls_back_once()
    {
        var tween = AddTween();
        tween.SetCallback((_, _) => finished++, null, null);
        Context.Clock.TimeScale = 0f;

        tween.ON(90f, 2f);
        Host.RunFrame();
        Assert.True(tween.IsAction());
        // One frame must leave the value strictly between start and target, so the tween neither
        // stalls nor jumps.
        Assert.InRange(tween.Get(), 60.001f, 89.999f);

        // From halfway at 1 per second: half a second, in frames of 1/60 s.
        Host.RunFrames(31);

        Assert.False(tween.IsAction());
        Assert.Equal(90f, tween.Get());
        Assert.Equal(90f, tween.GetList()[1].FieldOfView);
        Assert.Equal(1, finished);
        Assert.True(reported.Count > 1);
        Host.RunFrames(3);
        Assert.Equal(1, finished);
    }

    [Fact]
    public void A_callback_that_starts_the_next_tween_keeps_it_running()
    {
        var tween = AddTween();
        // The tween has to be finished before the callback runs, or its own shutdown would cancel
        // the new run. Should the callback run again at 40, ON finds the target already reached
        // and starts nothing, so the chain ends.
        tween.SetCallback((_, _) => tween.ON(40f, 4f), null, null);

        // Half a second to the first target, then a second to the next, in frames of 1/60 s.
        tween.ON(90f, 2f);
        Host.RunFrames(31);

        Assert.True(tween.IsAction());
        Host.RunFrames(61);
        Assert.False(tween.IsAction());
        Assert.Equal(40f, tween.Get());
    }
}
