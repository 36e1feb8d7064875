/*
 * Checks how CTime brings the clock's time scale back to 1 once a holder lets go through OFF or
 * funcOFF. Tests begin with StartIdle, most then set a slowed scale, and they watch two things
 * over the frames: the scale itself and Enabled, which stays true while an easing runs.
 */
using Slowshot.Game.Core;

namespace Slowshot.Game.Tests.Core;

public sealed class TimeEasingTests : GameTest
{
    private CTime StartIdle()
    {
        // The frame gives the component time to switch itself off, so a later Enabled can only
        // mean that an easing has started.
        var time = StartApplication().Time!;
        Host.RunFrame();
        Assert.False(time.Enabled);
        return time;
    }

    [Fact]
    public void The_last_holder_letting_go_eases_the_time_scale_back_to_exactly_1()
    {
        var time = StartIdle();
        Context.Clock.TimeScale = 0.1f;

        time.OFF(new object());
        Host.RunFrame();
        var early = Context.Clock.TimeScale;
        // The 600 frames are an upper limit, not the expected length. The exact comparison with 1
        // below means the easing has to end on 1 itself, not merely close to it.
        Host.RunUntil(() => !time.Enabled, 600);

        Assert.InRange(early, 0.1f, 0.2f);
        Assert.False(time.Enabled);
        Assert.Equal(1f, Context.Clock.TimeScale);
    }

    [Fact]
    public void An_easing_that_starts_at_time_scale_0_never_advances()
    {
        var time = StartIdle();
        Context.Clock.TimeScale = 0f;

        // From scale 0 the easing starts but makes no headway: after 120 frames it is still
        // enabled and the scale is still 0.
        time.funcOFF(this, null);
        Host.RunFrames(120);

        Assert.True(time.Enabled);
        Assert.Equal(0f, Context.Clock.TimeScale);
    }

    [Fact]
    public void Reset_jumps_to_1_and_the_running_easing_takes_over_again()
    {
        var time = StartIdle();
        Context.Clock.TimeScale = 0.5f;
        time.OFF(this);
        Host.RunFrames(2);

        // Reset writes the scale but does not stop the easing, so the next frame puts the easing's
        // own value, below 1, back over it.
        time.Reset();
        Assert.Equal(1f, Context.Clock.TimeScale);
        Host.RunFrame();

        Assert.True(Context.Clock.TimeScale < 1f);
        Assert.True(time.Enabled);
    }

    [Fact]
    public void An_empty_holder_starts_nothing()
    {
        var time = StartIdle();

        time.OFF(null);
        time.funcOFF(null, this);

        Assert.False(time.Enabled);
    }
}
