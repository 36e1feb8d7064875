using System;
using System.Collections.Generic;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Engine.UI;

namespace Slowshot.Game.Library.Kit;

/// <summary>
/// A canvas's screens: one copy of each template, stretched over the canvas and found by class name. The back
/// action goes to the last active screen in template order, so later templates lie on top of earlier ones.
/// The concrete host calls <see cref="Init"/> once and forwards the back action.
/// </summary>
public abstract class BaseUI : Component
{
    private const string CloneSuffix = "(Clone)";

    /// <summary>One template per screen; the root of each carries a <see cref="BaseScreen"/>.</summary>
    public SceneObject[] screenTemplates = [];

    /// <summary>The created screens, in template order; a slot is null when its template carries no screen.</summary>
    protected BaseScreen?[] screens = [];

    protected Dictionary<string, BaseScreen> screenList = new(StringComparer.Ordinal);

    public Canvas? Canvas { get; private set; }

    public SceneObject InstantiateScreen(SceneObject template)
    {
        var copy = EngineContext.Current.Templates.Instantiate(template, Host.Transform);
        if (copy.Transform is RectTransform rect)
        {
            rect.SetFullScreen();
        }
        return copy;
    }

    public void SetScreensActive(bool value)
    {
        for (var i = 0; i < screens.Length; i++)
        {
            if (screens[i].IsAlive())
            {
                screens[i]!.Host.SetActive(value);
            }
        }
    }

    /// <summary>Prepares every screen, then hides it.</summary>
    public void Init()
    {
        for (var i = 0; i < screens.Length; i++)
        {
            var screen = screens[i];
            if (screen.IsAlive())
            {
                screen.Init();
                screen.Host.SetActive(false);
            }
        }
    }

    /// <summary>Hands the back action to the last screen that is active; nothing happens when none is.</summary>
    public virtual void OnClickBackButton()
    {
        for (var i = screens.Length - 1; i >= 0; i--)
        {
            var screen = screens[i];
            if (screen.IsAlive() && screen.Host.ActiveInHierarchy)
            {
                screen.OnClickBackButton();
                return;
            }
        }
    }

    /// <summary>The screen of class <typeparamref name="T"/>, the later one when two share the class; null when none was created.</summary>
    public T? GetScreen<T>() where T : BaseScreen =>
        screenList.TryGetValue(typeof(T).Name, out var screen) ? screen as T : null;

    /// <summary>Shows the screen of class <typeparamref name="T"/> through its own <see cref="BaseScreen.Show"/>.</summary>
    public void ShowScreen<T>() where T : BaseScreen
    {
        var screen = GetScreen<T>();
        if (screen.IsAlive())
        {
            screen.Show();
        }
    }

    /// <summary>Makes every screen, names each after its template and leaves them all active, so each has run its creation.</summary>
    protected override void OnCreate()
    {
        Canvas = Host.GetComponent<Canvas>();
        screens = new BaseScreen?[screenTemplates.Length];
        screenList = new Dictionary<string, BaseScreen>(screenTemplates.Length, StringComparer.Ordinal);
        for (var i = 0; i < screenTemplates.Length; i++)
        {
            var copy = InstantiateScreen(screenTemplates[i]);
            copy.Name = copy.Name.Replace(CloneSuffix, "", StringComparison.Ordinal);
            var screen = copy.GetComponent<BaseScreen>();
            if (screen is null)
            {
                EngineContext.Current.Log.Error("BaseUI: the screen template carries no screen. (" + copy.Name + ")");
                continue;
            }
            screens[i] = screen;
            screenList[screen.GetType().Name] = screen;
        }
        SetScreensActive(true);
    }
}
