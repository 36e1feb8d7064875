using System;
using System.Numerics;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Engine.UI;
using Slowshot.Game.Library.Services;

namespace Slowshot.Game.Library.Kit;

/// <summary>
/// A virtual joystick on the primary pointer (the left mouse button): a direction in
/// screen space and a force from 0 to 1. With a fixed centre the centre is where the press began, the three
/// actions hear from it every frame and it can draw a base and knob; with a movable centre the centre
/// catches up with the pointer, and only <see cref="Direction"/> and <see cref="Force"/> change.
/// </summary>
public class JoystickInputManager : Component
{
    /// <summary>Share of the screen width, per canvas unit of <see cref="radius"/>, that gives full force.</summary>
    private const float RadiusPerWidth = 0.001f;

    private const float MinimumLength = 0.00001f;

    /// <summary>The movable centre jumps to the pointer once it pulls beyond this force.</summary>
    private const float CatchUpForce = 0.5f;

    /// <summary>Hears <see cref="Direction"/> every frame (fixed centre only).</summary>
    public Action<Vector3>? ChangeDirectionAction;

    /// <summary>Hears <see cref="Force"/> every frame (fixed centre only).</summary>
    public Action<float>? ChangeForceAction;

    /// <summary>Hears the direction times the force every frame (fixed centre only).</summary>
    public Action<Vector3>? ChangeValueAction;

    /// <summary>The knob's travel on the canvas, in canvas units; also what the pixel radius is made from.</summary>
    public float radius = 200f;

    /// <summary>Draw the base and knob (fixed centre only).</summary>
    public bool showUI;

    /// <summary>The joystick's base on the overlay canvas.</summary>
    public RectTransform? baseUI;

    /// <summary>The knob: a child of the base, placed from the base's centre.</summary>
    public RectTransform? joystickUI;

    /// <summary>Read every frame, so a switch takes effect on the next one.</summary>
    public bool fixedCenter = true;

    private Vector3 touchCenter;
    private Vector3 direction;
    private float force;
    private float fixedRadius;
    private int measuredWidth;
    private Vector3 toVector;
    private float dis;
    private float oldDis;

    public float Force => force;

    /// <summary>A unit vector in screen space from the centre to the pointer, or zero.</summary>
    public Vector3 Direction => direction;

    public void ResetTouchCenter()
    {
        ReadPointer(out _, out _, out var position);
        touchCenter = position;
    }

    protected override void OnCreate() => MeasureScreen();

    protected override void OnUpdate()
    {
        // Desktop windows resize, so the pixel radius follows the screen's width.
        if (UiScreen.Width != measuredWidth)
        {
            MeasureScreen();
        }
        if (fixedCenter)
        {
            UpdateFixedCenter();
        }
        else
        {
            UpdateMovableCenter();
        }
    }

    private void MeasureScreen()
    {
        measuredWidth = UiScreen.Width;
        fixedRadius = radius * measuredWidth * RadiusPerWidth;
    }

    private void UpdateFixedCenter()
    {
        ReadPointer(out var held, out var down, out var position);
        if (!held)
        {
            force = 0f;
            direction = Vector3.Zero;
            ChangeDirectionAction?.Invoke(Vector3.Zero);
            ChangeForceAction?.Invoke(0f);
            ChangeValueAction?.Invoke(Vector3.Zero);
            if (showUI && baseUI.IsAlive())
            {
                baseUI.Host.SetActive(false);
            }
            return;
        }
        if (down)
        {
            touchCenter = position;
            if (showUI && baseUI.IsAlive())
            {
                baseUI.Host.SetActive(true);
            }
        }
        toVector = position - touchCenter;
        direction = Normalised(toVector);
        force = ForceOf(toVector.Length());
        ChangeDirectionAction?.Invoke(direction);
        ChangeForceAction?.Invoke(force);
        ChangeValueAction?.Invoke(direction * force);
        if (showUI)
        {
            Draw();
        }
    }

    private void UpdateMovableCenter()
    {
        ReadPointer(out var held, out var down, out var position);
        if (!held)
        {
            direction = Vector3.Zero;
            force = 0f;
            return;
        }
        if (down)
        {
            touchCenter = position;
        }
        dis = Vector3.Distance(touchCenter, position);
        if (dis < oldDis)
        {
            // Coming back towards the centre: start again from here.
            touchCenter = position;
            oldDis = 0f;
        }
        else
        {
            oldDis = dis;
        }
        toVector = position - touchCenter;
        direction = Normalised(toVector);
        force = ForceOf(toVector.Length());
        if (force > CatchUpForce)
        {
            touchCenter = position;
        }
    }

    private void Draw()
    {
        if (baseUI.IsAlive())
        {
            // On the common overlay the base follows the overlay's own conversion; a stick on a canvas of its own
            // (a test stage, a screen without the overlay) places itself on that canvas.
            baseUI.AnchoredPosition = CommonUI.Instance.IsAlive()
                ? CommonUI.GetCanvasPosByScreenPos(new Vector2(touchCenter.X, touchCenter.Y))
                : CanvasPositions.GetCanvasPosByScreenPos(baseUI, touchCenter);
        }
        if (joystickUI.IsAlive())
        {
            var travel = radius * force;
            joystickUI.AnchoredPosition = new Vector2(travel * direction.X, travel * direction.Y);
        }
    }

    /// <summary>A screen with no width gives no pixel radius: any pull is then full force, and none is no force rather than 0 / 0.</summary>
    private float ForceOf(float distance)
    {
        if (fixedRadius == 0f)
        {
            return distance > 0f ? 1f : 0f;
        }
        return Math.Clamp(distance / fixedRadius, 0f, 1f);
    }

    private static Vector3 Normalised(Vector3 v)
    {
        var length = v.Length();
        return length > MinimumLength ? v / length : Vector3.Zero;
    }

    /// <summary>The left mouse button, the primary pointer of a desktop; pixels, y up.</summary>
    private static void ReadPointer(out bool held, out bool down, out Vector3 position)
    {
        var input = EngineContext.Current.Input;
        held = input.GetMouseButton(0);
        down = input.GetMouseButtonDown(0);
        position = new Vector3(input.PointerPosition, 0f);
    }
}
