namespace Slowshot.Engine.UI;

/// <summary>The pointer that pressed on the element was released, wherever it is now.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData eventData);
}
