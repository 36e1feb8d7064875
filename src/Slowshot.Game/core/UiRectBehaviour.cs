using Slowshot.Engine.Objects;

namespace Slowshot.Game.Core;

/// <summary>A behaviour of the user interface that caches its layout rectangle.</summary>
public class UiRectBehaviour : SceneObjectBehaviour
{
    /// <summary>Null when the object has a plain transform.</summary>
    protected RectTransform? cachedTransform;

    /// <summary>Runs the whole creation step first when it has not run yet; null on an object without a layout rectangle.</summary>
    public RectTransform? Transform()
    {
        if (cachedTransform is null)
        {
            OnCreate();
        }
        return cachedTransform;
    }

    protected override void OnCreate()
    {
        if (cachedTransform is not null)
        {
            return;
        }
        base.OnCreate();
        cachedTransform = Host.Transform as RectTransform;
    }
}
