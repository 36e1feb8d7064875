using Slowshot.Engine.Objects;

namespace Slowshot.Game.Core;

/// <summary>Root of the game's behaviours: caches the object it sits on.</summary>
public class SceneObjectBehaviour : Component
{
    /// <summary>The object that carries this component; null until the creation step has run.</summary>
    protected SceneObject? cachedSceneObject;

    /// <summary>Runs the creation step first when it has not run yet, so callers may ask before the engine created us.</summary>
    public SceneObject _SceneObject
    {
        get
        {
            if (cachedSceneObject is null)
            {
                OnCreate();
            }
            return cachedSceneObject ?? Host;
        }
    }

    protected override void OnCreate()
    {
        cachedSceneObject ??= Host;
    }
}
