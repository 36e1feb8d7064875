using System.Numerics;
using Slowshot.Engine.UI;
using Slowshot.Game.Core;

namespace Slowshot.Game.Ui;

/// <summary>
/// Moves its object with the pointer that pressed it, after every frame's updates, over the
/// interface canvas. Idle until <see cref="OnDown"/>; it lets go when the pointer is released.
/// </summary>
public abstract class DragBehaviour : TransformBehaviour
{
    protected PointerRecord? pointer;
    protected bool dragable = true;

    /// <summary>Bound to the pointer-down event of the object in the scenes.</summary>
    public void OnDown(PointerEventData? eventData)
    {
        if (eventData is null || !IsDragable())
        {
            return;
        }
        var record = TouchRegistry.Get(eventData);
        if (record is not null && !record.IsLocked())
        {
            pointer = record;
            Enabled = true;
        }
    }

    /// <summary>A hook for each step of a drag, with the pointer's screen position.</summary>
    public virtual bool OnDrag(Vector2 screenPosition) => false;

    public void SetDragable(bool on) => dragable = on;

    public virtual bool IsDragable() => dragable;

    public bool IsTouch() => pointer is not null && pointer.pressed;

    public void Active() => Util.Show(Host);

    public void Inactive() => Util.Hide(Host);

    protected override void OnStart() => Enabled = false;

    /// <summary>A drag made non-draggable keeps its pointer but stands still until the release.</summary>
    protected override void OnLateUpdate()
    {
        if (pointer is null || !pointer.pressed)
        {
            pointer = null;
            Enabled = false;
            return;
        }
        if (IsDragable())
        {
            Transform().Position = Util.ScreenToCanvas(pointer.position);
            OnDrag(pointer.position);
        }
    }
}
