/*
 * Checks how pointer input becomes UI events: which element hears down, drag, up, click, enter and
 * exit, what gets selected, and what the event system answers about presses and releases. A test
 * builds a small canvas, changes the pointer or buttons through Host, and runs a frame so that the
 * change is processed before the next one. Probes put on elements write to one shared journal, so
 * the order of its entries is the order of delivery across elements. The finger test differs in
 * that it hands an InputSnapshot straight to Ui.Events.Process.
 */
using System.Collections.Generic;
using System.Numerics;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Input;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;
using Slowshot.Engine.UI;

namespace Slowshot.Engine.Tests.UI;

public sealed class EventSystemTests : UiTest
{
    /// <summary>
    /// An element at offset zero on the overlay canvas shows around this point, and canvas offsets
    /// add to it one for one: an image at (0, 400) is hit at Centre + (0, 400).
    /// </summary>
    private static readonly Vector2 Centre = new(512f, 1024f);
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so the journal starts empty
    /// every time.
    /// </summary>
    private readonly List<string> journal = new();

    /// <summary>
    /// Swaps the probe's own list for the shared journal. Calling it twice on one object adds two
    /// probes, and both receive events.
    /// </summary>
    private PointerProbe Probe(Component target)
    {
        var probe = target.Host.AddComponent<PointerProbe>();
        probe.Journal = journal;
        return probe;
    }

    /// <summary>A panel with a probe, holding an icon without handlers, on a fresh canvas.</summary>
    private (Image Panel, Image Icon) PanelWithIcon()
    {
        var canvas = OverlayCanvas();
        var panel = AddImage(canvas, "Panel", Vector2.Zero, new Vector2(300f, 300f));
        var icon = AddImage(panel, "Icon", Vector2.Zero, new Vector2(100f, 100f));
        // The icon is what a hit at Centre finds first. With the probe on the panel alone, an
        // event has to climb one level to reach a handler.
        Probe(panel);
        return (panel, icon);
    }

    [Fact]
    public void A_tap_reaches_every_handler_of_the_nearest_ancestor_that_has_one()
    {
        var (panel, _) = PanelWithIcon();
        var second = Probe(panel);
        // A handler further up must stay silent once the panel has taken the event; an entry from
        // the canvas would break the comparison below.
        Probe(panel.Canvas!);

        Host.Tap(Centre);

        Assert.Equal(new[] { "Panel:Down", "Panel:Down", "Panel:Up", "Panel:Up", "Panel:Click", "Panel:Click" }, Without("Enter", "Exit"));
        // Asking the second probe shows that it was handed the event data as well.
        Assert.Equal(PointerEventData.MouseLeftId, second.Last!.PointerId);
        Assert.Equal(0, second.Last.Button);
    }

    [Theory]
    [InlineData(1, PointerEventData.MouseRightId)]
    [InlineData(2, PointerEventData.MouseMiddleId)]
    public void Other_mouse_buttons_carry_their_own_id_and_index(int button, int pointerId)
    {
        var (panel, _) = PanelWithIcon();
        var probe = panel.Host.GetComponent<PointerProbe>()!;

        // Tap presses the left button, so these presses are spelled out, with a frame for the
        // press and another for the release.
        Host.MovePointer(Centre);
        Host.SetButton(button, true);
        Host.RunFrame();
        Host.SetButton(button, false);
        Host.RunFrame();

        Assert.Equal(new[] { "Panel:Down", "Panel:Up", "Panel:Click" }, Without("Enter", "Exit"));
        Assert.Equal(pointerId, probe.Last!.PointerId);
        Assert.Equal(button, probe.Last.Button);
    }

    [Fact]
    public void A_release_away_from_the_press_goes_to_the_pressed_element_without_a_click()
    {
        var (_, icon) = PanelWithIcon();
        var other = AddImage(icon.Canvas!, "Other", new Vector2(0f, 400f), new Vector2(100f, 100f));
        // With its own probe, this element would show a misdirected release as "Other:Up" in the
        // journal.
        Probe(other);

        Host.MovePointer(Centre);
        Host.SetButton(0, true);
        Host.RunFrame();
        // Moving 400 with the button held is also a drag, which is why a Drag entry stands between
        // Down and Up.
        Host.MovePointer(Centre + new Vector2(0f, 400f));
        Host.RunFrame();
        Host.SetButton(0, false);
        Host.RunFrame();

        Assert.Equal(new[] { "Panel:Down", "Panel:Drag", "Panel:Up" }, Without("Enter", "Exit"));
    }

    [Fact]
    public void Drags_start_past_the_threshold_and_stay_with_the_pressed_element()
    {
        var (panel, _) = PanelWithIcon();
        var probe = panel.Host.GetComponent<PointerProbe>()!;
        Host.MovePointer(Centre);
        Host.SetButton(0, true);
        Host.RunFrame();

        // Six pixels are not enough to count as a drag, while the 20 used next are.
        Host.MovePointer(Centre + new Vector2(6f, 0f));
        Host.RunFrame();
        Assert.DoesNotContain("Panel:Drag", journal);

        Host.MovePointer(Centre + new Vector2(20f, 0f));
        Host.RunFrame();
        // This point is far outside the panel, whose half width is 150, yet the drag must still go
        // to it because the press began there.
        Host.MovePointer(Centre + new Vector2(600f, 0f));
        Host.RunFrame();
        // Delta is measured from the previous frame's position, not from the press: 600 - 20 =
        // 580.
        Assert.Equal(new Vector2(580f, 0f), probe.Last!.Delta);
        Assert.True(probe.Last.Dragging);
        // A frame with the button held but no movement must add no further Drag entry.
        Host.RunFrame();

        Assert.Equal(new[] { "Panel:Down", "Panel:Drag", "Panel:Drag" }, Without("Enter", "Exit"));
    }

    [Fact]
    public void Hovering_sends_exit_and_enter_to_each_level_below_the_shared_parent()
    {
        var (panel, icon) = PanelWithIcon();
        Probe(icon);
        var other = AddImage(panel.Canvas!, "Other", new Vector2(0f, 400f), new Vector2(100f, 100f));
        Probe(other);
        // Parks the pointer off every element first, so that the first point of the loop causes
        // the Enter events.
        Host.MovePointer(new Vector2(5f, 5f));
        Host.RunFrame();

        // Centre enters the icon and then the panel. At x + 120 the pointer is past the icon's
        // half width of 50 but within the panel's 150, so only the icon is left. At y + 400 the
        // panel is left before the other image is entered, and the last point leaves that one.
        foreach (var point in new[] { Centre, Centre + new Vector2(120f, 0f), Centre + new Vector2(0f, 400f), new Vector2(5f, 5f) })
        {
            Host.MovePointer(point);
            Host.RunFrame();
        }

        Assert.Equal(new[] { "Icon:Enter", "Panel:Enter", "Icon:Exit", "Panel:Exit", "Other:Enter", "Other:Exit" }, journal);
    }

    [Fact]
    public void Pressing_a_selectable_selects_it_and_pressing_elsewhere_clears_it()
    {
        var canvas = OverlayCanvas();
        var button = AddImage(canvas, "Button", Vector2.Zero, new Vector2(100f, 100f)).Host.AddComponent<Button>();
        var locked = AddImage(canvas, "Locked", new Vector2(0f, 300f), new Vector2(100f, 100f)).Host.AddComponent<Button>();
        locked.Interactable = false;
        AddImage(canvas, "Plain", new Vector2(0f, -300f), new Vector2(100f, 100f));
        var events = EventSystem.Current;

        // The button is selected again before each case, so a null afterwards proves that the step
        // cleared it. The cases are a plain graphic, a button that is not interactable, empty
        // screen, and deactivating the selected object.
        Host.Tap(Centre);
        Assert.Equal(button.Host, events.CurrentSelected);
        Host.Tap(Centre + new Vector2(0f, -300f));
        Assert.Null(events.CurrentSelected);
        Host.Tap(Centre);
        Host.Tap(Centre + new Vector2(0f, 300f));
        Assert.Null(events.CurrentSelected);
        Host.Tap(Centre);
        Host.Tap(new Vector2(5f, 5f));
        Assert.Null(events.CurrentSelected);
        Host.Tap(Centre);
        // No frame runs before the check, so the selection must already read as null right after
        // the deactivation.
        button.Host.SetActive(false);
        Assert.Null(events.CurrentSelected);
    }

    [Fact]
    public void A_press_on_the_ui_is_known_to_game_code_in_the_same_frame()
    {
        var canvas = OverlayCanvas();
        AddImage(canvas, "Button", Vector2.Zero, new Vector2(100f, 100f)).Host.AddComponent<Button>();
        var watcher = Spawn("Watcher").AddComponent<UiWatcher>();

        Host.MovePointer(Centre);
        Host.SetButton(0, true);
        // With a single frame, the watcher's OnUpdate can see the press only if UI input is
        // processed before components update.
        Host.RunFrame();

        Assert.True(watcher.SawPointerOverUi);
        Assert.Equal("Button", watcher.SelectedName);
    }

    [Theory]
    [InlineData("interactable", true)]
    [InlineData("not interactable", false)]
    [InlineData("group not interactable", false)]
    [InlineData("component disabled", false)]
    public void A_button_raises_its_click_only_while_it_can_be_used(string state, bool clicks)
    {
        var canvas = OverlayCanvas();
        var button = AddImage(canvas, "Button", Vector2.Zero, new Vector2(100f, 100f)).Host.AddComponent<Button>();
        var clicked = 0;
        button.Clicked += () => clicked++;
        // "interactable" has no case here and leaves the button as created.
        switch (state)
        {
            case "not interactable":
                button.Interactable = false;
                break;
            case "group not interactable":
                // The group sits on the canvas, so this case also shows that its setting reaches
                // elements below it.
                canvas.Host.AddComponent<CanvasGroup>().Interactable = false;
                break;
            case "component disabled":
                button.Enabled = false;
                break;
        }

        Host.Tap(Centre);

        Assert.Equal(clicks ? 1 : 0, clicked);
    }

    [Fact]
    public void A_failing_listener_is_logged_and_the_others_still_run()
    {
        var canvas = OverlayCanvas();
        var button = AddImage(canvas, "Button", Vector2.Zero, new Vector2(100f, 100f)).Host.AddComponent<Button>();
        var ran = false;
        // Registered first on purpose: the second listener runs only if the exception does not end
        // the round of calls.
        button.Clicked += () => throw new System.InvalidOperationException("listener failure");
        button.Clicked += () => ran = true;
        var probe = Probe(button);
        // The probe shares the button's object and throws on each event it gets, so a failing
        // handler must not keep the click from the button either.
        probe.Throws = true;

        Host.Tap(Centre);
        Host.RunFrame();

        Assert.True(ran);
        Assert.True(Host.LogLines.Contains("listener failure"));
        Assert.True(Host.LogLines.Contains("probe failure"));
    }

    [Fact]
    public void A_button_tints_its_graphic_while_pressed_and_while_unusable()
    {
        var canvas = OverlayCanvas();
        var image = AddImage(canvas, "Button", Vector2.Zero, new Vector2(100f, 100f));
        image.Color = new Color(1f, 0.5f, 1f, 1f);
        var button = image.Host.AddComponent<Button>();
        button.PressedColor = new Color(0.5f, 0.5f, 0.5f, 1f);
        button.DisabledColor = new Color(1f, 1f, 1f, 0.25f);

        Host.MovePointer(Centre);
        Host.SetButton(0, true);
        Host.RunFrame();
        // The tint multiplies the image's colour channel by channel: (1 × 0.5, 0.5 × 0.5, 1 × 0.5,
        // 1 × 1).
        Assert.Equal(new Color(0.5f, 0.25f, 0.5f, 1f), DrawnQuad(image).Color);

        Host.SetButton(0, false);
        Host.RunFrame();
        // The tint affects what is drawn and leaves image.Color alone, so the drawn colour returns
        // to it after the release.
        Assert.Equal(image.Color, DrawnQuad(image).Color);

        button.Interactable = false;
        Host.RunFrame();
        Assert.Equal(new Color(1f, 0.5f, 1f, 0.25f), DrawnQuad(image).Color);
    }

    [Fact]
    public void A_finger_tap_carries_the_finger_number()
    {
        var (panel, _) = PanelWithIcon();
        var probe = panel.Host.GetComponent<PointerProbe>()!;
        // Takes the mouse away, since its hover events would end up in the journal, which this
        // test compares unfiltered.
        Host.MovePointer(Vector2.Zero, present: false);
        Host.RunFrame();
        var input = new InputSnapshot();

        input.AddTouch(new Touch(3, Centre, Vector2.Zero, TouchPhase.Began));
        Ui.Events.Process(input);
        Assert.True(Ui.Events.IsPointerOverUi(3));
        // Starts the snapshot's next frame, so that Began and Ended reach Process in separate
        // passes.
        input.BeginFrame();
        input.AddTouch(new Touch(3, Centre, Vector2.Zero, TouchPhase.Ended));
        Ui.Events.Process(input);

        Assert.Equal(new[] { "Panel:Down", "Panel:Up", "Panel:Click" }, journal);
        Assert.Equal(3, probe.Last!.PointerId);
        // A finger has no button of its own and reports index 0, as the left mouse button does.
        Assert.Equal(0, probe.Last.Button);
    }

    [Fact]
    public void A_press_is_the_uis_in_its_own_frame_and_only_on_an_element_that_takes_presses()
    {
        var (_, icon) = PanelWithIcon();
        // Neither this image nor the canvas above it has a handler, so it blocks the pointer but
        // takes no press.
        AddImage(icon.Canvas!, "Bare", new Vector2(0f, 400f), new Vector2(100f, 100f));

        Host.MovePointer(Centre);
        Host.SetButton(0, true);
        Host.RunFrame();
        Assert.True(Ui.Events.IsPressOnUi());
        Assert.False(Ui.Events.IsPressOnUi(PointerEventData.MouseRightId));
        // The button is still held here; the answer is about the frame in which the press began,
        // not about the held state.
        Host.RunFrame();
        Assert.False(Ui.Events.IsPressOnUi());
        Host.SetButton(0, false);
        Host.RunFrame();

        Host.MovePointer(Centre + new Vector2(0f, 400f));
        Host.SetButton(0, true);
        Host.RunFrame();
        Assert.True(Ui.Events.IsPointerOverUi());
        Assert.False(Ui.Events.IsPressOnUi());
        // Ids of pointers that were not pressed must give false rather than fail.
        Assert.False(Ui.Events.IsPressOnUi(-9));
        Assert.False(Ui.Events.IsPressOnUi(42));
    }

    [Fact]
    public void A_release_is_the_uis_in_its_own_frame_where_it_ends_on_an_element_that_takes_presses()
    {
        var (panel, icon) = PanelWithIcon();
        var bare = Centre + new Vector2(0f, 400f);
        AddImage(icon.Canvas!, "Bare", new Vector2(0f, 400f), new Vector2(100f, 100f));

        // Pressed on a bare graphic, released over the panel's icon.
        Host.MovePointer(bare);
        Host.SetButton(0, true);
        Host.RunFrame();
        // The move and the release fall in the same frame, so the release has to be judged at the
        // new position.
        Host.MovePointer(Centre);
        Host.SetButton(0, false);
        Host.RunFrame();
        Assert.True(Ui.Events.IsReleaseOnUi());
        Assert.False(Ui.Events.IsReleaseOnUi(PointerEventData.MouseRightId));
        Host.RunFrame();
        Assert.False(Ui.Events.IsReleaseOnUi());

        // Pressed on the panel, released over the bare graphic.
        Host.SetButton(0, true);
        Host.RunFrame();
        Host.MovePointer(bare);
        Host.SetButton(0, false);
        Host.RunFrame();
        Assert.True(Ui.Events.IsPointerOverUi());
        Assert.False(Ui.Events.IsReleaseOnUi());

        // A click that hides what it lands on still ended on it.
        panel.Host.AddComponent<HidesOnClick>();
        Host.Tap(Centre);
        // The click handler has already hidden the panel, so the answer must come from what the
        // release hit, not from a fresh look at the screen.
        Assert.False(panel.Host.ActiveSelf);
        Assert.True(Ui.Events.IsReleaseOnUi());
    }

    /// <summary>
    /// Keeps the order of the remaining entries. Matching on ":" plus the kind drops "Panel:Enter"
    /// for "Enter" and leaves "Panel:Down" in.
    /// </summary>
    private List<string> Without(params string[] kinds) =>
        journal.FindAll(entry => System.Array.TrueForAll(kinds, kind => !entry.EndsWith(":" + kind, System.StringComparison.Ordinal)));

    private sealed class HidesOnClick : Component, IPointerClickHandler
    {
        public void OnPointerClick(PointerEventData eventData) => Host.SetActive(false);
    }

    /// <summary>
    /// Stands in for game code by asking the event system during its own update. Both values are
    /// overwritten each frame, so a test reads the state of the latest one.
    /// </summary>
    private sealed class UiWatcher : Component
    {
        public bool SawPointerOverUi { get; private set; }

        public string? SelectedName { get; private set; }

        protected internal override void OnUpdate()
        {
            SawPointerOverUi = EventSystem.Current.IsPointerOverUi();
            SelectedName = EventSystem.Current.CurrentSelected is { } selected ? selected.Name : null;
        }
    }
}
