/*
 * Checks the motion tweens (translate, scale, fade and the two rotation behaviours) by running
 * frames and comparing the outcome with figures worked out from the frame count. A test usually
 * gets its component from Tween<T>(), starts it with ON, steps Host by whole frames at 60 a
 * second, then reads the transform. Expected() supplies the reference curve for the eased cases;
 * the other tests pin down delays, zero and negative durations, end callbacks, destruction and
 * paused time.
 */
using System;
using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.UI;
using Slowshot.Game.Ui;

namespace Slowshot.Game.Tests.Ui;

public sealed class MotionTests : UiGameTest
{
    private const int FramesPerSecond = 60;

    /// <summary>
    /// Restates the ease formula independently of TweenEase, for a journey from 0 to 10 lasting one
    /// second. With 30 frames and ease 1 the progress is 0.5, so the result is 10 × sin(π/4), about
    /// 7.071.
    /// </summary>
    private static float Expected(int frames, float ease) =>
        10f * MathF.Sin(MathF.Pow(frames / (float)FramesPerSecond, ease) * MathF.PI / 2f);

    private T Tween<T>() where T : Component, new() => Spawn("moved").AddComponent<T>();

    /// <summary>
    /// The row for 1.2 shows that progress beyond 1 is not cut to 1 before the power is taken: 1.2²
    /// is 1.44, and sin(1.44 × π/2) is about 0.7705, already past the peak and falling.
    /// </summary>
    [Theory]
    [InlineData(0f, 2f, 0f)]
    [InlineData(0.5f, 1f, 0.70710677f)]
    [InlineData(0.5f, 2f, 0.38268343f)]
    [InlineData(0.25f, 0.5f, 0.70710677f)]
    [InlineData(1f, 3f, 1f)]
    [InlineData(1.2f, 2f, 0.77051324f)]
    public void The_shared_ease_is_the_clamped_sine_of_the_powered_progress(float progress, float ease, float factor) =>
        Assert.Equal(factor, TweenEase.Factor(progress, ease), 5);

    [Theory]
    [InlineData("translate", 2f, 15)]
    [InlineData("translate", 1f, 30)]
    [InlineData("scale", 2f, 30)]
    [InlineData("scale", 0.5f, 12)]
    [InlineData("fade", 3f, 45)]
    [InlineData("fade", 2f, 20)]
    public void Every_tween_follows_the_shared_ease_over_scaled_time(string kind, float ease, int frames)
    {
        Func<float> read;
        switch (kind)
        {
            case "translate":
                var translate = Tween<TranslateBehaviour>();
                translate.ON(new Vector3(10f, 0f, 0f), 1f, ease, 0f);
                read = () => translate.Host.Transform.Position.X;
                break;
            case "scale":
                var scale = Tween<ScaleBehaviour>();
                // Starting from zero makes the scale run from 0 to 10, the journey that Expected()
                // assumes.
                scale.Host.Transform.LocalScale = Vector3.Zero;
                scale.ON(new Vector3(10f, 10f, 10f), 1f, ease, 0f, MotionEndAction.NOTHING);
                read = () => scale.Host.Transform.LocalScale.Y;
                break;
            default:
                var root = Element(null, "faded");
                var image = root.AddComponent<Image>();
                var fade = root.AddComponent<FadeBehaviour>();
                // Has to be set before AddLive, so that Out below is what starts the fade rather
                // than the object going live.
                fade.AutoStart = false;
                AddLive(root);
                fade.Out(1f, ease, false);
                // Turns the falling alpha into the same 0 to 10 journey: an alpha of 0.25 reads as
                // 7.5.
                read = () => 10f - (10f * image.Color.A);
                break;
        }

        Host.RunFrames(frames);

        Assert.Equal(Expected(frames, ease), read(), 3);
    }

    [Fact]
    public void A_translate_with_ease_0_moves_linearly_and_snaps_to_the_target_at_the_end()
    {
        var translate = Tween<TranslateBehaviour>();
        translate.fPow = 0f;

        translate.ON(new Vector3(0f, 6f, 0f), 0.5f, 0f, 0f);
        Host.RunFrames(10);
        // Ten frames are a third of the 30 that half a second takes, so a linear move has covered
        // 2 of its 6 units.
        Assert.Equal(2f, translate.Host.Transform.Position.Y, 3);
        Host.RunFrames(20);

        // Compared without tolerance: the end must be the target itself, not a sum of steps that
        // lands near it.
        Assert.Equal(new Vector3(0f, 6f, 0f), translate.Host.Transform.Position);
        Assert.False(translate.IsAction());
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(0f, false)]
    [InlineData(-1f, true)]
    [InlineData(-1f, false)]
    public void A_move_that_could_never_arrive_snaps_and_ends_at_the_next_update_with_a_callback_and_destroy_set_before_or_after(float duration, bool settingsFirst)
    {
        var translate = Tween<TranslateBehaviour>();
        // Finishes a zero-duration move first. A negative duration reuses the pace of the previous
        // move, so the -1 rows then have no usable pace to reuse and must snap just as the 0 rows
        // do.
        translate.ON(Vector3.One, 0f, 0f, 0f);
        Host.RunFrame();
        var calls = 0;
        void Settle()
        {
            translate.SetEndCallback((_, _) => calls++, null, null);
            translate.allowDestroy = true;
        }

        if (settingsFirst)
        {
            Settle();
        }
        translate.ON(new Vector3(4f, 5f, 6f), duration, 0f, 0f);
        if (!settingsFirst)
        {
            Settle();
        }
        // The position changes inside ON, but the callback and the destruction wait for the next
        // update. That gap is what lets Settle() work after ON as well as before it.
        Assert.Equal(new Vector3(4f, 5f, 6f), translate.Host.Transform.Position);
        Assert.Equal(0, calls);
        Host.RunFrame();

        Assert.Equal(1, calls);
        Assert.False(translate.IsAlive());
    }

    [Fact]
    public void A_move_with_a_negative_duration_keeps_the_speed_of_the_last_one()
    {
        var translate = Tween<TranslateBehaviour>();
        translate.ON(new Vector3(1f, 0f, 0f), 0.25f, 0f, 0f);
        Host.RunFrames(15);

        // Both legs are 1 unit long and the first took 0.25 s, so at the same speed the second
        // also needs 15 frames: it still runs after 14 and is over after 16.
        translate.ON(new Vector3(2f, 0f, 0f), -1f, 0f, 0f);
        Host.RunFrames(14);
        Assert.True(translate.IsAction());
        Host.RunFrames(2);

        Assert.False(translate.IsAction());
        Assert.Equal(2f, translate.Host.Transform.Position.X);
    }

    [Fact]
    public void A_delayed_move_holds_its_start_and_a_zero_duration_one_snaps_once_the_delay_is_over()
    {
        var translate = Tween<TranslateBehaviour>();
        translate.Host.Transform.Position = new Vector3(1f, 1f, 1f);

        translate.ON(Vector3.Zero, 0.5f, 0f, 0.25f);
        // The delay of 0.25 s is 15 frames, so after 14 the object must not have left its start.
        Host.RunFrames(14);
        Assert.Equal(new Vector3(1f, 1f, 1f), translate.Host.Transform.Position);

        // Replaces the move under way and begins a fresh delay. Unlike an undelayed zero-duration
        // move, this one may not snap inside ON, hence the check that it is still in action 14
        // frames later.
        translate.ON(new Vector3(3f, 0f, 0f), 0f, 0f, 0.25f);
        Host.RunFrames(14);
        Assert.True(translate.IsAction());
        Assert.True(Host.RunUntil(() => !translate.IsAction(), 4));
        Assert.Equal(new Vector3(3f, 0f, 0f), translate.Host.Transform.Position);
    }

    [Fact]
    public void An_end_callback_that_starts_the_next_move_keeps_it_running()
    {
        var translate = Tween<TranslateBehaviour>();
        var legs = 0;
        void Back(object? w, object? l)
        {
            if (++legs == 1)
            {
                // Starts the return leg from inside the end callback of the first. Whatever the
                // tween does to finish a move must not wipe out this new one, which the IsAction
                // check after the first leg verifies.
                translate.ON(Vector3.Zero, 0.25f, 0f, 0f);
                translate.SetEndCallback(Back, null, null);
            }
        }
        translate.SetEndCallback(Back, null, null);

        translate.ON(new Vector3(5f, 0f, 0f), 0.25f, 0f, 0f);
        Host.RunUntil(() => legs == 1, 60);
        Assert.True(translate.IsAction());
        Host.RunFrames(30);

        Assert.Equal(2, legs);
        Assert.Equal(Vector3.Zero, translate.Host.Transform.Position);
    }

    [Fact]
    public void A_translate_moves_the_anchored_position_the_local_position_or_the_world_position()
    {
        var parent = Element(null, "panel");
        // The offset parent makes local and world coordinates differ by 100 in X, so writing to
        // the wrong one of the two would show up below.
        parent.Transform.Position = new Vector3(100f, 0f, 0f);
        var child = Element(parent, "item");
        var translate = child.AddComponent<TranslateBehaviour>();
        AddLive(parent);

        translate.isAnchored = true;
        translate.ON(new Vector3(7f, 8f, 9f), 0f, 0f, 0f);
        Assert.Equal(new Vector2(7f, 8f), ((RectTransform)child.Transform).AnchoredPosition);
        // An anchored position has only X and Y, so the Z of 9 is dropped and reads back as 0.
        Assert.Equal(new Vector3(7f, 8f, 0f), translate.ReadPosition());

        translate.isAnchored = false;
        translate.isLocal = true;
        translate.ON(new Vector3(1f, 2f, 3f), 0f, 0f, 0f);
        Assert.Equal(new Vector3(1f, 2f, 3f), child.Transform.LocalPosition);

        translate.isLocal = false;
        translate.funcON(new Vector3(1f, 2f, 3f), 0f);
        // A target that is not a vector is ignored: the position set by the call before it must
        // survive.
        translate.funcON("no target", 0f);
        Assert.Equal(new Vector3(1f, 2f, 3f), child.Transform.Position);
    }

    [Fact]
    public void A_scale_with_a_delay_holds_its_start_and_destroying_at_the_end_still_calls_back()
    {
        var scale = Tween<ScaleBehaviour>();
        var seenAlive = false;
        // The flag turns true only if the callback runs while the host is still alive, so it
        // proves both the call and its place ahead of the destruction.
        scale.SetCallback((_, _) => seenAlive = scale.Host.IsAlive(), null, null);
        Assert.Equal(Vector3.One, scale.Scale());

        scale.ON(new Vector3(3f, 3f, 3f), 0.5f, 0f, 0.25f, MotionEndAction.DESTROY);
        Host.RunFrames(14);
        Assert.Equal(Vector3.One, scale.Host.Transform.LocalScale);
        Assert.True(scale.IsAction());
        Host.RunUntil(() => seenAlive, 60);

        Assert.Equal(new Vector3(3f, 3f, 3f), scale.Host.Transform.LocalScale);
        Assert.False(scale.IsAction());
        Host.RunFrame();
        Assert.False(scale.Host.IsAlive());
    }

    [Fact]
    public void A_scale_that_destroys_its_component_leaves_the_object()
    {
        var scale = Tween<ScaleBehaviour>();

        // A tenth of a second is 6 frames, so the 10 run below cover the whole motion and the
        // removal of the component.
        scale.ON(new Vector3(2f, 2f, 2f), 0.1f, 0f, 0f, MotionEndAction.COMPONENT_DESTROY);
        Host.RunFrames(10);

        Assert.False(scale.IsAlive());
        Assert.True(scale.Host.IsAlive());
        Assert.Equal(new Vector3(2f, 2f, 2f), scale.Host.Transform.LocalScale);
    }

    [Fact]
    public void Rotations_arrive_exactly_and_a_zero_duration_rotation_turns_at_once_without_starting()
    {
        var target = Quaternion.CreateFromYawPitchRoll(1f, 0.5f, 0f);
        var quaternion = Tween<QuaternionBehaviour>();
        var rotation = Tween<RotationBehaviour>();
        Host.RunFrame();

        quaternion.ON(target, 0.5f);
        rotation.ON(target, 0f);
        Assert.False(rotation.Enabled);
        // The dot product of two unit quaternions is 1 when they describe the same orientation, so
        // this allows for rounding only.
        Assert.True(Quaternion.Dot(target, rotation.Host.Transform.LocalRotation) > 0.99999f);

        rotation.ON(Quaternion.Identity, 2f);
        Host.RunFrames(10);
        Assert.True(rotation.Enabled);
        // Makes 35 frames in all, about 0.58 s. The rotation given 2f must be finished by then, so
        // that argument cannot be a duration in seconds.
        Host.RunFrames(25);

        Assert.False(quaternion.Enabled);
        Assert.False(rotation.Enabled);
        Assert.True(Quaternion.Dot(target, quaternion.Host.Transform.LocalRotation) > 0.99999f);
        Assert.Equal(Quaternion.Identity, rotation.Host.Transform.LocalRotation);
    }

    [Fact]
    public void Tweens_stand_still_while_game_time_is_paused()
    {
        var translate = Tween<TranslateBehaviour>();
        translate.ON(new Vector3(10f, 0f, 0f), 1f, 2f, 0f);
        Host.RunFrames(10);
        var held = translate.Host.Transform.Position;

        Context.Clock.TimeScale = 0f;
        // Longer than the 60 frames of the whole move, so a tween that ignored the time scale
        // would have arrived by now.
        Host.RunFrames(100);

        Assert.Equal(held, translate.Host.Transform.Position);
        Assert.True(translate.IsAction());
    }
}
