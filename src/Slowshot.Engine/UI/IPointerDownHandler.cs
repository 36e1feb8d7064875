namespace Slowshot.Engine.UI;

/// <summary>A pointer pressed on the element or a child without a handler of its own.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData eventData);
}
