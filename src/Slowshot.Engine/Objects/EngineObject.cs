using Slowshot.Engine.Hosting;

namespace Slowshot.Engine.Objects;

/// <summary>Base of everything that can be destroyed: scene objects and components.</summary>
public abstract class EngineObject
{
    internal bool destroyed;
    internal bool destroyQueued;

    internal EngineObject()
    {
    }

    /// <summary>Frees what a destroyed asset (a texture) holds; objects and components have their own teardown.</summary>
    internal virtual void ReleaseAsset()
    {
    }

    /// <summary>Destroys an object (with its children) or a component at the end of the frame; a second call does nothing.</summary>
    public static void Destroy(EngineObject? target)
    {
        if (target.IsAlive())
        {
            EngineContext.Current.Lifecycle.QueueDestroy(target);
        }
    }

    /// <summary>Keeps an object's whole tree alive across single-mode scene loads.</summary>
    public static void DontDestroyOnLoad(SceneObject? target)
    {
        if (target.IsAlive())
        {
            EngineContext.Current.Scenes.KeepAcrossLoads(target);
        }
    }
}
