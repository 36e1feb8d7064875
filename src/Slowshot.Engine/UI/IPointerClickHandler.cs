namespace Slowshot.Engine.UI;

/// <summary>The pointer was pressed and released over the element.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData eventData);
}
