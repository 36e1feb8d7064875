/*
 * Feeds pointer moves and button states to the joystick frame by frame and checks its direction,
 * force, callbacks and drawn base and knob. Stick makes a bare joystick whose callbacks write
 * rounded text to the shared heard list; DrawnStick adds a canvas with a base and a knob. Hold and
 * Release each run exactly one frame, so a test is a sequence of frames: the first Hold sets the
 * centre and later ones drag from it. With a fixed centre the pull is measured from the press,
 * while a movable centre follows the pointer and leaves the callbacks silent.
 */
using System.Collections.Generic;
using System.Numerics;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;
using Slowshot.Engine.UI;
using Slowshot.Game.Library.Kit;
using Slowshot.Tests.Allocations;

namespace Slowshot.Game.Tests.Library.Kit;

/// <summary>On a screen 1000 pixels wide, so the default radius of 200 gives full force at 200 pixels.</summary>
[Collection(AllocationCollection.Name)]
public sealed class JoystickInputManagerTests : KitStageTest
{
    private const float Near = 1e-4f;

    private static readonly Vector2 Press = new(500, 800);

    /// <summary>
    /// With a fixed centre each frame adds three entries, in the order direction, force, value.
    /// </summary>
    private readonly List<string> heard = new();
    private RectTransform knobBase = null!;
    private RectTransform knob = null!;
    private Canvas canvas = null!;

    /// <summary>
    /// Values are rounded to three places before they become text, so tiny float errors cannot
    /// break the string comparisons.
    /// </summary>
    private JoystickInputManager Stick(bool fixedCenter = true, bool showUI = false)
    {
        var stick = new JoystickInputManager { fixedCenter = fixedCenter, showUI = showUI };
        stick.ChangeDirectionAction = d => heard.Add("direction " + Round(d));
        stick.ChangeForceAction = f => heard.Add("force " + System.MathF.Round(f, 3));
        stick.ChangeValueAction = v => heard.Add("value " + Round(v));
        return Place("joystick", Vector3.Zero).AddComponent(stick);
    }

    /// <summary>An overlay canvas scaled to the reference width, with the base and its knob centred on it.</summary>
    private JoystickInputManager DrawnStick(bool throughCamera = false)
    {
        var root = new SceneObject("Overlay", rectTransform: true) { Layer = Layers.UI };
        canvas = root.AddComponent<Canvas>();
        root.AddComponent<CanvasScaler>();
        TestScene.Add(root);
        // The camera variant checks that the base is still placed under the press when the canvas
        // is drawn on a plane in front of a camera.
        if (throughCamera)
        {
            var lens = Place("camera", new Vector3(0, 0, -10));
            canvas.RenderMode = CanvasRenderMode.ScreenSpaceCamera;
            canvas.WorldCamera = lens.AddComponent<Camera>();
            canvas.PlaneDistance = 50f;
        }
        knobBase = Rect("base", root.Transform);
        knob = Rect("knob", knobBase);
        var stick = Stick(showUI: true);
        // Assigned before the first frame runs, so the stick has both parts from its first update.
        stick.baseUI = knobBase;
        stick.joystickUI = knob;
        return stick;
    }

    private static RectTransform Rect(string name, Transform parent)
    {
        var created = new SceneObject(name, rectTransform: true) { Layer = Layers.UI };
        created.Transform.SetParent(parent, false);
        var rect = (RectTransform)created.Transform;
        rect.SizeDelta = new Vector2(100, 100);
        return rect;
    }

    /// <summary>
    /// The button stays down between calls, so only the first call after a Release, or at the
    /// start, is a new press.
    /// </summary>
    private void Hold(Vector2 at)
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

    /// <summary>
    /// Adding 0f turns negative zero into zero; otherwise a value such as -0.0001 would be written
    /// as -0 and not match the expected text.
    /// </summary>
    private static Vector3 Round(Vector3 v) =>
        new(System.MathF.Round(v.X, 3) + 0f, System.MathF.Round(v.Y, 3) + 0f, System.MathF.Round(v.Z, 3) + 0f);

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) <= Near, "expected " + expected + ", got " + actual);

    /// <summary>
    /// Force is the drag length over 200, capped at 1: (60, 80) has length 100, giving direction
    /// (0.6, 0.8) and force 0.5, while (300, 0) stops at 1. A drag of a millionth of a pixel counts
    /// as none, so its direction is zero and not a unit vector.
    /// </summary>
    public static TheoryData<Vector2, Vector3, float> Drags => new()
    {
        { Vector2.Zero, Vector3.Zero, 0f },
        { new Vector2(100, 0), Vector3.UnitX, 0.5f },
        { new Vector2(60, 80), new Vector3(0.6f, 0.8f, 0), 0.5f },
        { new Vector2(0, -200), -Vector3.UnitY, 1f },
        { new Vector2(300, 0), Vector3.UnitX, 1f },
        { new Vector2(-150, -150), Vector3.Normalize(new Vector3(-1, -1, 0)), 1f },
        { new Vector2(0.000001f, 0), Vector3.Zero, 0f },
    };

    [Theory]
    [MemberData(nameof(Drags))]
    public void A_fixed_centre_gives_direction_and_force_from_where_the_press_began(Vector2 drag, Vector3 direction, float force)
    {
        var stick = DrawnStick();
        Hold(Press);

        Hold(Press + drag);

        AssertNear(direction, stick.Direction);
        Assert.Equal(force, stick.Force, 4);
        var expected = new[] { "direction " + Round(direction), "force " + System.MathF.Round(force, 3), "value " + Round(direction * force) };
        // The last three entries belong to the drag frame; those before them come from the press.
        Assert.Equal(expected, heard.GetRange(heard.Count - 3, 3));
        // The knob travels the canvas radius at full force, from the base's centre.
        AssertNear(new Vector3(200 * force * direction.X, 200 * force * direction.Y, 0), new Vector3(knob.AnchoredPosition, 0));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_base_sits_under_the_press_on_the_overlay_canvas(bool throughCamera)
    {
        var stick = DrawnStick(throughCamera);
        Host.RunFrame();
        // The base stays hidden until a press, even after a frame has run.
        Assert.False(knobBase.Host.ActiveSelf);

        Hold(Press);
        Hold(Press + new Vector2(100, 0));

        Assert.True(knobBase.Host.ActiveSelf);
        // Scaled to the 1024-unit reference width, the press lies this far from the canvas's centre.
        var scale = 1000f / 1024f;
        // One canvas unit is 1000/1024 of a pixel, so the press, 200 pixels below the middle, lies
        // at (0, -204.8).
        var centre = new Vector2(Press.X - 500, Press.Y - 1000) / scale;
        Assert.Equal(centre.X, knobBase.AnchoredPosition.X, 2);
        Assert.Equal(centre.Y, knobBase.AnchoredPosition.Y, 2);
        // Maps the base back to pixels; it must still be at the press although the pointer has
        // moved 100 on.
        Assert.Equal(Press, CanvasSpace.WorldToScreen(canvas, knobBase.Position), new Vector2Comparer(0.01f));
        // Force comes from pixels, 100 of 200, so the canvas scale does not enter into it.
        Assert.Equal(0.5f, stick.Force, 4);

        Release();
        Assert.False(knobBase.Host.ActiveSelf);
    }

    [Fact]
    public void The_three_actions_hear_zeros_every_frame_without_a_press_and_while_held_still()
    {
        var stick = Stick();
        Host.RunFrames(2);
        Hold(Press);
        Hold(Press);

        var zeros = new[] { "direction <0, 0, 0>", "force 0", "value <0, 0, 0>" };
        // Two idle frames and two held ones give four frames of three entries.
        Assert.Equal(12, heard.Count);
        for (var frame = 0; frame < 4; frame++)
        {
            Assert.Equal(zeros, heard.GetRange(frame * 3, 3));
        }
        Assert.Equal(Vector3.Zero, stick.Direction);
    }

    [Fact]
    public void Releasing_zeroes_the_stick_and_the_next_press_sets_a_new_centre()
    {
        var stick = Stick();
        Hold(Press);
        Hold(Press + new Vector2(100, 0));
        Release();
        Assert.Equal(0f, stick.Force);
        Assert.Equal(Vector3.Zero, stick.Direction);

        Hold(new Vector2(100, 100));
        Hold(new Vector2(100, 50));

        AssertNear(-Vector3.UnitY, stick.Direction);
        // Measured from the new press at (100, 100): 50 pixels down is 50/200.
        Assert.Equal(0.25f, stick.Force, 4);
    }

    [Fact]
    public void Reset_touch_center_measures_from_where_the_pointer_is_now()
    {
        var stick = Stick();
        Hold(Press);
        Hold(Press + new Vector2(100, 0));

        // The centre moves to the pointer at +100 while the button stays down, so the same
        // position now reads zero and 40 pixels up gives 40/200 = 0.2.
        stick.ResetTouchCenter();
        Hold(Press + new Vector2(100, 0));
        Assert.Equal(0f, stick.Force);

        Hold(Press + new Vector2(100, 40));
        AssertNear(Vector3.UnitY, stick.Direction);
        Assert.Equal(0.2f, stick.Force, 4);
    }

    [Fact]
    public void A_resized_window_gives_a_new_pixel_radius()
    {
        var stick = Stick();
        Hold(Press);
        Hold(Press + new Vector2(100, 0));
        Assert.Equal(0.5f, stick.Force, 4);

        Host.BackbufferSize = new PixelSize(500, 1000);
        Hold(Press + new Vector2(100, 0));
        // Half the width halves the radius to 100 pixels, so the unchanged drag of 100 is now full
        // force.
        Assert.Equal(1f, stick.Force, 4);

        // A zero width makes the radius zero, and the pointer is back on the centre; a plain 0/0
        // would give NaN, but the stick must report zeros.
        Host.BackbufferSize = new PixelSize(0, 1000);
        Hold(Press);
        Assert.Equal(0f, stick.Force);
        Assert.Equal(Vector3.Zero, stick.Direction);
    }

    [Fact]
    public void A_movable_centre_catches_up_once_the_pull_passes_half_the_radius()
    {
        var stick = Stick(fixedCenter: false);
        Hold(Press);
        Assert.Equal(0f, stick.Force);

        Hold(Press + new Vector2(101, 0));
        // The pull of 101 is just over half the radius, so it still reads 101/200 in this frame
        // while the centre jumps to the pointer.
        Assert.Equal(0.505f, stick.Force, 4);
        AssertNear(Vector3.UnitX, stick.Direction);

        // The centre moved onto the pointer, so a pointer 50 pixels on is nearer to it than the 101 kept.
        Hold(Press + new Vector2(151, 0));
        Assert.Equal(0f, stick.Force);
        Assert.Equal(Vector3.Zero, stick.Direction);

        Hold(Press + new Vector2(211, 0));
        // The zero frame restarted the centre at +151, so the pull is 60 pixels and the force
        // 60/200.
        Assert.Equal(0.3f, stick.Force, 4);
        AssertNear(Vector3.UnitX, stick.Direction);
        // A movable centre changes the properties only; the actions are not called.
        Assert.Empty(heard);
    }

    [Fact]
    public void A_movable_centre_pulled_back_starts_again_and_reverses_a_frame_later()
    {
        var stick = Stick(fixedCenter: false);
        Hold(Press);
        Hold(Press + new Vector2(80, 0));
        // 80 pixels is under half the radius, so the centre is still at the press.
        Assert.Equal(0.4f, stick.Force, 4);

        Hold(Press + new Vector2(60, 0));
        // 60 is less than the 80 reached before, so the stick zeroes and takes +60 as its new
        // centre; moving to +20 then pulls 40 to the left, a force of 0.2.
        Assert.Equal(0f, stick.Force);

        Hold(Press + new Vector2(20, 0));
        AssertNear(-Vector3.UnitX, stick.Direction);
        Assert.Equal(0.2f, stick.Force, 4);

        Release();
        Assert.Equal(0f, stick.Force);
        Assert.Equal(Vector3.Zero, stick.Direction);
    }

    [Fact]
    public void The_mode_is_read_every_frame()
    {
        var stick = Stick(fixedCenter: false);
        Hold(Press);
        Assert.Empty(heard);

        stick.fixedCenter = true;
        Hold(Press + new Vector2(0, 100));

        Assert.Equal(3, heard.Count);
        // The centre set by the press in movable mode carries over, so 100 pixels up reads 0.5 at
        // once.
        Assert.Equal(0.5f, stick.Force, 4);
    }

    [Fact]
    public void Driving_the_stick_allocates_nothing_per_frame()
    {
        var stick = DrawnStick();
        // The handlers from Stick build strings, which would count as allocations, so they are
        // removed; the stick has to run with null actions.
        stick.ChangeDirectionAction = null;
        stick.ChangeForceAction = null;
        stick.ChangeValueAction = null;
        // Press and first drag happen before measuring, which keeps one-time costs out of the
        // count.
        Hold(Press);
        Hold(Press + new Vector2(1, 1));

        var allocated = AllocationMeter.Measure(() =>
        {
            for (var i = 0; i < 60; i++)
            {
                // The drag grows to (295, -177), well past 200 pixels, so both the free and the
                // capped range are measured.
                Hold(Press + new Vector2(i * 5, -i * 3));
            }
        });
        Release();

        Assert.Equal(0, allocated);
    }

    private sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 x, Vector2 y) => Vector2.Distance(x, y) <= tolerance;

        /// <summary>
        /// Vectors within tolerance must share a hash code, and only a constant guarantees that.
        /// </summary>
        public int GetHashCode(Vector2 obj) => 0;
    }
}
