using System;

namespace Slowshot.Engine.UI;

/// <summary>A selectable that raises <see cref="Clicked"/> when the left button or a finger presses and releases over it while it is interactable.</summary>
public class Button : Selectable, IPointerClickHandler
{
    /// <summary>Each listener runs in turn; one that throws is logged and the others still run.</summary>
    public event Action? Clicked;

    public void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.Button != 0 || !IsActiveAndEnabled || !IsInteractable())
        {
            return;
        }
        Listeners.Invoke(Clicked, "Button.Clicked");
    }
}
