/*
 * Tests the move, scale and rotate animations by starting them and reading the transform after a
 * known number of frames. At 60 frames a second an AnimTime of 0.5 lasts 30 frames, and the tests
 * run a few more before they check the end. Most tests set a component up, run one frame and then
 * start it. The shared static moves and turns instead work on another object's transform, with an
 * executor and a routine slot.
 */
using System.Numerics;
using Slowshot.Engine.Animation;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Timing;
using Slowshot.Game.Library.Kit;
using Xunit;

namespace Slowshot.Game.Tests.Library.Kit;

public sealed class SimpleAnimationTests : GameTest
{
    /// <summary>
    /// With a delta of 100 and an initial y of 0, a run towards the initial position goes from -100
    /// to 0, and its reverse from 0 to -100. A run away from it goes from 0 to 100, and its reverse
    /// from 100 to 0.
    /// </summary>
    [Theory]
    [InlineData(true, false, 0f, -100f, 0f)]
    [InlineData(true, true, 0f, 0f, -100f)]
    [InlineData(false, false, 0f, 0f, 100f)]
    [InlineData(false, true, 0f, 100f, 0f)]
    public void Move_runs_between_its_two_ends_and_lands_exactly(bool toInit, bool reverse, float startY, float fromY, float toY)
    {
        var move = Spawn("Mover").AddComponent<SimpleMoveAnimation>();
        move.Host.Transform.LocalPosition = new Vector3(0f, startY, 0f);
        move.DeltaPos = new Vector3(0f, 100f, 0f);
        move.MoveToInitPos = toInit;
        move.AnimTime = 0.5f;
        Host.RunFrame();
        var ended = 0;
        move.StartAnimation(reverse, () => ended++);

        // No frame has run since the start, so the call itself must put the object at its first
        // end.
        Assert.Equal(fromY, move.Host.Transform.LocalPosition.Y, 3);
        Assert.True(move.Animating);
        Host.RunFrames(15);
        var halfway = move.Host.Transform.LocalPosition.Y;
        // 15 of 30 frames have passed. The check asks only that the object has left one end and
        // not reached the other, whatever the shape of the curve.
        Assert.InRange(halfway, System.MathF.Min(fromY, toY) + 1f, System.MathF.Max(fromY, toY) - 1f);
        Host.RunFrames(20);
        Assert.Equal(toY, move.Host.Transform.LocalPosition.Y);
        Assert.Equal(1, ended);
        Assert.False(move.Animating);
    }

    [Fact]
    public void Two_forward_moves_add_up_and_a_restart_drops_the_first_end_action()
    {
        var move = Spawn("Mover").AddComponent<SimpleMoveAnimation>();
        move.DeltaPos = new Vector3(10f, 0f, 0f);
        move.AnimTime = 0.2f;
        Host.RunFrame();
        var ended = 0;
        move.StartAnimation(false, () => ended += 100);
        Host.RunFrames(3);
        // Restarts after 3 of 12 frames. The second run adds its 10 units to the point already
        // reached, so the end lies beyond 10; had the first end action survived, the count would
        // pass 100.
        move.StartAnimation(false, () => ended++);
        Host.RunFrames(30);
        Assert.Equal(1, ended);
        Assert.True(move.Host.Transform.LocalPosition.X > 10f);
    }

    [Fact]
    public void A_start_on_an_inactive_object_does_nothing()
    {
        var move = Spawn("Mover").AddComponent<SimpleMoveAnimation>();
        move.DeltaPos = Vector3.UnitX;
        move.AnimTime = 0.1f;
        Host.RunFrame();
        // The refusal must come before the transform is touched, so the position stays at zero as
        // well.
        move.Host.SetActive(false);
        move.StartAnimation();
        Assert.False(move.Animating);
        Assert.Equal(Vector3.Zero, move.Host.Transform.LocalPosition);
    }

    [Fact]
    public void A_hidden_delay_shows_zero_scale_then_the_old_scale_while_moving()
    {
        var move = Spawn("Mover").AddComponent<SimpleMoveAnimation>();
        move.Host.Transform.LocalScale = new Vector3(2f, 2f, 2f);
        move.DeltaPos = Vector3.UnitY;
        move.DelayTime = 0.5f;
        move.HideUntilDelay = true;
        move.AnimTime = 0.5f;
        Host.RunFrame();
        move.StartAnimation();
        // The delay lasts 30 frames: after 20 the object is still hidden, and after 35 it is
        // moving at its old scale.
        Host.RunFrames(20);
        Assert.Equal(Vector3.Zero, move.Host.Transform.LocalScale);
        Host.RunFrames(15);
        Assert.Equal(new Vector3(2f, 2f, 2f), move.Host.Transform.LocalScale);
    }

    /// <summary>
    /// The hidden scale of zero must never become the base of a later run. One case ends the first
    /// run by deactivation, the other by starting again over it. Either way the next run grows from
    /// 3 by 1 to 4; from a scale left at zero it would end at 1.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_run_stopped_while_hidden_gives_the_scale_back(bool byDeactivation)
    {
        var scale = Spawn("Scaler").AddComponent<SimpleScaleAnimation>();
        scale.Host.Transform.LocalScale = new Vector3(3f, 3f, 3f);
        scale.DeltaScale = Vector3.One;
        scale.DelayTime = 1f;
        scale.HideUntilDelay = true;
        scale.AnimTime = 0.1f;
        Host.RunFrame();
        scale.StartAnimation();
        Host.RunFrames(5);
        Assert.Equal(Vector3.Zero, scale.Host.Transform.LocalScale);
        if (byDeactivation)
        {
            scale.Host.SetActive(false);
            Assert.Equal(new Vector3(3f, 3f, 3f), scale.Host.Transform.LocalScale);
            scale.Host.SetActive(true);
        }
        scale.DelayTime = 0f;
        scale.StartAnimation();
        Host.RunFrames(10);
        Assert.Equal(new Vector3(4f, 4f, 4f), scale.Host.Transform.LocalScale);
    }

    [Fact]
    public void A_reverse_scale_retraces_the_forward_curve_backwards()
    {
        // The curve is lopsided, at 0.9 by half time, so running it forwards between swapped ends
        // would give other values than retracing it.
        var curve = new AnimationCurve(new Keyframe(0f, 0f, 0f, 0f), new Keyframe(0.5f, 0.9f), new Keyframe(1f, 1f, 0f, 0f));
        var forward = Scaler(curve, false);
        var path = new float[30];
        for (var i = 0; i < 30; i++)
        {
            // Each sample is taken before its frame, so index i holds the scale after i frames.
            path[i] = forward.Host.Transform.LocalScale.X;
            Host.RunFrame();
        }
        var backward = Scaler(curve, true);
        var back = new float[30];
        for (var i = 0; i < 30; i++)
        {
            back[i] = backward.Host.Transform.LocalScale.X;
            Host.RunFrame();
        }
        for (var i = 1; i < 30; i++)
        {
            // The reverse run after 30 - i frames must match the forward run after i, for example
            // 20 against 10. Index 0 is left out because its partner, 30, was not sampled.
            Assert.Equal(path[i], back[30 - i], 3);
        }
    }

    /// <summary>
    /// At 90 degrees a second, two seconds give 180 degrees. With no duration the spin is still
    /// going after 120 frames; with a duration of 2 s it ends by itself, well within 200 frames.
    /// </summary>
    [Theory]
    [InlineData(0f, 120, 90f * 2f)]
    [InlineData(2f, 200, 90f * 2f)]
    public void A_spin_turns_at_its_speeds_and_ends_only_with_a_duration(float animTime, int frames, float atLeast)
    {
        var spin = Spawn("Spinner").AddComponent<SimpleRotateAnimation>();
        spin.RotateSpeeds = new Vector3(0f, 0f, 90f);
        spin.AnimTime = animTime;
        Host.RunFrame();
        var ended = 0;
        spin.StartAnimation(false, () => ended++);
        var total = 0f;
        var last = 0f;
        for (var i = 0; i < frames; i++)
        {
            Host.RunFrame();
            var z = spin.Host.Transform.LocalEulerAngles.Z;
            // Adds the turn since the last frame even across the wrap: from 359 to 0.5 gives (0.5
            // - 359 + 360) % 360 = 1.5.
            total += (z - last + 360f) % 360f;
            last = z;
        }
        Assert.Equal(animTime == 0f ? 0 : 1, ended);
        Assert.Equal(animTime != 0f ? false : true, spin.Animating);
        // The margin of 2 degrees covers one frame's turn of 1.5.
        Assert.True(total >= atLeast - 2f);
    }

    [Fact]
    public void A_turn_goes_from_the_initial_angles_axis_by_axis_to_its_end()
    {
        var turn = Spawn("Turner").AddComponent<SimpleRotateAnimation>();
        turn.AnimTime = 0.5f;
        Host.RunFrame();
        turn.Init(new Vector3(0f, 10f, 0f), Vector3.Zero);
        turn.StartAnimation(new Vector3(0f, 70f, 0f), null);
        Host.RunFrames(15);
        // Halfway between 10 and 70 degrees is 40, and the range leaves 10 either side.
        Assert.InRange(turn.Host.Transform.LocalEulerAngles.Y, 30f, 50f);
        Host.RunFrames(20);
        Assert.Equal(70f, turn.Host.Transform.LocalEulerAngles.Y, 3);
    }

    [Fact]
    public void Shared_move_with_no_time_lands_at_once_and_shared_moves_stand_still_at_time_scale_zero()
    {
        var executor = Spawn("Executor").AddComponent<SimpleMoveAnimation>();
        var target = Spawn("Target").Transform;
        Host.RunFrame();
        Routine? slot = null;
        var ended = 0;
        // With a duration of zero the target is placed and the end action called before the method
        // returns.
        SimpleMoveAnimation.StartMove(executor, target, ref slot, new Vector3(5f, 0f, 0f), 0f, null, () => ended++);
        Assert.Equal(new Vector3(5f, 0f, 0f), target.LocalPosition);
        Assert.Equal(1, ended);

        Context.Clock.TimeScale = 0f;
        SimpleMoveAnimation.StartMove(executor, target, ref slot, Vector3.Zero, 1f, null, null);
        SimpleRotateAnimation.StartRotate(executor, target, ref slot, Quaternion.CreateFromYawPitchRoll(1f, 0f, 0f), 1f, null, null);
        // Half a second of real time passes here, but none in game time, so neither the position
        // nor the rotation may change.
        Host.RunFrames(30);
        Assert.Equal(new Vector3(5f, 0f, 0f), target.LocalPosition);
        Assert.Equal(Quaternion.Identity, target.LocalRotation);
    }

    [Fact]
    public void Real_time_runs_go_on_at_time_scale_zero_and_scaled_ones_wait()
    {
        var real = Spawn("Real").AddComponent<SimpleMoveAnimation>();
        var scaled = Spawn("Scaled").AddComponent<SimpleMoveAnimation>();
        foreach (var move in new[] { real, scaled })
        {
            move.DeltaPos = Vector3.UnitX;
            move.AnimTime = 0.2f;
            move.DelayTime = 0.1f;
        }
        real.UseRealTime = true;
        Host.RunFrame();
        Context.Clock.TimeScale = 0f;
        real.StartAnimation();
        scaled.StartAnimation();
        // Delay and run together take 18 frames of real time, so 30 are enough for one mover,
        // while the other is still held in its delay.
        Host.RunFrames(30);
        Assert.Equal(1f, real.Host.Transform.LocalPosition.X);
        Assert.Equal(0f, scaled.Host.Transform.LocalPosition.X);
        Assert.True(scaled.Animating);
    }

    [Fact]
    public void Animate_on_enable_starts_a_forward_run_each_time()
    {
        // The object is set up outside the scene, so that AnimateOnEnable and the distances are in
        // place before it is first enabled.
        var holder = new SceneObject("Mover");
        var move = holder.AddComponent<SimpleMoveAnimation>();
        move.AnimateOnEnable = true;
        move.DeltaPos = Vector3.UnitX;
        move.AnimTime = 0.1f;
        TestScene.Add(holder);
        Host.RunFrames(10);
        holder.SetActive(false);
        holder.SetActive(true);
        Host.RunFrames(10);
        // Each enabling adds one unit to where the last run ended, which gives 2 after two runs.
        Assert.Equal(2f, holder.Transform.LocalPosition.X, 3);
    }

    /// <summary>
    /// Starts a scaler between 1 and 2 in the given direction. The reverse one begins at 2 with
    /// ScaleToInitScale set, so that it runs down to 1 and covers the same range as the forward
    /// one.
    /// </summary>
    private SimpleScaleAnimation Scaler(AnimationCurve curve, bool reverse)
    {
        var scale = Spawn("Scaler").AddComponent<SimpleScaleAnimation>();
        scale.Host.Transform.LocalScale = reverse ? new Vector3(2f, 2f, 2f) : Vector3.One;
        scale.DeltaScale = Vector3.One;
        scale.ScaleToInitScale = reverse;
        scale.AnimCurve = curve;
        scale.AnimTime = 0.5f;
        Host.RunFrame();
        scale.StartAnimation(reverse);
        return scale;
    }
}
