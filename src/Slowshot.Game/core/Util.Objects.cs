using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Scenes;
using Slowshot.Game.Ui;

namespace Slowshot.Game.Core;

/// <summary>Scene objects: destroying, hiding, showing and instantiating them.</summary>
public static partial class Util
{
    public static void SafeDestroy(EngineObject? target)
    {
        if (target.IsAlive())
        {
            EngineObject.Destroy(target);
        }
    }

    public static void Hide(SceneObject? target)
    {
        if (target.IsAlive() && target.ActiveSelf)
        {
            target.SetActive(false);
        }
    }

    /// <summary>Activates the object, first removing an enabler that waits on it, so the enabler cannot switch it back.</summary>
    public static void Show(SceneObject? target)
    {
        if (!target.IsAlive())
        {
            return;
        }
        var enabler = target.GetComponent<EnableBehaviour>();
        if (enabler.IsAlive())
        {
            enabler.enabled = true;
            enabler.Enabled = false;
            EngineObject.Destroy(enabler);
        }
        if (!target.ActiveSelf)
        {
            target.SetActive(true);
        }
    }

    public static bool IsActive(SceneObject? target) => target.IsAlive() && target.ActiveInHierarchy;

    /// <summary>A copy of the template under <paramref name="parent"/> (the active scene's root without one), in the template's local pose.</summary>
    public static Transform? Instantiate(Transform? parent, SceneObject? template)
    {
        if (template is null)
        {
            return null;
        }
        return EngineContext.Current.Templates.Instantiate(template, parent.IsAlive() ? parent : null).Transform;
    }

    public static Transform? InstantiateResource(Transform? parent, string? path) =>
        HasText(path) ? Instantiate(parent, EngineContext.Current.Templates.Load(path)) : null;

    public static Transform? InstantiateResource(string? path) => InstantiateResource(null, path);
}
