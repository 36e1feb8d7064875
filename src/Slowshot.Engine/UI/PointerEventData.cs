using System.Numerics;
using Slowshot.Engine.Objects;

namespace Slowshot.Engine.UI;

/// <summary>
/// One pointer as the event system sees it. The mouse has negative ids, one per button; a finger
/// has its finger number. <see cref="Button"/> is the mouse button (0 left, 1 right, 2 middle), 0 for fingers.
/// </summary>
public sealed class PointerEventData
{
    public const int MouseLeftId = -1;
    public const int MouseRightId = -2;
    public const int MouseMiddleId = -3;

    public PointerEventData(EventSystem? eventSystem = null) => EventSystem = eventSystem;

    public EventSystem? EventSystem { get; }

    public int PointerId { get; set; } = MouseLeftId;

    public int Button { get; set; }

    /// <summary>Screen pixels, origin bottom-left.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Movement since the last frame, in pixels.</summary>
    public Vector2 Delta { get; set; }

    public Vector2 PressPosition { get; set; }

    /// <summary>The topmost hit at <see cref="Position"/> this frame.</summary>
    public RaycastResult? CurrentRaycast { get; set; }

    /// <summary>The topmost hit when the pointer went down.</summary>
    public RaycastResult? PressRaycast { get; set; }

    public bool IsPressed { get; internal set; }

    /// <summary>True once the pressed pointer travelled past the drag threshold.</summary>
    public bool Dragging { get; internal set; }

    /// <summary>The object that took the press (its down handler), or null.</summary>
    public SceneObject? PointerPress { get; internal set; }

    /// <summary>Set in the event pass of a press that <see cref="PointerPress"/> took, cleared at the next pass.</summary>
    internal bool PressOnUi { get; set; }

    /// <summary>Set in the event pass of a release over an element that takes presses or clicks, cleared at the next pass.</summary>
    internal bool ReleaseOnUi { get; set; }

    internal SceneObject? UpTarget { get; set; }

    internal SceneObject? ClickTarget { get; set; }

    internal SceneObject? DragTarget { get; set; }

    internal void EndPress()
    {
        IsPressed = false;
        Dragging = false;
        PointerPress = null;
        UpTarget = null;
        ClickTarget = null;
        DragTarget = null;
    }
}
