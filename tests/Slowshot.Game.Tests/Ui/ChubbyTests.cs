/*
 * Follows the short scale pop of an icon from its first frame back to its rest scale, including
 * delays, restarts and a pinned rest scale. The Chubby helper sets all options before the object
 * goes live, because an automatic pop begins from them. Tests then step frames of 1/60 s and read
 * the scale or the phase in time.
 */
using System.Numerics;
using Slowshot.Engine.UI;
using Slowshot.Game.Ui;

namespace Slowshot.Game.Tests.Ui;

public sealed class ChubbyTests : UiGameTest
{
    /// <summary>
    /// A rest scale other than 1 shows that the pop returns to the object's own scale and not to a
    /// fixed unit scale.
    /// </summary>
    private static readonly Vector3 Rest = new(2f, 2f, 2f);

    private ChubbyBehaviour Chubby(bool autoStart = true, float delay = 0f, bool pinned = false)
    {
        var root = Element(null, "Icon");
        root.Transform.LocalScale = Rest;
        root.AddComponent<Image>();
        if (pinned)
        {
            root.AddComponent<objDefaultScale>();
        }
        var chubby = root.AddComponent<ChubbyBehaviour>();
        chubby.AutoStart = autoStart;
        chubby.delay = delay;
        root.AddComponent<IconBehaviour>();
        AddLive(root);
        return chubby;
    }

    private static Vector3 Scale(ChubbyBehaviour chubby) => chubby.Transform().LocalScale;

    [Fact]
    public void A_pop_starts_Power_above_rest_in_the_first_frame_and_settles_back_at_rest()
    {
        var chubby = Chubby();

        Host.RunFrame();
        // The first frame enlarges X and Y by 0.025 and leaves Z at 2, so the pop is flat.
        Assert.Equal(new Vector3(2.025f, 2.025f, 2f), Scale(chubby));
        Host.RunFrames(5);
        // After six frames the scale has swung below rest, so the pop overshoots downwards before
        // it settles.
        Assert.True(Scale(chubby).X < 2f);
        Host.RunFrames(5);

        Assert.False(chubby.Enabled);
        Assert.Equal(Rest, Scale(chubby));
    }

    [Fact]
    public void A_delayed_pop_stays_hidden_at_scale_zero_and_counts_real_time_even_while_paused()
    {
        var chubby = Chubby(delay: 0.5f);
        var image = chubby.Host.GetComponent<Image>()!;
        Context.Clock.TimeScale = 0f;

        // 29 frames are about 0.483 s, just short of the 0.5 s delay. With the time scale at 0,
        // progress can come from real time alone.
        Host.RunFrames(29);
        Assert.Equal(Vector3.Zero, Scale(chubby));
        Assert.False(image.Enabled);

        Host.RunUntil(() => image.Enabled, 3);
        Assert.True(Scale(chubby).X > 2f);
        Host.RunFrames(12);
        Assert.Equal(Rest, Scale(chubby));
    }

    [Fact]
    public void A_pop_asked_for_during_a_pop_is_ignored_unless_it_restarts_keeping_the_first_rest_scale()
    {
        var chubby = Chubby(autoStart: false);
        Host.RunFrame();
        chubby.ON(0f, false);
        Host.RunFrames(3);
        var phase = chubby.time;

        // Without the restart flag a running pop keeps its phase; with it, time returns to 0. The
        // restart happens at a scale in mid-pop, so taking that as the new rest would leave the
        // icon at the wrong size.
        chubby.ON(0f, false);
        Assert.Equal(phase, chubby.time);
        chubby.ON(0f, true);
        Assert.Equal(0f, chubby.time);
        Host.RunFrames(12);

        Assert.Equal(Rest, Scale(chubby));
    }

    [Fact]
    public void A_pinned_rest_scale_wins_over_the_scale_the_pop_began_at()
    {
        var chubby = Chubby(autoStart: false, pinned: true);
        Host.RunFrame();
        // The pop begins at 5 but must end at the 2 held by objDefaultScale.
        chubby.SetScale(new Vector3(5f, 5f, 5f));

        chubby.Host.GetComponent<IconBehaviour>()!.Chubby();
        Host.RunFrames(12);

        Assert.Equal(Rest, Scale(chubby));
    }

    [Fact]
    public void A_pop_with_a_positive_delay_argument_does_not_start()
    {
        var chubby = Chubby(autoStart: false);
        Host.RunFrame();

        chubby.ON(0.5f, true);
        chubby.funcON(null, "not a bool");
        // The component is still enabled here, so the disabled state at the end comes from Stop,
        // and the delayed request after it does not enable it again.
        Assert.True(chubby.Enabled);
        chubby.Stop();
        chubby.ON(0.5f, false);

        Assert.False(chubby.Enabled);
    }
}
