using Slowshot.Engine.Objects;

namespace Slowshot.Game.Library.Kit;

public static class SceneObjectExtensions
{
    /// <summary>Puts the object, and with <paramref name="includeChildren"/> everything below it (inactive objects too), on one layer.</summary>
    public static void SetLayer(this SceneObject target, int layer, bool includeChildren = true)
    {
        target.Layer = layer;
        if (!includeChildren)
        {
            return;
        }
        var transform = target.Transform;
        for (var i = 0; i < transform.ChildCount; i++)
        {
            transform.GetChild(i).Host.SetLayer(layer);
        }
    }
}
