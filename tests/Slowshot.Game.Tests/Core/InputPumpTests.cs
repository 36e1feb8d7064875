/*
 * Drives mouse and finger input through the application's pump and checks both what receivers are
 * offered and what the pointer records keep. Mouse tests set the headless pointer and run a frame,
 * while finger tests queue touches and call PollTouches directly. Receivers write down each offer,
 * so a test compares their lists with the expected order. StartApplication has to come first,
 * because the pump and its records exist only with a running application.
 */
using System.Numerics;
using Slowshot.Engine.Input;
using Slowshot.Game.Core;
using Slowshot.Game.Tests.Ui;

namespace Slowshot.Game.Tests.Core;

public sealed class InputPumpTests : GameTest
{
    private ProcBehaviour Pump => ApplicationBehaviourBase.This!.Host.GetComponent<ProcBehaviour>()!;

    private static PointerRecord Left => TouchRegistry.Get(0)!;

    private Receiver AddReceiver(bool takeDown = false)
    {
        var receiver = Spawn("receiver").AddComponent<Receiver>();
        receiver.TakeDown = takeDown;
        return receiver;
    }

    /// <summary>
    /// The pointer moves before the button goes down and one frame covers both, so the press starts
    /// at the given point.
    /// </summary>
    private void Press(Vector2 at)
    {
        Host.MovePointer(at);
        Host.SetButton(0, true);
        Host.RunFrame();
    }

    private void Release()
    {
        Host.SetButton(0, false);
        Host.RunFrame();
    }

    [Fact]
    public void The_first_registered_receiver_that_takes_a_press_owns_it_and_the_next_never_sees_it()
    {
        StartApplication();
        var first = AddReceiver(takeDown: true);
        var second = AddReceiver(takeDown: true);

        Press(new Vector2(10, 10));

        Assert.True(Left.IsOwnedBy(first));
        Assert.Equal(new[] { "down FIRST" }, first.Seen);
        Assert.Empty(second.Seen);

        Release();
        // The release ends the ownership. The first receiver does not take it, as TakeUp is false,
        // so it is offered on to the second, which never saw the press.
        Assert.Null(Left.owner);
        Assert.Equal("up FIRST", second.Seen[^1]);
    }

    [Fact]
    public void A_click_without_movement_is_a_press_and_a_release_with_no_distance()
    {
        StartApplication();
        var receiver = AddReceiver();

        Press(new Vector2(40, 50));
        Release();

        Assert.Equal(new[] { "down FIRST", "up FIRST" }, receiver.Seen);
        Assert.Equal(0f, Left.distance);
        Assert.False(Left.pressed);
    }

    [Fact]
    public void A_press_at_the_origin_measures_distance_only_from_the_second_movement()
    {
        StartApplication();
        var receiver = AddReceiver();

        Press(Vector2.Zero);
        Host.MovePointer(new Vector2(3, 4));
        Host.RunFrame();
        Assert.Equal(0f, Left.distance);

        Host.MovePointer(new Vector2(6, 8));
        Host.RunFrame();
        Release();

        // The move from (0,0) to (3,4) is dispatched as a drag but adds no distance. The move from
        // (3,4) to (6,8) adds the root of 9 + 16, which is 5; counting both would give 10.
        Assert.Equal(5f, Left.distance, 4);
        Assert.Equal(new[] { "down FIRST", "drag FIRST", "drag FIRST", "up FIRST" }, receiver.Seen);
    }

    [Fact]
    public void Each_mouse_button_has_its_own_record()
    {
        StartApplication();
        var receiver = AddReceiver();

        Host.SetButton(1, true);
        Host.SetButton(2, true);
        Host.RunFrame();

        Assert.Equal(new[] { "down RESERVE", "down WHEEL" }, receiver.Seen);
        Assert.True(TouchRegistry.Get(1)!.pressed);
        Assert.False(Left.pressed);
    }

    [Fact]
    public void Only_the_first_ten_fingers_are_tracked()
    {
        StartApplication();
        var receiver = AddReceiver();
        // Finger 12 is queued ahead of finger 9, so the pump must pass over an untracked finger
        // and go on, not stop at it.
        Context.Input.AddTouch(new Touch(12, new Vector2(5, 5), Vector2.Zero, TouchPhase.Began));
        Context.Input.AddTouch(new Touch(9, new Vector2(5, 5), Vector2.Zero, TouchPhase.Began));

        Pump.PollTouches();

        Assert.Equal(new[] { "down _9" }, receiver.Seen);
        Assert.Null(TouchRegistry.Get(12));
        Assert.True(TouchRegistry.Get(9)!.pressed);
    }

    [Fact]
    public void A_touch_ending_without_a_press_is_only_logged()
    {
        StartApplication();
        var receiver = AddReceiver();
        Context.Input.AddTouch(new Touch(3, new Vector2(7, 8), Vector2.Zero, TouchPhase.Ended));

        Pump.PollTouches();

        // No press came before, so there is nothing to release and no receiver is told.
        Assert.Empty(receiver.Seen);
        Assert.True(Host.LogLines.Contains("(PointerRecord)"));
    }

    [Fact]
    public void Nothing_is_dispatched_while_input_is_off_and_a_release_missed_then_closes_the_press()
    {
        StartApplication();
        var receiver = AddReceiver(takeDown: true);
        Press(new Vector2(10, 10));

        InputGate.Enabled = false;
        Release();
        Press(new Vector2(20, 20));
        Release();
        // The release and the whole second click went by while the gate was closed, so the record
        // still holds the first press.
        Assert.Equal(new[] { "down FIRST" }, receiver.Seen);
        Assert.True(Left.pressed);

        // With the gate open again the button is up while the record says pressed. The next frame
        // settles this by sending the missing release, and the owner is cleared with it.
        InputGate.Enabled = true;
        Host.RunFrame();

        Assert.Equal(new[] { "down FIRST", "up FIRST" }, receiver.Seen);
        Assert.False(Left.pressed);
        Assert.Null(Left.owner);
    }

    [Fact]
    public void A_press_the_interface_takes_reaches_no_receiver_and_a_press_beside_it_does()
    {
        StartApplication();
        var receiver = AddReceiver(takeDown: true);
        TestCanvas.AddButton(TestScene, new Vector2(100f, 100f), panelTakesRays: true);

        Press(new Vector2(100f, 100f));
        Host.MovePointer(new Vector2(400f, 400f));
        Host.RunFrame();
        Release();
        // The interface keeps the press it took: moving to (400,400) and releasing there still
        // reaches no receiver.
        Assert.Empty(receiver.Seen);
        Assert.True(Left.onUi);
        Assert.Null(Left.owner);

        Press(new Vector2(400f, 400f));
        // The two flags differ here. The pointer lies over the panel, so overUi is true, but the
        // interface did not take the press, so onUi is false and the receiver may own it.
        Assert.True(Left.overUi);
        Assert.False(Left.onUi);
        Assert.True(Left.IsOwnedBy(receiver));
        // Taking the pointer away clears overUi, yet the drag and the release still go to the
        // receiver that owns the press.
        Host.MovePointer(new Vector2(10f, 10f), present: false);
        Host.RunFrame();
        Assert.False(Left.overUi);
        Release();
        Assert.Equal(new[] { "down FIRST", "drag FIRST", "up FIRST" }, receiver.Seen);
    }

    [Fact]
    public void A_receiver_created_during_a_dispatch_does_not_break_it()
    {
        StartApplication();
        var late = (Receiver?)null;
        var first = AddReceiver();
        // The assignment runs once only, so one late receiver is added while the press is being
        // offered around. The first receiver declines, and the press reaches the new one in the
        // same frame.
        first.OnDown = () => late ??= AddReceiver(takeDown: true);

        Press(new Vector2(10, 10));

        Assert.NotNull(late);
        Assert.True(Left.IsOwnedBy(late));
        Assert.Equal(0, Host.LogLines.Count(Engine.Hosting.LogLevel.Error));
    }

    [Fact]
    public void A_destroyed_receiver_leaves_the_registry()
    {
        StartApplication();
        var receiver = AddReceiver();

        // The frame that follows lets the destruction be carried out before the registry is read.
        Engine.Objects.EngineObject.Destroy(receiver.Host);
        Host.RunFrame();

        Assert.DoesNotContain(receiver, TouchBehaviour.GetBehaviours());
    }
}
