using System.Numerics;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Input;
using Slowshot.Engine.Objects;
using Slowshot.Engine.UI;
using Slowshot.Game.Ui;

namespace Slowshot.Game.Core;

/// <summary>
/// The input pump: turns mouse buttons (or touches) into pointer records and offers each press,
/// movement and release to the receivers until one consumes it. Whether a pointer is over the
/// interface and whether the interface took its press come from the interface's event pass, which
/// ran earlier in the frame; a press the interface took never reaches the receivers. The back key
/// and a right-button release no receiver took become back requests for the view stack.
/// </summary>
public class ProcBehaviour : FrameworkBehaviour
{
    /// <summary>Squared pixels below which two positions count as the same (1e-10 in single precision).</summary>
    private const float SamePositionSquared = 9.9999994e-11f;

    private const int MouseButtons = 3;
    private const int RightButton = 1;

    protected override void OnCreate()
    {
        base.OnCreate();
        TouchRegistry.Build();
    }

    protected override void OnUpdate()
    {
        if (!InputGate.Enabled)
        {
            return;
        }
        if (PlatformUtil.IsMousePlatform)
        {
            for (var button = 0; button < MouseButtons; button++)
            {
                PollMouse(button);
            }
        }
        else
        {
            PollTouches();
        }
        PollKeys();
    }

    /// <summary>Offers a back request to the view stack, then to the browser service.</summary>
    public virtual void RequestCancel(CancelKind kind)
    {
        if (!application.IsAlive())
        {
            return;
        }
        var view = application.View;
        if (view.IsAlive() && view.ONCANCEL(kind))
        {
            return;
        }
        var browser = application.Browser;
        if (browser.IsAlive())
        {
            browser.ONCANCEL(kind);
        }
    }

    public virtual void PollKeys()
    {
        if (EngineContext.Current.Input.GetKeyUp(Key.Escape))
        {
            RequestCancel(CancelKind.ESCAPE);
        }
    }

    public void PollTouches()
    {
        var input = EngineContext.Current.Input;
        for (var i = 0; i < input.TouchCount; i++)
        {
            var touch = input.GetTouch(i);
            var record = TouchRegistry.Get(touch.FingerId);
            if (record is null)
            {
                continue;
            }
            var events = EventSystem.Current;
            record.overUi = events.IsPointerOverUi(touch.FingerId);
            switch (touch.Phase)
            {
                case TouchPhase.Began:
                    record.pressed = true;
                    record.position = touch.Position;
                    record.onUi = events.IsPressOnUi(touch.FingerId);
                    PointerDown(touch.Position, record);
                    break;
                case TouchPhase.Moved:
                    record.position = touch.Position;
                    PointerDrag(touch.Position, record);
                    break;
                case TouchPhase.Ended when record.pressed:
                    record.pressed = false;
                    record.position = touch.Position;
                    PointerUp(touch.Position, record);
                    break;
                case TouchPhase.Ended:
                    EngineContext.Current.Log.Info(record.ToString());
                    break;
            }
        }
    }

    public virtual void PollMouse(int button)
    {
        var record = TouchRegistry.Get(button);
        if (record is null)
        {
            return;
        }
        var input = EngineContext.Current.Input;
        var mouse = input.PointerPosition;
        var events = EventSystem.Current;
        var pointerId = PointerEventData.MouseLeftId - button;
        record.overUi = events.IsPointerOverUi(pointerId);
        if (input.GetMouseButtonDown(button))
        {
            record.pressed = true;
            record.position = mouse;
            record.onUi = events.IsPressOnUi(pointerId);
            PointerDown(mouse, record);
        }
        var held = input.GetMouseButton(button);
        if (held)
        {
            record.position = mouse;
            PointerDrag(mouse, record);
        }
        if (input.GetMouseButtonUp(button))
        {
            record.pressed = false;
            record.position = mouse;
            if (!PointerUp(mouse, record) && button == RightButton)
            {
                RequestCancel(CancelKind.RBUTTON);
            }
        }
        else if (record.pressed && !held)
        {
            // The release happened while input was off or between frames: close the press anyway.
            record.pressed = false;
            PointerUp(mouse, record);
        }
    }

    public void PointerDown(Vector2 position, PointerRecord record)
    {
        record.Release();
        record.lastPosition = position;
        record.distance = 0f;
        record.downPosition = position;
        if (record.onUi)
        {
            return;
        }
        var receivers = TouchBehaviour.GetBehaviours();
        for (var i = 0; i < receivers.Count; i++)
        {
            var receiver = receivers[i];
            if (receiver.ONTOUCHDOWN(position, record))
            {
                if (!record.IsLocked())
                {
                    record.Capture(receiver, position);
                }
                return;
            }
        }
    }

    public void PointerDrag(Vector2 position, PointerRecord record)
    {
        if (IsSame(record.lastPosition, position))
        {
            return;
        }
        CameraBehaviour.Ray(position);
        // A press at the very origin has no last position to measure from.
        if (!IsSame(record.lastPosition, Vector2.Zero))
        {
            record.distance += Vector2.Distance(record.lastPosition, position);
        }
        var receivers = TouchBehaviour.GetBehaviours();
        for (var i = 0; i < receivers.Count && !record.onUi; i++)
        {
            if (receivers[i].ONDRAG(position, record))
            {
                break;
            }
        }
        record.lastPosition = position;
    }

    /// <summary>True when a receiver consumed the release.</summary>
    public bool PointerUp(Vector2 position, PointerRecord record)
    {
        if (!IsSame(record.lastPosition, Vector2.Zero))
        {
            record.distance += Vector2.Distance(record.lastPosition, position);
        }
        var handled = false;
        var receivers = TouchBehaviour.GetBehaviours();
        for (var i = 0; i < receivers.Count && !handled && !record.onUi; i++)
        {
            handled = receivers[i].ONTOUCHUP(position, record);
        }
        record.Release();
        return handled;
    }

    private static bool IsSame(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < SamePositionSquared;
}
