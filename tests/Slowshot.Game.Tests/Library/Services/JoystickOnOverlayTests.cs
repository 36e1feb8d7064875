/*
 * Checks that a joystick whose base lies on the library's shared overlay appears where the player
 * presses. The inherited set-up provides the overlay; the test puts a base and knob on it, holds
 * the left button at a screen point and compares the base's position with that point.
 */
using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.UI;
using Slowshot.Game.Library.Kit;
using Slowshot.Game.Library.Services;

namespace Slowshot.Game.Tests.Library.Services;

public sealed class JoystickOnOverlayTests : LibraryRootTest
{
    [Fact]
    public void On_the_common_overlay_the_base_sits_under_the_press()
    {
        var overlay = Overlay.Host.Transform;
        var knobBase = Rect("Base", overlay);
        var knob = Rect("Knob", knobBase);
        var holder = new SceneObject("Joystick");
        var stick = holder.AddComponent<JoystickInputManager>();
        stick.showUI = true;
        stick.baseUI = knobBase;
        stick.joystickUI = knob;
        TestScene.Add(holder);
        Host.RunFrame();

        var press = new Vector2(300f, 700f);
        Host.MovePointer(press);
        Host.SetButton(0, true);
        Host.RunFrames(2);

        // The first check covers the conversion from screen to canvas; the second goes back from
        // the drawn position to the screen, allowing half a pixel for rounding.
        Assert.Equal(CommonUI.GetCanvasPosByScreenPos(press), knobBase.AnchoredPosition);
        var onScreen = CanvasSpace.WorldToScreen(overlay.Host.GetComponent<Canvas>()!, knobBase.Position);
        Assert.True(Vector2.Distance(press, onScreen) < 0.5f, "the base is drawn at " + onScreen);
    }

    private static RectTransform Rect(string name, Transform parent)
    {
        var created = new SceneObject(name, rectTransform: true);
        created.Transform.SetParent(parent, false);
        var rect = (RectTransform)created.Transform;
        rect.SizeDelta = new Vector2(100f, 100f);
        return rect;
    }
}
