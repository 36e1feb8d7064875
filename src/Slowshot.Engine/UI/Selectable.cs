using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;

namespace Slowshot.Engine.UI;

/// <summary>
/// An element the event system can select: pressing it selects it, pressing elsewhere clears the
/// selection. It tints its target graphic with the colour of its state (normal, pressed while the
/// left button or a finger holds it, disabled while it cannot be used).
/// </summary>
public class Selectable : Component, IPointerDownHandler, IPointerUpHandler
{
    private Graphic? targetGraphic;
    private bool pointerDown;

    /// <summary>False makes it ignore presses and show its disabled colour; a group above can do the same.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The graphic that shows the state; the graphic on the same object when left unset at creation.</summary>
    public Graphic? TargetGraphic
    {
        get => targetGraphic;
        set
        {
            if (targetGraphic.IsAlive() && targetGraphic.TintSource == this)
            {
                targetGraphic.TintSource = null;
            }
            targetGraphic = value;
            if (value.IsAlive())
            {
                value.TintSource = this;
            }
        }
    }

    public Color NormalColor { get; set; } = Color.White;

    public Color PressedColor { get; set; } = new(0.78f, 0.78f, 0.78f, 1f);

    public Color DisabledColor { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);

    /// <summary>True while the left button or a finger that pressed it is held.</summary>
    public bool IsPressed => pointerDown && IsInteractable();

    /// <summary>Interactable itself and not below a group that turns interaction off.</summary>
    public bool IsInteractable() => Interactable && CanvasGroup.AllowsInteraction(Host);

    /// <summary>The colour its state gives the target graphic, multiplied into the graphic's own colour when drawn.</summary>
    public Color StateColor => !IsInteractable() ? DisabledColor : pointerDown ? PressedColor : NormalColor;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (eventData.Button == 0 && IsInteractable())
        {
            pointerDown = true;
        }
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (eventData.Button == 0)
        {
            pointerDown = false;
        }
    }

    protected internal override void OnCreate()
    {
        if (!targetGraphic.IsAlive())
        {
            TargetGraphic = Host.GetComponent<Graphic>();
        }
        else
        {
            targetGraphic.TintSource = this;
        }
    }

    protected internal override void OnDisable()
    {
        pointerDown = false;
        var events = EventSystem.Current;
        if (events.CurrentSelected == Host)
        {
            events.SetSelected(null);
        }
    }
}
