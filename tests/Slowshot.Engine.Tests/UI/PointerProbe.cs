/*
 * Serves the pointer tests as a recording handler: the handler methods all pass through Note,
 * which keeps the event data and adds a line to the journal. Probes given the same list record one
 * common order of events.
 */
using System;
using System.Collections.Generic;
using Slowshot.Engine.Objects;
using Slowshot.Engine.UI;

namespace Slowshot.Engine.Tests.UI;

/// <summary>Writes every pointer event it receives into a shared journal as "Name:Kind".</summary>
public sealed class PointerProbe : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IDragHandler, IPointerEnterHandler, IPointerExitHandler
{
    public List<string> Journal { get; set; } = new();

    public PointerEventData? Last { get; private set; }

    public bool Throws { get; set; }

    public void OnPointerDown(PointerEventData eventData) => Note("Down", eventData);

    public void OnPointerUp(PointerEventData eventData) => Note("Up", eventData);

    public void OnPointerClick(PointerEventData eventData) => Note("Click", eventData);

    public void OnDrag(PointerEventData eventData) => Note("Drag", eventData);

    public void OnPointerEnter(PointerEventData eventData) => Note("Enter", eventData);

    public void OnPointerExit(PointerEventData eventData) => Note("Exit", eventData);

    private void Note(string kind, PointerEventData eventData)
    {
        // Recording comes before the throw, so a failing probe still leaves its entry. Last keeps
        // the reference it was given, not a copy.
        Last = eventData;
        Journal.Add(Host.Name + ":" + kind);
        if (Throws)
        {
            throw new InvalidOperationException("probe failure");
        }
    }
}
