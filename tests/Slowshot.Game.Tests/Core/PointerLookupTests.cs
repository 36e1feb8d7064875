/*
 * Checks how an interface event leads to a pointer record, and when a receiver counts as
 * touchable.
 */
using Slowshot.Engine.UI;
using Slowshot.Game.Core;

namespace Slowshot.Game.Tests.Core;

public sealed class PointerLookupTests : GameTest
{
    /// <summary>
    /// Mouse ids lead to the record of the button, while 3 is taken as a finger although its button
    /// is 0. Finger 12 is beyond the tracked ones, and -1 stands for no record.
    /// </summary>
    [Theory]
    [InlineData(PointerEventData.MouseLeftId, 0, 0)]
    [InlineData(PointerEventData.MouseRightId, 1, 1)]
    [InlineData(PointerEventData.MouseMiddleId, 2, 2)]
    [InlineData(3, 0, 3)]
    [InlineData(12, 0, -1)]
    public void An_interface_event_finds_the_record_of_its_button_or_finger(int pointerId, int button, int expected)
    {
        StartApplication();

        var record = TouchRegistry.Get(new PointerEventData { PointerId = pointerId, Button = button });

        Assert.Equal(expected, record is null ? -1 : (int)record.id);
    }

    [Fact]
    public void No_event_or_no_pump_finds_no_record()
    {
        // This must run before StartApplication, while there is no pump to hold records.
        Assert.Null(TouchRegistry.Get(new PointerEventData()));
        StartApplication();
        Assert.Null(TouchRegistry.Get((PointerEventData?)null));
    }

    [Fact]
    public void A_receiver_is_touchable_only_while_no_interface_element_is_selected()
    {
        StartApplication();
        var receiver = Spawn("Receiver").AddComponent<Receiver>();
        Assert.True(receiver.IsTouchable());

        // The receiver was touchable just before, so the selection alone makes the difference.
        EventSystem.Current.SetSelected(Spawn("Selected"));

        Assert.False(receiver.IsTouchable());
    }
}
