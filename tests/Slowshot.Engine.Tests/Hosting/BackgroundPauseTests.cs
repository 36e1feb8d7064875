/*
 * Tests the frame loop's reaction to window state and shutdown. A Listener component writes the
 * focus, pause and quit callbacks it gets into a list, counts its updates, and stores a preference
 * on focus loss and on quit. The tests report window states or call Focus and Stop on the loop,
 * then compare that list, the clock, the presented frames or the preferences file. Callbacks
 * arrive during those calls, without a frame having to run.
 */
using System.Collections.Generic;
using System.IO;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;

namespace Slowshot.Engine.Tests.Hosting;

/// <summary>What the window's focus and minimise do to the frame loop, and what leaving does.</summary>
public sealed class BackgroundPauseTests : EngineTest
{
    private readonly Listener listener;

    public BackgroundPauseTests()
    {
        listener = Spawn("Listener").AddComponent<Listener>();
        // One frame runs first so that the counts start from a listener that is already live.
        Host.RunFrame();
    }

    /// <summary>
    /// The loop pauses when it may not run in the background and the window is unfocused or
    /// minimised. Being minimised is enough even with the focus, as the third case shows.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, false)]
    [InlineData(false, false, false, true)]
    [InlineData(true, true, false, true)]
    [InlineData(false, true, false, true)]
    [InlineData(false, false, true, false)]
    [InlineData(false, true, true, false)]
    public void In_the_background_the_loop_runs_no_frame_and_game_time_stands_still_unless_it_may_run_there(bool focused, bool minimised, bool runInBackground, bool paused)
    {
        Context.RunInBackground = runInBackground;
        var clock = Context.Clock;
        var updates = listener.Updates;
        var time = clock.Time;
        var realTime = clock.RealtimeSinceStartup;
        var frames = clock.FrameCount;
        var presented = Host.PresentedFrames;

        Host.Loop.ReportWindow(focused, minimised);
        Host.RunFrames(30);

        Assert.Equal(paused, Host.Loop.Paused);
        // Thirty frames are asked for in each case. Paused, they must leave every counter and both
        // clocks alone; otherwise they add 30 updates and half a second.
        var ran = paused ? 0 : 30;
        Assert.Equal(updates + ran, listener.Updates);
        Assert.Equal(frames + ran, clock.FrameCount);
        Assert.Equal(presented + ran, Host.PresentedFrames);
        Assert.Equal(time + (ran / 60.0), clock.Time, 6);
        Assert.Equal(realTime + (ran / 60.0), clock.RealtimeSinceStartup, 6);
    }

    [Fact]
    public void Slow_motion_waits_out_a_pause_and_goes_on_where_it_stood()
    {
        Context.RunInBackground = false;
        Context.Clock.TimeScale = 0.1f;
        Host.RunFrames(6);
        var time = Context.Clock.Time;

        Host.Loop.ReportWindow(false, true);
        Host.RunFrames(120);
        Host.Loop.ReportWindow(true, false);

        Assert.Equal(0.1f, Context.Clock.TimeScale);
        // The 120 paused frames add nothing to game time, and the time scale is not touched. Six
        // frames afterwards add 0.1 · 6 / 60 = 0.01 seconds.
        Assert.Equal(time, Context.Clock.Time);
        Host.RunFrames(6);
        Assert.Equal(time + (0.1 * 6 / 60.0), Context.Clock.Time, 6);
    }

    [Fact]
    public void Leaving_loses_the_focus_before_the_pause_and_coming_back_resumes_before_the_focus_returns_each_once()
    {
        Context.RunInBackground = false;

        // Repeated reports must not repeat callbacks, and neither must minimising a window that
        // has already lost the focus.
        Host.Loop.ReportWindow(false, false);
        Host.Loop.ReportWindow(false, false);
        Host.Loop.ReportWindow(false, true);
        Host.Loop.ReportWindow(true, false);
        Host.Loop.ReportWindow(true, false);

        Assert.Equal(["focus:False", "pause:True", "pause:False", "focus:True"], listener.Seen);
    }

    [Fact]
    public void A_focus_loss_between_frames_is_on_disk_at_once()
    {
        Host.Loop.Focus(false);

        // The listener only sets the preference and no frame runs, so the focus loss itself has to
        // write the file.
        Assert.Contains("\"Left\"", File.ReadAllText(Context.Preferences.FilePath));
    }

    [Fact]
    public void Stopping_takes_the_focus_with_it_before_the_quit_hooks_and_the_one_save_after_them_keeps_both()
    {
        Host.Loop.Stop();
        // A second Stop must add nothing to the list.
        Host.Loop.Stop();

        Assert.Equal(["focus:False", "quit"], listener.Seen);
        var saved = File.ReadAllText(Context.Preferences.FilePath);
        Assert.Contains("\"Left\"", saved);
        // The quit callback sets this value, so finding it in the file shows that a save follows
        // the callbacks.
        Assert.Contains("\"Quit\"", saved);
    }

    [Fact]
    public void A_host_that_has_already_lost_the_focus_stops_without_losing_it_again()
    {
        Host.Loop.Focus(false);
        Host.Loop.Focus(true);
        Host.Loop.Focus(false);

        // The focus is already gone, so Stop adds only the quit entry.
        Host.Loop.Stop();

        Assert.Equal(["focus:False", "focus:True", "focus:False", "quit"], listener.Seen);
    }

    private sealed class Listener : Component
    {
        public List<string> Seen { get; } = new();

        public int Updates { get; private set; }

        protected internal override void OnUpdate() => Updates++;

        protected internal override void OnApplicationFocus(bool focused)
        {
            Seen.Add("focus:" + focused);
            if (!focused)
            {
                // Set only on loss, so the entry on disk is evidence of a focus loss.
                EngineContext.Current.Preferences.SetInt("Left", 1);
            }
        }

        protected internal override void OnApplicationPause(bool paused) => Seen.Add("pause:" + paused);

        protected internal override void OnApplicationQuit()
        {
            Seen.Add("quit");
            EngineContext.Current.Preferences.SetInt("Quit", 1);
        }
    }
}
