namespace Slowshot.Engine.UI;

/// <summary>The mouse left the element and its children.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEventData eventData);
}
