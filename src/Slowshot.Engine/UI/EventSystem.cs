using System;
using System.Collections.Generic;
using System.Numerics;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Input;
using Slowshot.Engine.Objects;

namespace Slowshot.Engine.UI;

/// <summary>
/// Turns the frame's mouse and touches into pointer events on UI elements, before the update. An
/// event goes to the hit object or its nearest ancestor with a live handler of that kind, to every
/// such handler on that object. A release goes to what took the press; a click needs the release
/// over the same click handler. It also keeps the selected element: a press selects the interactable
/// selectable under it, and a press anywhere else clears the selection.
/// </summary>
public sealed class EventSystem
{
    private const int FingerSlots = 10;

    private readonly UiSystem ui;
    private readonly PointerEventData[] mouse = new PointerEventData[InputSnapshot.MouseButtonCount];
    private readonly PointerEventData[] fingers = new PointerEventData[FingerSlots];
    private readonly List<RaycastResult> hits = new(16);
    private SceneObject? selected;
    private SceneObject? hovered;
    private Vector2 lastMousePosition;
    private bool mouseSeen;

    internal EventSystem(UiSystem ui)
    {
        this.ui = ui;
        for (var i = 0; i < mouse.Length; i++)
        {
            mouse[i] = new PointerEventData(this) { PointerId = PointerEventData.MouseLeftId - i, Button = i };
        }
        for (var i = 0; i < fingers.Length; i++)
        {
            fingers[i] = new PointerEventData(this) { PointerId = i };
        }
    }

    public static EventSystem Current => UiSystem.Of(EngineContext.Current).Events;

    /// <summary>When false, no pointer events are sent and no pointer counts as over the UI.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Pixels a pressed pointer must travel before drag events start.</summary>
    public float DragThreshold { get; set; } = 10f;

    /// <summary>The selected element, or null; a destroyed one counts as none.</summary>
    public SceneObject? CurrentSelected => selected.IsAlive() ? selected : null;

    public void SetSelected(SceneObject? target) => selected = target;

    /// <summary>Whether the pointer (a mouse id or a finger number) was over a UI graphic at this frame's event pass.</summary>
    public bool IsPointerOverUi(int pointerId = PointerEventData.MouseLeftId) => Pointer(pointerId) is { CurrentRaycast: not null };

    /// <summary>
    /// Whether the pointer (a mouse id or a finger number) went down in this frame's event pass on a UI
    /// element that takes presses or clicks: such a press is the UI's, and game input leaves it alone.
    /// </summary>
    public bool IsPressOnUi(int pointerId = PointerEventData.MouseLeftId) => Pointer(pointerId) is { PressOnUi: true };

    /// <summary>
    /// Whether the pointer (a mouse id or a finger number) was released in this frame's event pass over a UI
    /// element that takes presses or clicks, whatever took its press: the test a press gets, made where it ends.
    /// </summary>
    public bool IsReleaseOnUi(int pointerId = PointerEventData.MouseLeftId) => Pointer(pointerId) is { ReleaseOnUi: true };

    /// <summary>Every graphic under the event's position, topmost first, across the canvases that carry a <see cref="GraphicRaycaster"/>.</summary>
    public void RaycastAll(PointerEventData eventData, List<RaycastResult> results)
    {
        results.Clear();
        var canvases = ui.Canvases;
        var screen = ui.ScreenSize;
        ui.SortCanvases();
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            var canvas = canvases[i];
            if (!UiSystem.IsDrawn(canvas))
            {
                continue;
            }
            ui.LayOutIfNew(canvas, screen);
            var raycaster = canvas.Host.GetComponent<GraphicRaycaster>();
            if (raycaster is not null)
            {
                raycaster.Raycast(eventData, results);
            }
        }
    }

    internal void Process(InputSnapshot input)
    {
        ClearRaycasts();
        if (!Enabled)
        {
            return;
        }
        ProcessMouse(input);
        ProcessTouches(input);
    }

    /// <summary>The event data of a mouse id or a finger number; null for an id the system does not track.</summary>
    private PointerEventData? Pointer(int pointerId)
    {
        if (pointerId < 0)
        {
            return -pointerId <= mouse.Length ? mouse[-pointerId - 1] : null;
        }
        return pointerId < fingers.Length ? fingers[pointerId] : null;
    }

    private void ClearRaycasts()
    {
        foreach (var data in mouse)
        {
            data.CurrentRaycast = null;
            data.PressOnUi = false;
            data.ReleaseOnUi = false;
        }
        foreach (var data in fingers)
        {
            data.CurrentRaycast = null;
            data.PressOnUi = false;
            data.ReleaseOnUi = false;
        }
    }

    private void ProcessMouse(InputSnapshot input)
    {
        var position = input.PointerPosition;
        var delta = mouseSeen ? position - lastMousePosition : Vector2.Zero;
        lastMousePosition = position;
        mouseSeen = true;
        RaycastResult? top = null;
        foreach (var data in mouse)
        {
            data.Position = position;
            data.Delta = delta;
        }
        if (input.PointerPresent)
        {
            top = TopHit(mouse[0]);
        }
        foreach (var data in mouse)
        {
            data.CurrentRaycast = top;
        }
        UpdateHover(mouse[0], top);
        for (var button = 0; button < mouse.Length; button++)
        {
            var data = mouse[button];
            var held = input.GetMouseButton(button);
            // Judged before any handler runs, since a click may close the very button it lands on, and
            // for a press this pass never saw as well.
            data.ReleaseOnUi = input.GetMouseButtonUp(button) && TakesPresses(top?.HitObject);
            if (input.GetMouseButtonDown(button))
            {
                Press(data, top);
            }
            else if (data.IsPressed && held)
            {
                Drag(data);
            }
            if (data.IsPressed && !held)
            {
                Release(data, top, true);
            }
        }
    }

    private void ProcessTouches(InputSnapshot input)
    {
        for (var i = 0; i < input.TouchCount; i++)
        {
            var touch = input.GetTouch(i);
            if (touch.FingerId < 0 || touch.FingerId >= fingers.Length)
            {
                continue;
            }
            var data = fingers[touch.FingerId];
            data.Position = touch.Position;
            data.Delta = touch.DeltaPosition;
            var top = TopHit(data);
            data.CurrentRaycast = top;
            data.ReleaseOnUi = touch.Phase is TouchPhase.Ended or TouchPhase.Canceled && TakesPresses(top?.HitObject);
            switch (touch.Phase)
            {
                case TouchPhase.Began:
                    Press(data, top);
                    break;
                case TouchPhase.Moved or TouchPhase.Stationary when data.IsPressed:
                    Drag(data);
                    break;
                case TouchPhase.Ended when data.IsPressed:
                    Release(data, top, true);
                    break;
                case TouchPhase.Canceled when data.IsPressed:
                    Release(data, top, false);
                    break;
            }
        }
    }

    private RaycastResult? TopHit(PointerEventData data)
    {
        RaycastAll(data, hits);
        return hits.Count > 0 ? hits[0] : null;
    }

    private void Press(PointerEventData data, RaycastResult? top)
    {
        if (data.IsPressed)
        {
            Release(data, top, false);
        }
        var hit = top?.HitObject;
        data.IsPressed = true;
        data.Dragging = false;
        data.PressPosition = data.Position;
        data.PressRaycast = top;
        UpdateSelection(data, hit);
        data.UpTarget = FindHandler(hit, PointerEventKind.Up);
        data.ClickTarget = FindHandler(hit, PointerEventKind.Click);
        data.DragTarget = FindHandler(hit, PointerEventKind.Drag);
        var down = FindHandler(hit, PointerEventKind.Down);
        data.PointerPress = down ?? data.ClickTarget;
        data.PressOnUi = data.PointerPress is not null;
        Execute(down, PointerEventKind.Down, data);
    }

    private void Drag(PointerEventData data)
    {
        if (!data.Dragging && Vector2.DistanceSquared(data.Position, data.PressPosition) >= DragThreshold * DragThreshold)
        {
            data.Dragging = true;
        }
        if (data.Dragging && data.Delta != Vector2.Zero)
        {
            Execute(data.DragTarget, PointerEventKind.Drag, data);
        }
    }

    private void Release(PointerEventData data, RaycastResult? top, bool mayClick)
    {
        var clickTarget = data.ClickTarget;
        Execute(data.UpTarget, PointerEventKind.Up, data);
        if (mayClick && clickTarget is not null && FindHandler(top?.HitObject, PointerEventKind.Click) == clickTarget)
        {
            Execute(clickTarget, PointerEventKind.Click, data);
        }
        data.EndPress();
    }

    private void UpdateSelection(PointerEventData data, SceneObject? hit)
    {
        Selectable? selectable = null;
        for (var node = TransformOf(hit); node is not null && selectable is null; node = node.Parent)
        {
            var found = node.Host.GetComponent<Selectable>();
            if (found is not null && found.IsActiveAndEnabled)
            {
                selectable = found;
            }
        }
        if (selectable is null || selectable.Host != CurrentSelected)
        {
            selected = null;
        }
        if (selectable is not null && data.Button == 0 && selectable.IsInteractable())
        {
            selected = selectable.Host;
        }
    }

    /// <summary>Sends exit to what the mouse left and enter to what it came over, each level below the common ancestor.</summary>
    private void UpdateHover(PointerEventData data, RaycastResult? top)
    {
        var next = top?.HitObject;
        var previous = hovered.IsAlive() ? hovered : null;
        if (next == previous)
        {
            return;
        }
        var common = CommonAncestor(previous, next);
        for (var node = TransformOf(previous); node is not null && node != common; node = node.Parent)
        {
            Execute(node.Host, PointerEventKind.Exit, data);
        }
        for (var node = TransformOf(next); node is not null && node != common; node = node.Parent)
        {
            Execute(node.Host, PointerEventKind.Enter, data);
        }
        hovered = next;
    }

    private static Transform? TransformOf(SceneObject? target) => target.IsAlive() ? target.Transform : null;

    private static Transform? CommonAncestor(SceneObject? a, SceneObject? b)
    {
        if (a is null || b is null)
        {
            return null;
        }
        for (var node = a.Transform; node is not null; node = node.Parent)
        {
            if (b.Transform.IsChildOf(node))
            {
                return node;
            }
        }
        return null;
    }

    private static bool TakesPresses(SceneObject? hit) => FindHandler(hit, PointerEventKind.Down) is not null || FindHandler(hit, PointerEventKind.Click) is not null;

    private static SceneObject? FindHandler(SceneObject? start, PointerEventKind kind)
    {
        for (var node = TransformOf(start); node is not null; node = node.Parent)
        {
            var components = node.Host.components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i].IsActiveAndEnabled && Handles(components[i], kind))
                {
                    return node.Host;
                }
            }
        }
        return null;
    }

    private static bool Handles(Component component, PointerEventKind kind) => kind switch
    {
        PointerEventKind.Down => component is IPointerDownHandler,
        PointerEventKind.Up => component is IPointerUpHandler,
        PointerEventKind.Click => component is IPointerClickHandler,
        PointerEventKind.Drag => component is IDragHandler,
        PointerEventKind.Enter => component is IPointerEnterHandler,
        _ => component is IPointerExitHandler,
    };

    private void Execute(SceneObject? target, PointerEventKind kind, PointerEventData data)
    {
        if (!target.IsAlive())
        {
            return;
        }
        var components = target.components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (!component.IsActiveAndEnabled || !Handles(component, kind))
            {
                continue;
            }
            try
            {
                Send(component, kind, data);
            }
            catch (Exception exception)
            {
                ui.Context.Log.Exception(exception, component.GetType().Name + ".On" + kind);
            }
        }
    }

    private static void Send(Component component, PointerEventKind kind, PointerEventData data)
    {
        switch (kind)
        {
            case PointerEventKind.Down:
                ((IPointerDownHandler)component).OnPointerDown(data);
                break;
            case PointerEventKind.Up:
                ((IPointerUpHandler)component).OnPointerUp(data);
                break;
            case PointerEventKind.Click:
                ((IPointerClickHandler)component).OnPointerClick(data);
                break;
            case PointerEventKind.Drag:
                ((IDragHandler)component).OnDrag(data);
                break;
            case PointerEventKind.Enter:
                ((IPointerEnterHandler)component).OnPointerEnter(data);
                break;
            case PointerEventKind.Exit:
                ((IPointerExitHandler)component).OnPointerExit(data);
                break;
        }
    }
}
