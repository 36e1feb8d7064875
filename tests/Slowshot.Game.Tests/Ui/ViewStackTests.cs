/*
 * Tests the stack of open views and the way a back request travels down it. Views built by View()
 * write each request they receive into one shared journal, so its lines give the order in which
 * they were asked. Requests come either from simulated input through Host or straight from
 * Stack.ONCANCEL, and they stop at the first view that accepts. StartApplication() must run before
 * Stack is used, as the stack belongs to the application.
 */
using System.Collections.Generic;
using Slowshot.Engine.Input;
using Slowshot.Engine.Objects;
using Slowshot.Game.Core;
using Slowshot.Game.Tests.Core;
using Slowshot.Game.Ui;

namespace Slowshot.Game.Tests.Ui;

public sealed class ViewStackTests : UiGameTest
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so the journal starts empty;
    /// tests that send several requests clear it in between.
    /// </summary>
    private readonly List<string> journal = new();

    private CView Stack => ApplicationBehaviourBase.This!.View!;

    /// <summary>A live view on the canvas, a popup when it holds a close button.</summary>
    private RecordingView View(SceneObject canvas, string name, bool popup = false)
    {
        var root = Element(null, name, size: 400f);
        var view = root.AddComponent<RecordingView>();
        view.Journal = journal;
        if (popup)
        {
            // Added before the view goes live, so the whole tree is in place when its creation
            // step runs.
            Button<ButtonClose>(root, "Close");
        }
        root.Transform.SetParent(canvas.Transform, false);
        return view;
    }

    private (RecordingView Bottom, RecordingView Middle, RecordingView Top) ThreeViews(bool middlePopup)
    {
        StartApplication();
        var canvas = Canvas();
        // Tuple elements are evaluated from left to right, so the bottom view goes live first and
        // the top one last. That order is their order on the stack.
        return (View(canvas, "bottom"), View(canvas, "middle", middlePopup), View(canvas, "top"));
    }

    [Fact]
    public void The_back_key_closes_the_top_most_popup_and_asks_no_view_below_it()
    {
        var (bottom, middle, _) = ThreeViews(middlePopup: true);

        Host.PressKey(Key.Escape);

        // The top view has no close button and declines, the middle one closes and thereby ends
        // the request, so the bottom view leaves no line.
        Assert.Equal(new[] { "top ESCAPE", "middle ESCAPE" }, journal);
        Assert.False(middle.IsAlive());
        Assert.True(bottom.IsAlive());
    }

    [Fact]
    public void Without_a_popup_every_view_declines_from_the_top_down_and_nothing_closes()
    {
        var (bottom, middle, top) = ThreeViews(middlePopup: false);

        Host.PressKey(Key.Escape);

        Assert.Equal(new[] { "top ESCAPE", "middle ESCAPE", "bottom ESCAPE" }, journal);
        Assert.True(bottom.IsAlive() && middle.IsAlive() && top.IsAlive());
        Assert.False(Stack.IsPopup());
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_right_button_release_is_a_back_request_unless_a_receiver_takes_it(bool taken, int requests)
    {
        ThreeViews(middlePopup: false);
        Spawn("receiver").AddComponent<Receiver>().TakeUp = taken;

        Host.SetButton(1, true);
        Host.RunFrame();
        Host.SetButton(1, false);
        Host.RunFrame();

        // One request passes three declining views and leaves three lines. When the receiver takes
        // the release the journal is empty, and the check of the line endings holds trivially.
        Assert.Equal(requests * 3, journal.Count);
        Assert.All(journal, line => Assert.EndsWith("RBUTTON", line, System.StringComparison.Ordinal));
    }

    [Fact]
    public void No_back_request_comes_through_while_input_is_off()
    {
        // The middle view is a popup so that a request slipping through would close it as well as
        // fill the journal.
        var (_, middle, _) = ThreeViews(middlePopup: true);
        InputGate.Enabled = false;

        Host.PressKey(Key.Escape);

        Assert.Empty(journal);
        Assert.True(middle.IsAlive());
    }

    [Fact]
    public void A_raised_view_is_asked_first_and_drawn_over_its_siblings()
    {
        var (bottom, _, top) = ThreeViews(middlePopup: false);

        // Raising the view that is already on top must leave the order as it was.
        top.Fore();
        Assert.False(Stack.ONCANCEL(CancelKind.NOTHING));
        Assert.Equal("top NOTHING", journal[0]);

        journal.Clear();
        bottom.Fore();
        Stack.ONCANCEL(CancelKind.NOTHING);

        Assert.Equal(new[] { "bottom NOTHING", "top NOTHING", "middle NOTHING" }, journal);
        // Index 2 is the last of the three siblings, and later siblings are drawn over earlier
        // ones.
        Assert.Equal(2, bottom.Host.Transform.GetSiblingIndex());
    }

    [Fact]
    public void A_view_whose_creation_step_runs_early_stands_on_the_stack_once()
    {
        StartApplication();
        var canvas = Canvas();
        var root = Element(null, "early");
        root.SetActive(false);
        root.Transform.SetParent(canvas.Transform, false);
        var view = root.AddComponent<RecordingView>();
        view.Journal = journal;

        // Asking for the transform while the object is still inactive brings on the creation step
        // early. Activation follows and must not register the view a second time, or the journal
        // would hold two lines.
        view.Transform();
        root.SetActive(true);
        Stack.ONCANCEL(CancelKind.ESCAPE);

        Assert.Equal(new[] { "early ESCAPE" }, journal);
    }

    [Fact]
    public void A_view_registered_twice_and_released_once_stays_once_and_once_destroyed_is_never_asked()
    {
        var (bottom, _, _) = ThreeViews(middlePopup: false);
        // The view registered itself on going live, so this is its second registration. One
        // release must leave it on the stack, and it must be asked once, not once per
        // registration.
        Stack.Register(bottom);
        Stack.Release(bottom);
        Stack.ONCANCEL(CancelKind.ESCAPE);
        Assert.Single(journal, "bottom ESCAPE");

        // Leaves a surplus registration behind on purpose: destroying the view must be enough to
        // keep it from being asked.
        Stack.Register(bottom);
        EngineObject.Destroy(bottom.Host);
        Host.RunFrame();
        journal.Clear();
        Stack.ONCANCEL(CancelKind.ESCAPE);

        Assert.Equal(new[] { "top ESCAPE", "middle ESCAPE" }, journal);
    }

    [Fact]
    public void Tapping_the_close_button_releases_its_view_and_the_view_leaves_the_stack()
    {
        StartApplication();
        var view = View(Canvas(), "dialog", popup: true);
        Assert.True(view.IsPopup());
        Assert.NotNull(view.Close());

        // View and close button are both centred on the canvas, so a tap at the screen centre
        // lands on the button.
        Host.Tap(ScreenCentre);

        Assert.False(view.IsAlive());
        Assert.False(Stack.IsPopup());
        Assert.False(Stack.ONCANCEL(CancelKind.ESCAPE));
        // The tap closes the view directly, without a back request, and the request just sent
        // finds no view left to note it.
        Assert.Empty(journal);
    }

    [Fact]
    public void A_popup_without_a_close_button_declines_and_an_inactive_close_button_makes_no_popup()
    {
        StartApplication();
        var canvas = Canvas();
        var popupRoot = Element(null, "popup");
        popupRoot.AddComponent<PopupBehaviour>();
        var plainRoot = Element(null, "plain");
        var plain = plainRoot.AddComponent<RecordingView>();
        // The button is switched off before the tree goes live; only an active close button turns
        // a view into a popup.
        Button<ButtonClose>(plainRoot, "Close").Host.SetActive(false);
        popupRoot.Transform.SetParent(canvas.Transform, false);
        plainRoot.Transform.SetParent(canvas.Transform, false);
        var popup = popupRoot.GetComponent<PopupBehaviour>()!;

        Assert.True(popup.IsPopup());
        // It counts as a popup by its type, but without a close button it has no means of closing
        // and so declines.
        Assert.False(popup.ONCANCEL(CancelKind.ESCAPE));
        Assert.False(plain.IsPopup());
        Assert.False(plain.ONCANCEL(CancelKind.ESCAPE));
        // The plain view was added later and lies on top, so the stack must look beneath it to
        // find the popup.
        Assert.True(Stack.IsPopup());
    }

    [Fact]
    public void A_close_button_outside_any_view_reports_its_push_and_releases_nothing()
    {
        StartApplication();
        var close = Button<ButtonClose>(Canvas(), "Close");

        Assert.True(close.OnPush());
        // Gives a destruction requested by the push a frame to take effect before the button is
        // checked.
        Host.RunFrame();
        Assert.True(close.IsAlive());
    }

    [Fact]
    public void Since_counts_scaled_game_time_from_creation()
    {
        StartApplication();
        var view = View(Canvas(), "view");
        Assert.Equal(0f, view.Since());

        Host.RunFrames(30);
        var open = view.Since();
        Context.Clock.TimeScale = 0f;
        Host.RunFrames(30);

        // Thirty frames at 60 a second are 0.5 s; the thirty run at time scale 0 add nothing.
        Assert.Equal(0.5f, open, 3);
        Assert.Equal(open, view.Since());
    }

    [Fact]
    public void A_view_destroyed_after_the_application_touches_no_stack()
    {
        var app = StartApplication();
        var view = View(Canvas(), "view");

        // The application goes first, so the view is torn down with no stack to leave. That must
        // pass without an error in the log.
        EngineObject.Destroy(app.Host);
        Host.RunFrame();
        EngineObject.Destroy(view.Host);
        Host.RunFrame();

        Assert.False(view.IsAlive());
        Assert.Equal(0, Host.LogLines.Count(Engine.Hosting.LogLevel.Error));
    }
}
