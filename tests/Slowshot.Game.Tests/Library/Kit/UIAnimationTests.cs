/*
 * Drives the UI animation components frame by frame and checks the position, scale, angle, alpha
 * and animating flag they leave behind. A test usually gets its component from Animated, sets the
 * fields, calls StartAnimation and then moves time on with Host.RunFrames. The frame counts fit a
 * step of 1/60 second, so 30 frames are half a second, and end checks run some frames past the
 * nominal end. Rect and Group read the result back from the component's host.
 */
using System.Numerics;
using Slowshot.Engine.Animation;
using Slowshot.Engine.Objects;
using Slowshot.Engine.UI;
using Slowshot.Game.Library.Kit;
using Slowshot.Game.Tests.Ui;
using Xunit;

namespace Slowshot.Game.Tests.Library.Kit;

public sealed class UIAnimationTests : UiGameTest
{
    [Fact]
    public void A_move_with_no_time_lands_in_its_first_step()
    {
        // animTime is left unset, so the test relies on its default meaning no duration.
        // StartAnimation itself must then place the element and call the end callback, since no
        // frame runs before the checks.
        var move = Animated<UIMoveAnimation>();
        move.deltaPos = new Vector2(30f, 0f);
        var ended = 0;
        move.StartAnimation(false, false, () => ended++);
        Assert.Equal(new Vector2(30f, 0f), Rect(move).AnchoredPosition);
        Assert.Equal(1, ended);
        Assert.False(move.animating);
    }

    [Theory]
    [InlineData(false, 0f, 0f, 100f)]
    [InlineData(true, 0f, 100f, 0f)]
    public void A_move_runs_forwards_or_back_and_ends_exactly(bool reverse, float startX, float fromX, float toX)
    {
        var move = Animated<UIMoveAnimation>();
        move.deltaPos = new Vector2(100f, 0f);
        move.animTime = 0.5f;
        Rect(move).AnchoredPosition = new Vector2(startX, 0f);
        move.StartAnimation(reverse);
        // Both cases start with the element at 0. A reverse run must jump to 100 inside the
        // StartAnimation call, before any frame has passed.
        Assert.Equal(fromX, Rect(move).AnchoredPosition.X);
        Host.RunFrames(15);
        // 15 frames are half of the 0.5 second move, so either direction is near 50 here and one
        // range serves both.
        Assert.InRange(Rect(move).AnchoredPosition.X, 30f, 70f);
        Host.RunFrames(20);
        // Frame 35 lies past the end at frame 30, and the comparison is exact, so the last step
        // has to write the end value itself.
        Assert.Equal(toX, Rect(move).AnchoredPosition.X);
        Assert.False(move.animating);
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 1f)]
    public void A_hidden_delay_hides_only_a_forward_move(bool reverse, float scaleDuringDelay)
    {
        var move = Animated<UIMoveAnimation>();
        move.deltaPos = new Vector2(10f, 0f);
        move.delayTime = 0.5f;
        move.hideUntilDelay = true;
        move.animTime = 0.2f;
        move.StartAnimation(reverse);
        Host.RunFrames(10);
        // Ten frames are about 0.17 seconds, still inside the 0.5 second delay. A forward run has
        // scale 0 here, while a reverse run keeps its scale.
        Assert.Equal(new Vector3(scaleDuringDelay), Rect(move).LocalScale);
        Host.RunFrames(25);
        // At frame 35 the delay is over but a forward move of 12 frames is still under way, so the
        // scale must return when the delay ends and not when the move ends.
        Assert.Equal(Vector3.One, Rect(move).LocalScale);
    }

    [Fact]
    public void A_second_start_from_the_current_state_continues_where_the_first_left()
    {
        var move = Animated<UIMoveAnimation>();
        move.deltaPos = new Vector2(100f, 0f);
        move.animTime = 1f;
        move.StartAnimation();
        Host.RunFrames(30);
        var reached = Rect(move).AnchoredPosition.X;
        // The second argument asks for a start from the current state, so the position must not
        // jump back to 0. The next 70 frames are longer than the whole one second move, and the
        // end stays 100 rather than 100 beyond the point reached.
        move.StartAnimation(false, true);
        Assert.Equal(reached, Rect(move).AnchoredPosition.X);
        Host.RunFrames(70);
        Assert.Equal(100f, Rect(move).AnchoredPosition.X);
    }

    [Fact]
    public void Move_direction_and_the_initial_state_test()
    {
        var move = Animated<UIMoveAnimation>();
        move.deltaPos = new Vector2(30f, 5f);
        move.SetMoveDirection(false);
        // The repeated call shows that the direction sets the sign of X instead of flipping it: a
        // flip would bring -30 back to 30. Y stays 5.
        move.SetMoveDirection(false);
        Assert.Equal(new Vector2(-30f, 5f), move.deltaPos);
        move.SetMoveDirection(true);
        Assert.Equal(new Vector2(30f, 5f), move.deltaPos);

        // The initial state is matched with a tolerance: an offset of 0.000001 still counts as
        // being there, 0.001 does not.
        Rect(move).AnchoredPosition = move.InitPos + new Vector2(0.000001f, 0f);
        Assert.True(move.CheckInitState());
        Rect(move).AnchoredPosition = move.InitPos + new Vector2(0.001f, 0f);
        Assert.False(move.CheckInitState());
    }

    [Fact]
    public void A_reverse_scale_with_a_curve_retraces_the_forward_path()
    {
        // The curve is lopsided, at 0.8 after 0.3 of the time, so playing it from its beginning
        // during a reverse run would give other values than the forward path read backwards.
        var curve = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.3f, 0.8f), new Keyframe(1f, 1f));
        var scale = Animated<UIScaleAnimation>();
        scale.deltaScale = Vector3.One;
        scale.animCurve = curve;
        scale.animTime = 0.5f;
        scale.StartAnimation();
        var path = new float[31];
        // Each sample is taken before its frame runs, so path[0] is the state right after the
        // start and path[30] the one after 30 frames, the full 0.5 seconds. The reverse loop
        // samples in the same order, which pairs its step 10 with path[20].
        for (var i = 0; i <= 30; i++)
        {
            path[i] = Rect(scale).LocalScale.X;
            Host.RunFrame();
        }
        scale.StartAnimation(true);
        for (var i = 0; i < 30; i++)
        {
            Assert.Equal(path[30 - i], Rect(scale).LocalScale.X, 3);
            Host.RunFrame();
        }
        Assert.Equal(Vector3.One, Rect(scale).LocalScale);
    }

    [Fact]
    public void Scale_settings_copy_through_their_info()
    {
        var first = Animated<UIScaleAnimation>();
        first.delayTime = 0.25f;
        first.animTime = 2f;
        first.deltaScale = new Vector3(1f, 2f, 3f);
        first.scaleToInitScale = true;
        first.useRealTime = false;
        var second = Animated<UIScaleAnimation>();
        var info = first.GetInfo();
        // SetInfo takes its argument by ref, so the info has to sit in a local variable first.
        second.SetInfo(ref info);
        Assert.Equal(first.GetInfo(), second.GetInfo());
    }

    [Fact]
    public void A_rotation_with_a_duration_ends_at_speed_times_duration()
    {
        var rotate = Animated<UIRotateAnimation>();
        rotate.rotateSpeed = 90f;
        rotate.animTime = 2f;
        var ended = 0;
        rotate.StartAnimation(false, false, () => ended++);
        Host.RunFrames(130);
        // 90 degrees a second for 2 seconds gives 180. The run lasts ten frames longer than the
        // 120 needed, so a rotation that failed to stop would show about 195.
        Assert.Equal(180f, Rect(rotate).LocalEulerAngles.Z, 3);
        Assert.Equal(1, ended);
        Assert.False(rotate.animating);
    }

    [Fact]
    public void A_slowed_game_time_rotation_turns_on_the_same_clock_as_its_duration()
    {
        var rotate = Animated<UIRotateAnimation>();
        rotate.rotateSpeed = 10f;
        rotate.animTime = 1f;
        rotate.useRealTime = false;
        Context.Clock.TimeScale = 0.1f;
        rotate.StartAnimation();
        Host.RunFrames(300);
        // 300 frames are 5 real seconds but only 0.5 game seconds at scale 0.1, so 10 degrees a
        // second gives about 5. Turning by real time would leave the range, even if the angle
        // stopped at 10.
        Assert.InRange(Rect(rotate).LocalEulerAngles.Z, 4f, 6f);
    }

    [Fact]
    public void A_rotation_without_a_duration_spins_until_stopped()
    {
        var rotate = Animated<UIRotateAnimation>();
        rotate.rotateSpeed = 60f;
        rotate.StartAnimation();
        Host.RunFrames(600);
        Assert.True(rotate.animating);
        // Deactivating the host is what ends an endless rotation. Activating it again must not
        // resume it: at 60 degrees a second, ten more frames would add about 10 degrees.
        rotate.Host.SetActive(false);
        var stopped = Rect(rotate).LocalEulerAngles.Z;
        rotate.Host.SetActive(true);
        Host.RunFrames(10);
        Assert.Equal(stopped, Rect(rotate).LocalEulerAngles.Z);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void A_fade_ends_on_its_repeat_count_and_never_with_none(int repeats, bool ends)
    {
        var fade = Animated<UIFadeAnimation>();
        fade.startFromTransparent = true;
        fade.fadeOutValue = 0.8f;
        fade.repeatNum = repeats;
        fade.animTime = 0.25f;
        var ended = 0;
        fade.StartAnimation(false, false, () => ended++);
        Assert.Equal(0f, Group(fade).Alpha);
        Host.RunFrames(16);
        // The 0.25 second fade takes 15 frames, so frame 16 finds it at fadeOutValue whether or
        // not it is going to repeat.
        Assert.Equal(0.8f, Group(fade).Alpha, 3);
        Host.RunFrames(60);
        // A repeat count of 0 means no end: over a second later the callback has not run and the
        // fade is still animating.
        Assert.Equal(ends ? 1 : 0, ended);
        Assert.Equal(!ends, fade.animating);
    }

    [Fact]
    public void A_fade_with_no_time_goes_straight_to_its_end_value()
    {
        var fade = Animated<UIFadeAnimation>();
        fade.startFromTransparent = true;
        fade.fadeOutValue = 0.6f;
        fade.repeatNum = 1;
        var ended = 0;
        fade.StartAnimation(false, false, () => ended++);
        // animTime is not set here, so with a repeat count of 1 the fade must finish within two
        // frames, at exactly the end value.
        Host.RunFrames(2);
        Assert.Equal(0.6f, Group(fade).Alpha);
        Assert.Equal(1, ended);
    }

    [Fact]
    public void A_blink_toggles_every_interval()
    {
        var blink = Animated<UIBlinkAnimation>();
        blink.intervalTime = 0.5f;
        blink.StartAnimation();
        Assert.Equal(0f, Group(blink).Alpha);
        // Toggles are due at frames 30, 60 and 90. Running 31 frames first puts the checks at 31,
        // 61 and 91, one frame after each toggle, clear of rounding at the boundary.
        Host.RunFrames(31);
        Assert.Equal(1f, Group(blink).Alpha);
        Host.RunFrames(30);
        Assert.Equal(0f, Group(blink).Alpha);
        Host.RunFrames(30);
        Assert.Equal(1f, Group(blink).Alpha);
    }

    [Fact]
    public void Real_time_plays_run_at_time_scale_zero_and_game_time_ones_wait()
    {
        var real = Animated<UIMoveAnimation>();
        var game = Animated<UIMoveAnimation>();
        foreach (var move in new[] { real, game })
        {
            move.deltaPos = new Vector2(10f, 0f);
            move.delayTime = 0.1f;
            move.animTime = 0.2f;
        }
        // Only this one is switched to game time; the other relies on real time being the default.
        // Delay and move together take 0.3 seconds, or 18 of the 30 frames, while the game time
        // one never leaves its delay.
        game.useRealTime = false;
        Context.Clock.TimeScale = 0f;
        real.StartAnimation();
        game.StartAnimation();
        Host.RunFrames(30);
        Assert.Equal(10f, Rect(real).AnchoredPosition.X);
        Assert.Equal(0f, Rect(game).AnchoredPosition.X);
    }

    [Fact]
    public void A_play_stopped_while_hidden_gives_the_element_its_scale_back()
    {
        var scale = Animated<UIRotateAnimation>();
        Rect(scale).LocalScale = new Vector3(2f);
        scale.delayTime = 1f;
        scale.hideUntilDelay = true;
        scale.rotateSpeed = 10f;
        scale.animTime = 0.1f;
        scale.StartAnimation();
        Host.RunFrames(5);
        Assert.Equal(Vector3.Zero, Rect(scale).LocalScale);
        // This start interrupts the first while the scale is zero. Taking the current scale as the
        // one to restore would leave the element invisible for good, and the unusual scale of 2
        // also shows up a restore to a fixed 1.
        scale.StartAnimation();
        Host.RunFrames(80);
        Assert.Equal(new Vector3(2f), Rect(scale).LocalScale);
    }

    [Fact]
    public void Animate_on_enable_plays_forwards_and_an_inactive_element_ignores_starts()
    {
        var canvas = Canvas();
        var element = Element(null, "Panel");
        var move = element.AddComponent<UIMoveAnimation>();
        move.animateOnEnable = true;
        move.deltaPos = new Vector2(0f, 40f);
        move.animTime = 0.1f;
        // The fields are filled in before the element joins the canvas and before any frame runs,
        // so the automatic play finds them set.
        element.Transform.SetParent(canvas.Transform, false);
        Host.RunFrames(10);
        Assert.Equal(40f, Rect(move).AnchoredPosition.Y);

        element.SetActive(false);
        // Clearing the flag by hand makes the next check depend on StartAnimation alone, whatever
        // the earlier play left behind.
        move.animating = false;
        move.StartAnimation(true);
        Assert.False(move.animating);
    }

    [Fact]
    public void The_reverser_plays_its_list_backwards_skipping_empty_entries_and_stops_by_switching_off_and_on()
    {
        var move = Animated<UIMoveAnimation>();
        move.deltaPos = new Vector2(50f, 0f);
        move.animTime = 0.2f;
        var reverser = Spawn("Reverser").AddComponent<UIAnimationReverser>();
        reverser.animations = [null, move];
        reverser.StartAnimation();
        // The null entry is passed over, and the move already stands at its far end because the
        // reverser starts it in reverse.
        Assert.Equal(50f, Rect(move).AnchoredPosition.X);
        Host.RunFrames(5);
        reverser.StopAnimation();
        var stopped = Rect(move).AnchoredPosition.X;
        Host.RunFrames(20);
        Assert.Equal(stopped, Rect(move).AnchoredPosition.X);
        // Stopping after 5 of the 12 frames must leave the element part of the way, neither at the
        // start nor at the end. Unstopped, it would have reached 0 in the 20 frames that follow.
        Assert.InRange(stopped, 1f, 49f);
    }

    /// <summary>
    /// Puts a fresh animation on a canvas element that also has the CanvasGroup that Group reads.
    /// The frame run at the end comes before the caller changes anything, so start-up sees the
    /// element in its default state.
    /// </summary>
    private T Animated<T>() where T : UIAnimation, new()
    {
        var canvas = Canvas();
        var element = Element(canvas, typeof(T).Name);
        element.AddComponent<CanvasGroup>();
        var animation = element.AddComponent<T>();
        Host.RunFrame();
        return animation;
    }

    private static RectTransform Rect(Component component) => (RectTransform)component.Host.Transform;

    private static CanvasGroup Group(Component component) => component.Host.GetComponent<CanvasGroup>()!;
}
