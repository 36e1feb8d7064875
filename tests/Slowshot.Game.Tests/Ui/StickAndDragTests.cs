/*
 * Tests two behaviours that place interface elements: one drags an element with the pointer, the
 * other keeps a marker over an object in the world. Positions are compared in screen pixels
 * through Util.WorldToScreen, since the canvas has a camera of its own. Item() prepares a
 * draggable element, and input is set on Host before a frame runs, as the behaviours react during
 * the frame.
 */
using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;
using Slowshot.Engine.UI;
using Slowshot.Game.Core;
using Slowshot.Game.Ui;

namespace Slowshot.Game.Tests.Ui;

public sealed class StickAndDragTests : UiGameTest
{
    /// <summary>
    /// Ignores Z and allows a twentieth of a pixel for the rounding of the camera projections.
    /// </summary>
    private static void Near(Vector2 expected, Vector3 actual) =>
        Assert.True(Vector2.Distance(expected, new Vector2(actual.X, actual.Y)) < 0.05f, $"expected {expected}, got {actual}");

    private DraggedItem Item(CanvasBehaviour canvas)
    {
        var element = Element(null, "Item");
        element.AddComponent<Image>();
        var trigger = element.AddComponent<PointerDownTrigger>();
        var item = element.AddComponent<DraggedItem>();
        // The press reaches the item only through this binding, so a test must raise a real
        // pointer press on the image to begin a drag.
        trigger.Down += item.OnDown;
        element.Transform.SetParent(canvas.Transform(), false);
        return item;
    }

    [Fact]
    public void A_dragged_element_follows_the_pointer_that_pressed_it_until_the_release()
    {
        var canvas = PlayCanvas();
        var item = Item(canvas);

        Host.MovePointer(ScreenCentre);
        Host.SetButton(0, true);
        Host.RunFrame();
        // The press both switches the component on and claims the pointer; the release has to undo
        // the two together.
        Assert.True(item.Enabled && item.IsTouch());
        Host.MovePointer(ScreenCentre + new Vector2(100f, 50f));
        Host.RunFrame();

        Near(ScreenCentre + new Vector2(100f, 50f), Util.WorldToScreen(canvas, item.Host.Transform.Position));
        Assert.Equal(ScreenCentre + new Vector2(100f, 50f), item.Steps[^1]);

        Host.SetButton(0, false);
        Host.RunFrame();
        Host.RunFrame();
        Assert.False(item.Enabled);
        Assert.False(item.IsTouch());
    }

    [Fact]
    public void A_drag_made_non_draggable_keeps_its_pointer_but_stands_still()
    {
        var canvas = PlayCanvas();
        var item = Item(canvas);
        Host.MovePointer(ScreenCentre);
        Host.SetButton(0, true);
        Host.RunFrame();

        item.SetDragable(false);
        Host.MovePointer(ScreenCentre + new Vector2(-200f, 0f));
        Host.RunFrames(2);

        Near(ScreenCentre, Util.WorldToScreen(canvas, item.Host.Transform.Position));
        Assert.True(item.IsTouch());
        // The one step comes from the frame of the press; the moves made after SetDragable(false)
        // add none.
        Assert.Single(item.Steps);
    }

    [Fact]
    public void A_press_on_a_non_draggable_element_takes_no_pointer()
    {
        var item = Item(PlayCanvas());
        item.SetDragable(false);

        Host.MovePointer(ScreenCentre);
        Host.SetButton(0, true);
        Host.RunFrame();

        Assert.False(item.Enabled);
        Assert.False(item.IsTouch());
    }

    [Fact]
    public void A_stuck_element_sits_over_its_moving_target_and_stops_once_the_target_is_gone()
    {
        var canvas = PlayCanvas();
        var eye = new SceneObject("Main Camera") { Tag = Camera.MainCameraTag };
        var camera = eye.AddComponent<Camera>();
        eye.AddComponent<CameraBehaviour>();
        TestScene.Add(eye);
        var target = Spawn("enemy");
        target.Transform.Position = new Vector3(-2f, 1f, 10f);
        // The target moves 0.1 units in each update. The marker is compared with the position
        // after the latest move, so a stick that read the target before that move would trail by
        // one step and fail.
        target.AddComponent<Mover>().Step = new Vector3(0.1f, 0f, 0f);
        var marker = Element(null, "Marker");
        var stick = marker.AddComponent<StickBehaviour>();
        marker.Transform.SetParent(canvas.Transform(), false);
        stick.Set(target.Transform);

        Host.RunFrames(3);
        var over = camera.WorldToScreenPoint(target.Transform.Position);
        Near(new Vector2(over.X, over.Y), Util.WorldToScreen(canvas, marker.Transform.Position));

        EngineObject.Destroy(target);
        Host.RunFrames(2);
        // Losing the target switches off the component, while the marker itself stays active.
        Assert.False(stick.Enabled);
        Assert.True(stick.IsActive());
    }
}
