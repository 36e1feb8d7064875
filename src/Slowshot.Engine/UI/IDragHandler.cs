namespace Slowshot.Engine.UI;

/// <summary>The pointer that pressed on the element moved, once it travelled past the drag threshold.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEventData eventData);
}
