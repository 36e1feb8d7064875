namespace Slowshot.Game.Core;

/// <summary>A behaviour that caches its object's transform.</summary>
public class TransformBehaviour : SceneObjectBehaviour
{
    protected Slowshot.Engine.Objects.Transform? cachedTransform;

    /// <summary>Runs the whole creation step first when it has not run yet.</summary>
    public Slowshot.Engine.Objects.Transform Transform()
    {
        if (cachedTransform is null)
        {
            OnCreate();
        }
        return cachedTransform ?? Host.Transform;
    }

    protected override void OnCreate()
    {
        if (cachedTransform is not null)
        {
            return;
        }
        base.OnCreate();
        cachedTransform = Host.Transform;
    }
}
