/*
 * Checks the rules that decide whether the clear or the failed view opens: one result at a time,
 * at once or after a delay. A request with a delay becomes an entry in the message queue, a
 * reservation, and opens the view when it falls due. Is(true) counts a reservation as well as a
 * live view, while Is(false) counts only a live one. Tests therefore look at the queue, the flags
 * and the number of copies in the scene.
 */
using System;
using System.Linq;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Game.Core;
using Slowshot.Game.Flow;
using Slowshot.Game.Screens;

namespace Slowshot.Game.Tests.Screens;

public sealed class ResultViewTests : ScreenTest
{
    private int QueuedEntries => ApplicationBehaviourBase.This!.MessageQueue!.Messages.Count;

    [Fact]
    public void Two_delayed_clear_requests_within_a_second_queue_one_reservation_and_open_one_view()
    {
        ViewClear.ON(1f);
        RunSeconds(0.5f);
        // The first request is still waiting here, so the second must add no entry of its own.
        ViewClear.ON(1f);
        Assert.Equal(1, QueuedEntries);
        Assert.True(ViewClear.Is(true));
        Assert.False(ViewClear.Is(false));

        // Two seconds pass both the first due moment and the one the second request would have
        // had, so a stray second view would show up.
        RunSeconds(2f);

        Assert.Equal(1, Copies(ViewClear.TemplatePath));
        Assert.Same(ViewClear.instance, ViewClear.Get());
        Assert.Equal(0, QueuedEntries);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void A_result_view_opens_nothing_while_the_other_one_is_live_or_reserved(bool askForClear, bool otherLive)
    {
        if (askForClear)
        {
            // A delay of 0 makes the other view live, and 5 seconds leaves it only reserved during
            // the single frame that follows.
            ViewFailed.ON(otherLive ? 0f : 5f);
            ViewClear.ON(0f);
        }
        else
        {
            ViewClear.ON(otherLive ? 0f : 5f);
            ViewFailed.ON(0f);
        }
        Host.RunFrame();

        Assert.Equal(0, Copies(askForClear ? ViewClear.TemplatePath : ViewFailed.TemplatePath));
        Assert.Equal(otherLive ? 1 : 0, Copies(askForClear ? ViewFailed.TemplatePath : ViewClear.TemplatePath));
    }

    [Fact]
    public void A_clear_that_cancels_the_reserved_failure_first_shows_only_the_clear_view()
    {
        ViewFailed.ON(2f);
        RunSeconds(1f);

        // Cancelling has to come before the clear request, because a reserved failure would block
        // it.
        ViewFailed.ReserveCancel();
        ViewClear.ON(2f);
        // This runs to 4 seconds in all, past the 3 seconds where the clear view opens and the 2
        // where the failure was due.
        RunSeconds(3f);

        Assert.Equal(1, Copies(ViewClear.TemplatePath));
        Assert.Equal(0, Copies(ViewFailed.TemplatePath));
        Assert.False(ViewFailed.Is(false));
    }

    [Fact]
    public void Every_failure_request_is_logged_even_when_it_opens_nothing()
    {
        // The live clear view blocks both failure requests, the immediate one and the delayed one,
        // yet each leaves its log line.
        ViewClear.ON(0f);
        ViewFailed.ON(0f);
        ViewFailed.ON(1f);
        Host.RunFrame();

        Assert.Equal(2, Host.LogLines.Lines.Count(line => line.Line.Contains(ViewFailed.LogLine, StringComparison.Ordinal)));
        Assert.Equal(0, Copies(ViewFailed.TemplatePath));
    }

    [Fact]
    public void A_reservation_counts_real_time_so_slow_motion_does_not_stretch_it()
    {
        // If the delay followed the scaled time, one second would take ten. The view has to appear
        // between 0.9 and 1.1 seconds.
        Context.Clock.TimeScale = 0.1f;
        ViewFailed.ON(1f);

        RunSeconds(0.9f);
        Assert.Equal(0, Copies(ViewFailed.TemplatePath));
        RunSeconds(0.2f);

        Assert.Equal(1, Copies(ViewFailed.TemplatePath));
        Assert.True(ViewFailed.Is(false));
    }

    [Fact]
    public void Off_releases_a_live_view_and_leaves_a_reservation_alone_to_open_it_later()
    {
        ViewClear.ON(0f);
        ViewClear.OFF();
        Host.RunFrame();
        Assert.Equal(0, Copies(ViewClear.TemplatePath));
        Assert.Null(ViewClear.instance);

        ViewFailed.ON(1f);
        // There is no live failed view to release here, so the reservation stays queued and opens
        // the view at one second.
        ViewFailed.OFF();
        RunSeconds(1.5f);

        Assert.Equal(1, Copies(ViewFailed.TemplatePath));
    }

    /// <summary>
    /// The two views differ here: a destroyed clear view leaves the queue empty, while the failed
    /// view's entry outlives it and stays to fall due.
    /// </summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void Destroying_the_clear_view_drops_its_reservation_but_the_failed_view_keeps_its_own(bool clear, int queued)
    {
        if (clear)
        {
            ViewClear.ON(0f);
            ViewClear.ON(5f);
            EngineObject.Destroy(ViewClear.instance!.Host);
        }
        else
        {
            ViewFailed.ON(0f);
            ViewFailed.ON(5f);
            EngineObject.Destroy(ViewFailed.instance!.Host);
        }
        Host.RunFrame();

        Assert.Equal(queued, QueuedEntries);
        Assert.Null(clear ? ViewClear.instance : ViewFailed.instance);
    }

    [Fact]
    public void Without_an_interface_canvas_nothing_opens_and_nothing_is_reported()
    {
        PlayBehaviourBase.This!.uiCanvas = null;

        ViewClear.ON(0f);
        ViewTabToStart.ON();
        Host.RunFrame();

        // Is(true) would also reveal a waiting reservation, so the request was dropped entirely
        // and not put off.
        Assert.False(ViewClear.Is(true));
        Assert.False(ViewTabToStart.Is());
        Assert.Equal(0, Host.LogLines.Count(LogLevel.Error));
    }
}
