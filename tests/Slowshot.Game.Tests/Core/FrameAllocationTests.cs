/*
 * Measures the memory allocated by sixty frames of a running game and requires it to be zero. The
 * set-up puts work into the frames first: a receiver, a held button, waiting messages and a time
 * scale being eased.
 */
using System;
using System.Numerics;
using Slowshot.Game.Core;
using Slowshot.Tests.Allocations;

namespace Slowshot.Game.Tests.Core;

[Collection(AllocationCollection.Name)]
public sealed class FrameAllocationTests : GameTest
{
    [Fact]
    public void The_pump_the_queue_and_the_easing_allocate_nothing_per_frame()
    {
        var app = StartApplication();
        Host.RunFrame();
        Spawn("receiver").AddComponent<TouchBehaviour>();
        // Delays of 100 outlast the measured frames, so both entries stay queued during them.
        MessageUtil.PostUnscaled((_, _) => { }, 100f, 0);
        MessageUtil.Post((_, _) => { }, 100f, 3);
        Context.Clock.TimeScale = 0.2f;
        app.Time!.OFF(this);
        Host.SetButton(0, true);
        Host.RunFrames(5);
        // Confirms that the easing is still running when measuring starts, so its work is
        // included.
        Assert.True(app.Time.Enabled);

        var allocated = AllocationMeter.Measure(() =>
        {
            for (var i = 0; i < 60; i++)
            {
                Host.MovePointer(new Vector2(i, 2 * i));
                Host.RunFrame();
            }
        });

        Assert.Equal(0, allocated);
    }
}
