/*
 * Checks fades of a graphic's alpha: delay, direction, end of run, callbacks and plain alpha
 * access. The Fade helper stores the created image in a shared field, which the Alpha property
 * reads after frames have run. The alpha an image has when it goes live is the level that later
 * fades in return to. Fades advance with scaled game time, so pausing the clock holds them.
 */
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;
using Slowshot.Engine.UI;
using Slowshot.Game.Ui;

namespace Slowshot.Game.Tests.Ui;

public sealed class FadeTests : UiGameTest
{
    /// <summary>
    /// Filled by Fade, so a test must call that helper before it reads Alpha.
    /// </summary>
    private Image image = null!;

    /// <summary>A live fade over an image of the given alpha; the fade is set up before it is created.</summary>
    private FadeBehaviour Fade(float alpha, bool autoStart = true, float speed = 1f, float delay = 0f)
    {
        var root = Element(null, "Faded");
        image = root.AddComponent<Image>();
        // Three different colour channels make it visible if a fade touches more than the alpha.
        // The colour is set before AddLive because the fade takes its target alpha at creation.
        image.Color = new Color(0.2f, 0.4f, 0.6f, alpha);
        var fade = root.AddComponent<FadeBehaviour>();
        fade.AutoStart = autoStart;
        fade.fSpeed = speed;
        fade.delay = delay;
        AddLive(root);
        return fade;
    }

    private float Alpha => image.Color.A;

    [Fact]
    public void An_automatic_fade_waits_out_its_delay_then_eases_in_to_the_scene_alpha()
    {
        var fade = Fade(0.8f, speed: 2f, delay: 0.25f);

        // 14 frames of 1/60 s are about 0.233 s, still inside the 0.25 s delay. The image is
        // already transparent and the fade counts as in action while it waits.
        Host.RunFrames(14);
        Assert.Equal(0f, Alpha);
        Assert.True(fade.IsAction());

        Host.RunUntil(() => Alpha > 0f, 3);
        Host.RunFrames(14);
        var midway = Alpha;
        Host.RunUntil(() => !fade.Enabled, 30);

        // The bounds lie strictly between 0 and the target of 0.8, which rules out a jump straight
        // to the end.
        Assert.InRange(midway, 0.3f, 0.79f);
        Assert.Equal(0.8f, Alpha);
        Assert.False(fade.IsAction());
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0.8f), image.Color);
    }

    [Fact]
    public void The_delay_is_spent_once_and_later_fades_move_at_once()
    {
        var fade = Fade(1f, speed: 4f, delay: 0.2f);
        Host.RunUntil(() => !fade.Enabled, 120);

        // If the 0.2 s delay applied again, the alpha would still be 1 after a single frame of
        // about 0.017 s.
        fade.Out(0.5f, false);
        Host.RunFrame();

        Assert.True(Alpha < 1f);
    }

    [Fact]
    public void A_fade_out_that_ends_destroys_its_object_and_calls_back_once()
    {
        var fade = Fade(1f, autoStart: false);
        var calls = 0;
        fade.SetCallback((_, _) => calls++, null, null);

        fade.Out(0.25f, true);
        // 60 frames are a full second for a fade of 0.25 s, which leaves ample time for a wrongly
        // repeated callback to show.
        Host.RunFrames(60);

        Assert.Equal(1, calls);
        // The image reference can still be read after its object is destroyed, so the final alpha
        // remains checkable.
        Assert.Equal(0f, Alpha);
        Assert.False(fade.IsAlive());
    }

    [Fact]
    public void A_callback_that_starts_the_next_fade_is_not_undone_by_the_end_of_the_last()
    {
        var fade = Fade(1f, autoStart: false);
        var calls = 0;
        void FadeBackIn(object? w, object? l)
        {
            // The first call starts a fade in and registers the callback again so that the second
            // end is counted too; the check on calls prevents a third fade.
            calls++;
            if (calls == 1)
            {
                fade.In(0.25f);
                fade.SetCallback(FadeBackIn, null, null);
            }
        }
        fade.SetCallback(FadeBackIn, null, null);

        fade.Out(0.25f, false);
        Host.RunUntil(() => calls == 1, 60);
        // The fade must complete its own shutdown before it invokes the callback. Disabling itself
        // afterwards would stop the fade that the callback has just started.
        Assert.True(fade.Enabled);
        Assert.True(fade.IsAction());
        Host.RunFrames(60);

        Assert.Equal(2, calls);
        Assert.Equal(1f, Alpha);
        Assert.False(fade.Enabled);
    }

    [Fact]
    public void A_zero_duration_only_sets_the_alpha_and_destroys_nothing()
    {
        var fade = Fade(0.5f, autoStart: false);

        // The destroy flag is set, yet with a duration of 0 the object survives and no fade runs.
        fade.Out(0f, true);
        Host.RunFrame();
        Assert.Equal(0f, Alpha);
        Assert.True(fade.IsAlive());
        Assert.False(fade.IsAction());

        fade.In(0f);
        // No frame is run after In, so a zero duration restores the creation alpha of 0.5 within
        // the call.
        Assert.Equal(0.5f, Alpha);
    }

    [Fact]
    public void A_graphic_transparent_at_creation_fades_in_from_0_to_0()
    {
        var fade = Fade(0f, autoStart: false);

        // The level to return to is 0 here, so nothing visible changes, but the fade must still
        // come to an end.
        fade.In(0.1f);
        Host.RunFrames(30);

        Assert.Equal(0f, Alpha);
        Assert.False(fade.IsAction());
    }

    [Fact]
    public void A_fade_stands_still_while_game_time_is_paused()
    {
        var fade = Fade(1f);
        // Ten frames leave the fade unfinished, so an unchanged alpha afterwards proves the pause
        // and not completion.
        Host.RunFrames(10);
        var held = Alpha;

        Context.Clock.TimeScale = 0f;
        Host.RunFrames(30);

        Assert.Equal(held, Alpha);
        Assert.True(fade.Enabled);
    }

    /// <summary>
    /// Negative values are raised to 0, while 1.5 is kept, so there is a lower limit but no upper
    /// one at 1.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(0.3f, 0.3f)]
    [InlineData(1.5f, 1.5f)]
    public void Alpha_keeps_the_colour_and_never_goes_below_0(float set, float expected)
    {
        var fade = Fade(1f, autoStart: false);

        fade.Alpha(set);

        Assert.Equal(expected, fade.Alpha());
        Assert.Equal(0.4f, image.Color.G);
    }

    [Fact]
    public void A_graphic_behaviour_without_a_graphic_reads_alpha_0()
    {
        var behaviour = Element(null, "Empty").AddComponent<GraphicBehaviour>();

        // Setting alpha without a graphic has no effect and does not throw.
        behaviour.Alpha(0.5f);

        Assert.Null(behaviour.Graphic());
        Assert.Equal(0f, behaviour.Alpha());
    }
}
