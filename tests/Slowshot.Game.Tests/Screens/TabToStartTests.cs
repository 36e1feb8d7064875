/*
 * Checks the tap-to-start overlay: its blinking in game time, its reuse across stages, its
 * transparency to presses and its cost per frame. Tests call ViewTabToStart.ON, advance frames,
 * and read the result through the static instances of the view and its prompt. The first touch
 * deactivates the overlay without destroying it, so a later ON brings the same object back. The
 * class joins the allocation collection because one test measures memory.
 */
using System;
using System.Numerics;
using Slowshot.Engine.UI;
using Slowshot.Game.Screens;
using Slowshot.Tests.Allocations;

namespace Slowshot.Game.Tests.Screens;

[Collection(AllocationCollection.Name)]
public sealed class TabToStartTests : ScreenTest
{
    /// <summary>
    /// Requires the prompt's graphics to agree before reporting the first one's state, so a
    /// half-hidden prompt fails the test.
    /// </summary>
    private static bool PromptShown()
    {
        var prompt = TabToStartBehaviour.instance!;
        var graphics = prompt.Host.GetComponentsInChildren<Graphic>();
        Assert.NotEmpty(graphics);
        Assert.All(graphics, graphic => Assert.Equal(graphics[0].Enabled, graphic.Enabled));
        return graphics[0].Enabled;
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.1f)]
    public void The_prompt_blinks_hidden_first_over_two_seconds_of_game_time(float timeScale)
    {
        Context.Clock.TimeScale = timeScale;
        ViewTabToStart.ON();
        var shown = new bool[3];

        // Samples fall at 0.5, 1.5 and 2.5 seconds of game time, the middles of the hidden, shown
        // and hidden halves. At a time scale of 0.1 the waits become 5, 10 and 10 real seconds.
        for (var i = 0; i < shown.Length; i++)
        {
            // Real seconds to the middle of the next half-period of game time.
            RunSeconds((i == 0 ? 0.5f : 1f) / timeScale);
            shown[i] = PromptShown();
        }

        Assert.Equal(new[] { false, true, false }, shown);
    }

    [Fact]
    public void The_first_touch_hides_the_overlay_and_the_next_stage_shows_the_same_one_again()
    {
        ViewTabToStart.ON();
        RunSeconds(1.5f);
        var view = ViewTabToStart.instance!;

        Host.Tap(ScreenCentreOf());
        Assert.False(view.Host.ActiveSelf);
        // Is() stays true while the overlay is hidden, so it tells that the view exists and not
        // that it is visible.
        Assert.True(ViewTabToStart.Is());

        ViewTabToStart.ON();
        Host.RunFrame();

        Assert.Same(view, ViewTabToStart.instance);
        Assert.True(view.Host.ActiveSelf);
        Assert.True(TabToStartBehaviour.instance!.Host.ActiveInHierarchy);
        Assert.Equal(1, Copies(ViewTabToStart.TemplatePath));
    }

    [Fact]
    public void A_press_on_the_overlay_is_not_a_press_on_the_interface()
    {
        ViewTabToStart.ON();
        Host.RunFrame();
        Host.MovePointer(ScreenCentreOf(), true);
        Host.SetButton(0, true);
        Host.RunFrame();

        Assert.False(EventSystem.Current.IsPointerOverUi());
    }

    [Fact]
    public void A_blinking_overlay_under_a_pending_reservation_allocates_nothing_per_frame()
    {
        ViewTabToStart.ON();
        // The delay of 100 seconds far outlasts the test, so the reservation stays pending
        // throughout the measurement.
        ViewFailed.ON(100f);
        // One whole period first: the engine sets up a graphic's drawing the first time it is shown.
        RunSeconds(2.5f);

        var allocated = AllocationMeter.Measure(() => RunSeconds(2f), attempts: 2);

        Assert.Equal(0, allocated);
        // 2.5 + 2 gives 4.5 seconds, inside a hidden half. A second attempt would add one more
        // full period and end in the same phase.
        Assert.False(PromptShown());
    }

    /// <summary>Where the prompt sits, so that a press there would hit it if it took ray casts.</summary>
    private Vector2 ScreenCentreOf()
    {
        var corners = new Vector3[4];
        TabToStartBehaviour.instance!.Transform()!.GetWorldCorners(corners);
        return CanvasSpace.WorldToScreen(UiCanvas.Canvas()!, (corners[0] + corners[2]) * 0.5f);
    }
}
