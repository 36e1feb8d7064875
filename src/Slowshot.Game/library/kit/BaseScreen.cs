using System;
using Slowshot.Engine.Objects;

namespace Slowshot.Game.Library.Kit;

/// <summary>A full-screen panel: shown by activating its object, hidden by deactivating it.</summary>
public abstract class BaseScreen : Component
{
    /// <summary>Runs after the base <see cref="Show"/> has activated the screen.</summary>
    public event Action? ShowAction;

    /// <summary>Runs after <see cref="Hide"/> has deactivated the screen.</summary>
    public event Action? HideAction;

    /// <summary>One-time preparation; the host calls it before it first hides the screen.</summary>
    public abstract void Init();

    public virtual void Show()
    {
        Host.SetActive(true);
        ShowAction?.Invoke();
    }

    public virtual void Hide()
    {
        Host.SetActive(false);
        HideAction?.Invoke();
    }

    /// <summary>The screen's own answer to the back action.</summary>
    public abstract void OnClickBackButton();
}
