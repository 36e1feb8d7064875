/*
 * Checks the pressed look of UIButtonAnimation: the shrink, the shadow offset, the held state and
 * the optional sound and vibration. Pressable builds a button with a shadowed label, and the tests
 * then call the pointer handlers directly instead of sending input through the canvas. The
 * animation advances only as the host runs frames, so the frame counts between calls decide which
 * phase is being checked.
 */
using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.UI;
using Slowshot.Game.Library.Kit;
using Slowshot.Game.Library.Services;
using Slowshot.Game.Tests.Ui;
using Xunit;

namespace Slowshot.Game.Tests.Library.Kit;

public sealed class ButtonPressTests : UiGameTest
{
    [Fact]
    public void A_press_shrinks_over_a_tenth_of_a_second_of_real_time_even_when_the_game_is_paused()
    {
        var press = Pressable(out _);
        // Stops game time, so shrinking in the next frames can only come from real time.
        Context.Clock.TimeScale = 0f;
        press.OnPointerDown(new PointerEventData());
        Host.RunFrames(3);
        var partway = press.Host.Transform.LocalScale.X;
        Assert.InRange(partway, 0.951f, 0.999f);
        Host.RunFrames(10);
        // The press ends on the last step taken before 0.1 s, a frame short of the full shrink.
        var rested = press.Host.Transform.LocalScale.X;
        Assert.InRange(rested, 0.95f, 0.96f);
        // Ten further frames must leave the scale exactly as it was, which shows that the
        // animation has ended.
        Host.RunFrames(10);
        Assert.Equal(rested, press.Host.Transform.LocalScale.X);
    }

    [Fact]
    public void A_release_restores_the_scale_and_the_shadows_at_once()
    {
        var press = Pressable(out var shadow);
        // The label's shadow starts at (4, -4), so a pressed distance of zero gives it somewhere
        // to move and makes the change visible after three frames.
        press.clickedShadowDist = Vector2.Zero;
        press.OnPointerDown(new PointerEventData());
        Host.RunFrames(3);
        Assert.NotEqual(new Vector2(4f, -4f), shadow.EffectDistance);
        press.OnPointerUp(new PointerEventData());
        Assert.Equal(Vector3.One, press.Host.Transform.LocalScale);
        Assert.Equal(new Vector2(4f, -4f), shadow.EffectDistance);
        // The release came partway through the shrink; these frames show that the interrupted
        // press does not go on and pull the scale down again.
        Host.RunFrames(5);
        Assert.Equal(Vector3.One, press.Host.Transform.LocalScale);
    }

    [Fact]
    public void Staying_clicked_holds_the_pressed_look_until_released_by_code()
    {
        var press = Pressable(out _);
        var button = press.Host.GetComponent<Button>()!;
        press.StayClicked();
        Host.RunFrames(5);
        // An ordinary pointer release must not undo the held state; only ReleaseClicked does that.
        press.OnPointerUp(new PointerEventData());
        Host.RunFrame();
        Assert.Equal(0.95f, press.Host.Transform.LocalScale.X, 4);
        Assert.Equal(button.PressedColor, button.TargetGraphic!.Color);

        press.ReleaseClicked();
        Host.RunFrames(2);
        Assert.Equal(Vector3.One, press.Host.Transform.LocalScale);
        Assert.Equal(button.NormalColor, button.TargetGraphic.Color);
    }

    /// <summary>
    /// The cases cover reacting on press, reacting on release, and neither sound nor vibration.
    /// Vibration is switched off globally throughout, and the only demand is that no error is
    /// logged.
    /// </summary>
    [Theory]
    [InlineData(true, true, true)]
    [InlineData(false, true, true)]
    [InlineData(true, false, false)]
    public void The_reaction_plays_on_press_or_release_whatever_the_managers(bool onDown, bool sound, bool vibrate)
    {
        var press = Pressable(out _);
        press.playReactionOnDown = onDown;
        press.playSound = sound;
        press.playVibrate = vibrate;
        DeviceManager.UseVibrate = false;
        press.OnPointerDown(new PointerEventData());
        press.OnPointerUp(new PointerEventData());
        Host.RunFrame();
        Assert.Equal(0, Host.LogLines.Count(Slowshot.Engine.Hosting.LogLevel.Error));
    }

    /// <summary>
    /// The animation component goes on last, when the button, its graphic and the label's shadow
    /// already exist for it to find. The frame run at the end lets the new objects settle before a
    /// test presses.
    /// </summary>
    private UIButtonAnimation Pressable(out Shadow shadow)
    {
        var canvas = Canvas();
        var element = Element(canvas, "Button");
        var image = element.AddComponent<Image>();
        var button = element.AddComponent<Button>();
        button.TargetGraphic = image;
        var label = Element(element, "Label");
        label.AddComponent<Text>();
        shadow = label.AddComponent<Shadow>();
        shadow.EffectDistance = new Vector2(4f, -4f);
        var press = element.AddComponent<UIButtonAnimation>();
        Host.RunFrame();
        return press;
    }
}
