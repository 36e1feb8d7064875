/*
 * Checks how the game's root object behaves at run time: the overlay it finds, scene loads, the
 * Escape key, pausing and routines started through a static call. The base class supplies the
 * host, context and overlay, and the tests step frames by hand, so an effect that needs a frame is
 * asserted after one has run. GameManager is reached through static members, so a test sets a
 * static action or flag and then reads the result from the context or the overlay.
 */
using System.Collections;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Scenes;
using Slowshot.Game.Content;
using Slowshot.Game.Library.Services;

namespace Slowshot.Game.Tests.Library.Services;

public sealed class GameManagerTests : LibraryRootTest
{
    private int backPresses;

    /// <summary>
    /// Endless on purpose: it adds one to the shared array cell per step, so the count stops
    /// growing only when the routine is no longer driven. An array is used because an iterator
    /// can't take a ref parameter.
    /// </summary>
    private IEnumerator Ticking(int[] ticks)
    {
        while (true)
        {
            ticks[0]++;
            yield return null;
        }
    }

    [Fact]
    public void The_root_finds_its_overlay_keeps_its_object_across_loads_and_answers_every_quit()
    {
        var root = GameManager.Instance!;
        Assert.Same(CommonUI.Instance, root.commonUI);
        Assert.False(GameManager.PlayedTodayGame);
        Assert.NotNull(Context.QuitPermission);
        Assert.True(Context.MayQuit());

        Context.Scenes.BuildList.Add("Stage", _ => { });
        var load = Context.Scenes.LoadAsync(0, LoadSceneMode.Single);
        Host.RunUntil(() => load.IsDone);
        // One more frame after the load is done, so that an object removal left over from the load
        // would show in the assertions below.
        Host.RunFrame();

        Assert.True(root.IsAlive());
        Assert.True(CommonUI.Instance.IsAlive());
        Assert.True(Overlay.Host.ActiveInHierarchy);
        Assert.Equal("Stage", Context.Scenes.ActiveScene.Name);
    }

    [Fact]
    public void A_second_root_deactivates_its_own_object_and_the_first_keeps_its_overlay_and_callbacks()
    {
        var first = GameManager.Instance;
        GameManager.BackButtonAction = () => backPresses++;

        // The second root comes after the back action is set, so the later Escape press shows that
        // the newcomer did not clear or replace it.
        var second = LibraryRoot.Build();
        TestScene.Add(second);
        Host.RunFrame();

        Assert.False(second.ActiveSelf);
        Assert.Same(first, GameManager.Instance);
        Assert.Same(first!.commonUI, CommonUI.Instance);
        PressEscape();
        Assert.Equal(1, backPresses);
    }

    [Fact]
    public void Escape_goes_to_an_open_dialog_first_and_only_then_to_the_back_action()
    {
        GameManager.BackButtonAction = () => backPresses++;
        CommonUI.ShowCautionScreen("Head", "Body");

        // The first press closes the dialog and must leave the counter at 0; the same key then
        // reaches the back action on the second press and makes it 1.
        PressEscape();
        Assert.False(IsOpen(Overlay.cautionScreen));
        Assert.Equal(0, backPresses);

        PressEscape();
        Assert.Equal(1, backPresses);
    }

    [Fact]
    public void Escape_with_no_dialog_and_no_back_action_does_nothing()
    {
        PressEscape();

        Assert.False(Context.QuitRequested);
        Assert.True(GameManager.Instance!.Host.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(true, 0f)]
    [InlineData(false, 1f)]
    public void Pause_sets_the_time_scale_whatever_it_was(bool pause, float scale)
    {
        // A scale of 0.1 is neither of the expected results, so both 0 and 1 must come from the
        // setter, not from a value that was already there.
        Context.Clock.TimeScale = 0.1f;

        GameManager.Pause = pause;

        Assert.Equal(pause, GameManager.Pause);
        Assert.Equal(scale, Context.Clock.TimeScale);
    }

    [Fact]
    public void The_root_stops_the_game_in_the_background_as_the_engine_pauses_and_leaves_its_own_pause_and_the_time_scale_alone()
    {
        Assert.False(Context.RunInBackground);
        Context.Clock.TimeScale = 0.1f;

        Host.Loop.ReportWindow(false, false);
        Assert.True(Host.Loop.Paused);
        Assert.False(GameManager.Pause);
        Assert.Equal(0.1f, Context.Clock.TimeScale);

        Host.Loop.ReportWindow(true, false);
        Assert.False(Host.Loop.Paused);
        Assert.False(GameManager.Pause);
        Assert.Equal(0.1f, Context.Clock.TimeScale);
    }

    [Fact]
    public void A_static_routine_runs_on_the_root_and_stops_with_it()
    {
        var ticks = new int[1];
        GameManager.StartStaticRoutine(Ticking(ticks));
        Host.RunFrames(3);
        // Three frames give four ticks: the routine takes one step more than the frames run, as it
        // does when it runs to its first yield on being started.
        Assert.Equal(4, ticks[0]);

        EngineObject.Destroy(GameManager.Instance!.Host);
        Host.RunFrames(3);
        // The count is taken a few frames after the destroy, so a last step on the way out does
        // not matter; only growth after this point fails the test.
        var stopped = ticks[0];
        Host.RunFrames(3);
        Assert.Equal(stopped, ticks[0]);
    }

    [Fact]
    public void Quitting_asks_the_engine_to_end_the_program()
    {
        GameManager.QuitApplication();

        Assert.True(Context.QuitRequested);
    }
}
