using System;
using Slowshot.Engine.Objects;
using Slowshot.Engine.UI;

namespace Slowshot.Game.Ui;

/// <summary>Hands the pointer presses on its object to listeners the scenes bind, which may be disabled components.</summary>
public class PointerDownTrigger : Component, IPointerDownHandler
{
    public event Action<PointerEventData>? Down;

    public void OnPointerDown(PointerEventData eventData) => Down?.Invoke(eventData);
}
