using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Game.Core;

namespace Slowshot.Game.Ui;

/// <summary>
/// Base of every screen and dialog. It stands on the view stack from its creation to its
/// destruction; one that holds a close button is a popup, and a back request closes it.
/// </summary>
public class ViewBehaviour : FrameworkBehaviour
{
    /// <summary>Scaled game seconds at creation.</summary>
    protected float openTime;

    protected RectTransform? uiRect;
    protected ButtonClose? closeButton;
    private CView? stack;

    /// <summary>Destroys the view's object at the end of the frame; until then the view stays on the stack.</summary>
    public virtual bool Release()
    {
        Destroy(Host);
        return true;
    }

    public virtual bool IsPopup() => closeButton.IsAlive();

    /// <summary>Closes a popup; any other view passes the request on down the stack. The kind is not consulted.</summary>
    public virtual bool ONCANCEL(CancelKind kind)
    {
        if (!closeButton.IsAlive())
        {
            return false;
        }
        Release();
        return true;
    }

    /// <summary>Raises the view to the top of the stack and draws it over its siblings.</summary>
    public void Fore()
    {
        if (ApplicationBehaviourBase.IsStartup())
        {
            var view = ApplicationBehaviourBase.This!.View;
            if (view.IsAlive())
            {
                view.Fore(this);
            }
        }
        Host.Transform.SetAsLastSibling();
    }

    public RectTransform? _UiRect() => uiRect;

    public ButtonClose? Close() => closeButton;

    /// <summary>Scaled game seconds since the view was created.</summary>
    public float Since() => (float)EngineContext.Current.Clock.Time - openTime;

    protected override void OnCreate()
    {
        if (cachedTransform is null)
        {
            base.OnCreate();
            uiRect = Host.Transform as RectTransform;
            closeButton = Host.GetComponentInChildren<ButtonClose>();
            openTime = (float)EngineContext.Current.Clock.Time;
        }
        Register();
    }

    protected override void OnDestroy()
    {
        if (stack.IsAlive() && ApplicationBehaviourBase.IsStartup())
        {
            stack.Release(this);
        }
        stack = null;
    }

    /// <summary>Once per life: the creation step may run early and again when the engine creates the view.</summary>
    private void Register()
    {
        if (stack is not null || !ApplicationBehaviourBase.IsStartup())
        {
            return;
        }
        var view = ApplicationBehaviourBase.This!.View;
        if (view.IsAlive())
        {
            stack = view;
            view.Register(this);
        }
    }
}
