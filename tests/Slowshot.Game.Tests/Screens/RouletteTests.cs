/*
 * Checks the roulette from the countdown button on the top bar to the prize. The free spin is due
 * 300 seconds after the stored spin time, which the button counts down to and a free spin writes
 * again. Most wheel tests either let a spin run its two seconds or set the angle by hand and force
 * the stop on the next frame. The wall clock stands at Now until a test moves it, while RunSeconds
 * advances the frames, so the countdown and the spin pass independently.
 */
using System;
using System.Globalization;
using System.Linq;
using System.Numerics;
using Slowshot.Engine.Audio;
using Slowshot.Engine.Objects;
using Slowshot.Engine.UI;
using Slowshot.Game.Content;
using Slowshot.Game.Core;
using Slowshot.Game.Flow;
using Slowshot.Game.Screens;
using Slowshot.Tests.Allocations;

namespace Slowshot.Game.Tests.Screens;

// The allocation test below measures frames, so the class takes its turn with the other measuring tests.
[Collection(AllocationCollection.Name)]
public sealed class RouletteTests : MetaScreenTest
{
    /// <summary>
    /// Together with the warm-up frames this must stay within one spin, as the allocation test
    /// expects the wheel to be turning at the end.
    /// </summary>
    private const int MeasuredFrames = 60;

    private static readonly DateTimeOffset Now = new(2026, 4, 2, 15, 0, 0, TimeSpan.Zero);

    public RouletteTests()
    {
        Clock.Set(Now.UtcDateTime);
        RouletteTemplate.Register(Context.Templates);
        Sprites();
    }

    /// <summary>The wheel's sector sprite is painted with the others; the templates look it up by name.</summary>
    private void Sprites() => Slowshot.Game.Content.Sprites.GameSprites.Install(Context);

    private void StoreLastSpin(string text) => Context.Preferences.SetString(RouletteReward.RouletteTimeKey, text);

    /// <summary>
    /// Store the last spin before calling this: the button has read the time and set its label by
    /// the end of the two frames.
    /// </summary>
    private ButtonRoulette TopBar()
    {
        var bar = new SceneObject("Bar", rectTransform: true);
        RouletteTemplate.AddButton(bar, new Vector2(400f, 700f), 140f);
        // Built whole first, as the scene builds it, then put on the canvas.
        bar.Transform.SetParent(UiCanvas.Host.Transform, false);
        Host.RunFrames(2);
        return bar.GetComponentInChildren<ButtonRoulette>()!;
    }

    private static string Shown(ButtonRoulette button) => button.Host.GetComponentInChildren<Text>()!.Value;

    /// <summary>
    /// Opens the view without the top bar button, so tests of the wheel need no bar.
    /// </summary>
    private RouletteReward OpenWheel()
    {
        RouletteReward.ON();
        Host.RunFrame();
        return RouletteReward.instance!;
    }

    /// <summary>A sound controller whose coin tick the wheel plays.</summary>
    private void TickSound()
    {
        var controller = new SceneObject("SoundController");
        controller.AddComponent<SoundController>();
        var coin = new SceneObject(SoundController.CoinChildName);
        // The clip is 441 silent samples at 44100 Hz, a hundredth of a second long. Its name is
        // what the spin test filters the played sounds by.
        coin.AddComponent<SoundComponent>().clip = new AudioClip("Tick", new float[441], 44100);
        // The coin is found as a child by name, so it is attached before the controller enters the
        // scene.
        coin.Transform.SetParent(controller.Transform, false);
        TestScene.Add(controller);
        Host.RunFrame();
    }

    [Fact]
    public void On_a_first_start_the_free_spin_is_due_at_once_and_the_button_pulses()
    {
        var button = TopBar();

        Assert.Equal(ButtonRoulette.SpinText, Shown(button));
        Assert.True(button.Host.GetComponent<Slowshot.Engine.Animation.ClipPlayer>()!.IsPlaying);
        Assert.True(ClockPrefs.TryRead(RouletteReward.RouletteTimeKey, out var stored));
        // With nothing stored, the button writes a time exactly one interval back, which makes the
        // first spin due immediately.
        Assert.Equal(Now.AddSeconds(-300), stored);
        Assert.True(button.Enabled);
    }

    /// <summary>
    /// The label shows 300 minus the seconds since the spin, rounded up: after 299.5 seconds half a
    /// second is left and shows as 00:01. A spin stored 60 seconds ahead gives 360, shown as 06:00.
    /// </summary>
    [Theory]
    [InlineData(0.0, "05:00")]
    [InlineData(1.0, "04:59")]
    [InlineData(299.5, "00:01")]
    [InlineData(300.0, "SPIN!")]
    [InlineData(-60.0, "06:00")]
    public void The_button_counts_whole_seconds_down_to_the_free_spin(double sinceSpin, string shown)
    {
        StoreLastSpin(Now.AddSeconds(-sinceSpin).ToString("o", CultureInfo.InvariantCulture));

        var button = TopBar();

        Assert.Equal(shown, Shown(button));
    }

    /// <summary>
    /// The year 1 case parses, but the time since then is far beyond the interval, so it ends like
    /// the unreadable ones.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("soon")]
    [InlineData("0001-01-01T00:00:00.0000000+00:00")]
    public void An_unreadable_or_ancient_spin_time_makes_the_free_spin_due(string stored)
    {
        StoreLastSpin(stored);

        var button = TopBar();

        Assert.Equal(ButtonRoulette.SpinText, Shown(button));
        Assert.True(RouletteReward.IsAllowRoulette());
    }

    [Fact]
    public void A_button_hidden_and_shown_again_pulses_while_the_free_spin_is_due_and_counts_down_while_it_is_not()
    {
        var button = TopBar();
        var bar = button.Host.Transform.Parent!.Host;
        var pulse = button.Host.GetComponent<Slowshot.Engine.Animation.ClipPlayer>()!;

        // The second round catches a pulse that comes back after the first hiding but not after a
        // later one.
        for (var round = 0; round < 2; round++)
        {
            Util.Hide(bar);
            Host.RunFrame();
            Util.Show(bar);
            Host.RunFrame();
            Assert.Equal(ButtonRoulette.SpinText, Shown(button));
            Assert.True(pulse.IsPlaying, "no pulse after showing the button again, round " + round);
        }

        // Ten seconds after a spin 290 remain, hence 04:50. Restart makes the button take up the
        // new time, and the hiding that follows must not bring the pulse back.
        ClockPrefs.Store(RouletteReward.RouletteTimeKey, ClockPrefs.Now.AddSeconds(-10));
        button.Restart();
        Host.RunFrame();
        Util.Hide(bar);
        Host.RunFrame();
        Util.Show(bar);
        Host.RunFrame();
        Assert.Equal("04:50", Shown(button));
        Assert.False(pulse.IsPlaying);
    }

    [Fact]
    public void Spin_opens_the_wheel_and_a_free_spin_restarts_the_countdown_and_swaps_the_buttons()
    {
        var button = TopBar();
        TapObject(nameof(ButtonRoulette));
        var wheel = RouletteReward.instance!;
        // While the free spin is due the wheel offers the roll button and hides the one for the
        // extra spin.
        Assert.True(wheel.m_roll!.Host.ActiveSelf);
        Assert.False(wheel.m_ad!.Host.ActiveSelf);

        TapObject("ButtonRoll");
        Host.RunFrame();

        // The wall clock has not moved since the spin was stored, so the full interval is showing.
        Assert.Equal("05:00", Shown(button));
        Assert.False(button.Host.GetComponent<Slowshot.Engine.Animation.ClipPlayer>()!.IsPlaying);
        Assert.False(wheel.m_roll.Host.ActiveSelf);
        Assert.True(wheel.m_ad.Host.ActiveSelf);
        Assert.False(RouletteReward.IsAllowRoulette());
    }

    [Fact]
    public void A_spin_lasts_two_seconds_its_ticks_thin_out_and_it_pays_the_section_under_the_pin()
    {
        TickSound();
        var wheel = OpenWheel();

        wheel.Roll();
        RunSeconds(1.9f);
        // The checks at 1.9 and 2.1 seconds bracket the length of the spin; the wheel is enabled
        // only while it turns.
        Assert.True(wheel.Enabled, "still turning");
        RunSeconds(0.2f);
        Assert.False(wheel.Enabled);
        Assert.True(wheel.complete);

        var ticks = Host.Mixer.Played.Where(played => played.Clip.Name == "Tick").Select(played => played.Time).ToArray();
        Assert.True(ticks.Length > 10, ticks.Length + " ticks");
        // The gap between the last two ticks must be more than twice the gap between the first
        // two, which shows the wheel slowing down.
        Assert.True(ticks[^1] - ticks[^2] > 2 * (ticks[1] - ticks[0]), "the ticks do not thin out");
        var paid = wheel.SectionUnderPin()!;
        // A section with no positive amount pays no gold, so the expected balance is never below
        // zero.
        Assert.Equal(Math.Max(paid.nGold, 0), Gold);
    }

    /// <summary>
    /// Eight sections of 45 degrees are centred on multiples of 45, so each reaches 22.5 to either
    /// side and the lower edge belongs to it: 22.4 is still section 0 and 22.5 is section 1.
    /// Section 0 spans the turn, from 337.5 on. Angles outside one turn wrap: -90 is 270, section
    /// 6, and 900 is 180, section 4.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(22.4f, 0)]
    [InlineData(22.5f, 1)]
    [InlineData(45f, 1)]
    [InlineData(100f, 2)]
    [InlineData(337.4f, 7)]
    [InlineData(337.5f, 0)]
    [InlineData(359.9f, 0)]
    [InlineData(-90f, 6)]
    [InlineData(720f + 180f, 4)]
    public void The_prize_is_the_section_drawn_under_the_pin_for_the_wheels_final_angle(float angle, int expected)
    {
        var wheel = OpenWheel();

        wheel.roulette!.LocalEulerAngles = new Vector3(0f, 0f, angle);
        Host.RunFrame();

        var picked = wheel.SectionUnderPin()!;
        Assert.Equal("Section" + expected, picked.Host.Name);
        // At an odd multiple of 22.5 two labels are equally near the pin, so the distance check
        // would have no clear winner. The condition also skips the exact centres, such as 45.
        if (angle % 22.5f != 0f)
        {
            // Drawn: of all the labels, this section's lies nearest the pin.
            var pin = wheel.m_pin!.Position;
            var nearest = wheel.sections.OrderBy(section => Vector3.Distance(section.Host.Transform.GetChild(1).Position, pin)).First();
            Assert.Same(nearest, picked);
        }
    }

    [Fact]
    public void A_stop_between_sections_pays_nothing_and_still_completes()
    {
        var wheel = OpenWheel();
        foreach (var section in wheel.sections)
        {
            // Sections of 30 degrees on centres 45 apart leave gaps of 15. Section 0 now ends at
            // 15 and section 1 starts at 30, so the angle of 20 set below falls between them.
            section.span = 30f;
        }
        wheel.roulette!.LocalEulerAngles = new Vector3(0f, 0f, 20f);

        // With no lerp left, enabling the wheel makes the next frame its stop, and the angle set
        // above stays the final one.
        wheel.lerp = 0f;
        wheel.SetEnabled(true);
        Host.RunFrame();

        Assert.Null(wheel.SectionUnderPin());
        Assert.True(wheel.complete);
        Assert.Equal(0, Gold);
    }

    /// <summary>
    /// Brings the wheel to rest on the challenge section, which is the one whose gold is zero or
    /// less, and returns it just after the stop.
    /// </summary>
    private RouletteReward StopOnChallenge()
    {
        BuildList(6);
        var wheel = OpenWheel();
        var challenge = wheel.sections.First(section => section.nGold <= 0);
        // Turning the wheel by the opposite of the section's own angle cancels it and puts that
        // section under the pin.
        wheel.roulette!.LocalEulerAngles = new Vector3(0f, 0f, -challenge.Transform().LocalEulerAngles.Z);
        wheel.lerp = 0f;
        wheel.SetEnabled(true);
        Host.RunFrame();
        return wheel;
    }

    [Fact]
    public void The_challenge_section_loads_the_challenge_scene_a_second_after_the_stop_and_closes_the_view_half_a_second_later()
    {
        var wheel = StopOnChallenge();

        // The waits add up to 0.9, 1.1 and 1.6 seconds after the stop: before the load, after it
        // with the view still open, and past the closing at 1.5.
        RunSeconds(0.9f);
        Assert.Equal(0, LoadedScenes((int)SceneId.Challenge));
        RunSeconds(0.2f);
        Assert.Equal(1, LoadedScenes((int)SceneId.Challenge));
        Assert.True(wheel.IsAlive());
        RunSeconds(0.5f);

        Assert.False(wheel.IsAlive());
        Assert.Equal(0, Gold);
    }

    [Fact]
    public void A_challenge_won_on_the_wheel_still_loads_when_the_view_is_closed_first()
    {
        var wheel = StopOnChallenge();

        TapObject("ButtonClose");
        // Two seconds pass both the load and the view's own later closing. The load must not
        // depend on the view being alive, and the closing must not report an error for a view
        // already gone.
        RunSeconds(2f);

        Assert.False(wheel.IsAlive());
        Assert.Equal(1, LoadedScenes((int)SceneId.Challenge));
        Assert.Equal(0, Host.LogLines.Count(Slowshot.Engine.Hosting.LogLevel.Error));
    }

    [Fact]
    public void The_extra_spin_turns_the_wheel_again_and_leaves_the_free_spin_clock_alone()
    {
        var wheel = OpenWheel();
        TapObject("ButtonRoll");
        RunSeconds(2.2f);
        var goldAfterOne = Gold;
        var stored = Context.Preferences.GetString(RouletteReward.RouletteTimeKey);
        // The free spin is used up and not yet due again, so this call has to leave the wheel at
        // rest.
        wheel.Roll();
        Assert.False(wheel.Enabled);

        // Moving the clock makes a wrongly rewritten spin time differ from the text kept above;
        // with a clock at rest the two would be equal.
        Clock.Advance(TimeSpan.FromSeconds(30));
        TapObject(nameof(ButtonRouletteRewardAd));
        Assert.True(wheel.Enabled);
        RunSeconds(2.2f);

        Assert.True(wheel.complete);
        // The second prize is added to the first, and a challenge section adds nothing.
        Assert.Equal(goldAfterOne + Math.Max(wheel.SectionUnderPin()!.nGold, 0), Gold);
        Assert.Equal(stored, Context.Preferences.GetString(RouletteReward.RouletteTimeKey));
    }

    [Fact]
    public void The_countdown_and_a_spinning_wheel_allocate_nothing_per_frame()
    {
        StoreLastSpin(Now.AddSeconds(-10).ToString("o", CultureInfo.InvariantCulture));
        var button = TopBar();
        TickSound();
        var wheel = OpenWheel();
        wheel.Roll();
        // These frames let the work of opening and starting happen before the measuring begins.
        Host.RunFrames(5);

        // The manual clock stands still, so the countdown's label has nothing new to show.
        var allocated = AllocationMeter.Measure(() => Host.RunFrames(MeasuredFrames));

        Assert.Equal("04:50", Shown(button));
        // Still being enabled proves that the measured frames were frames of a turning wheel and
        // not of one at rest.
        Assert.True(wheel.Enabled);
        Assert.Equal(0, allocated);
    }
}
