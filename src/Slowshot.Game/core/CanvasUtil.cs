using Slowshot.Engine.Objects;

namespace Slowshot.Game.Core;

/// <summary>Creates interface templates by name.</summary>
public static class CanvasUtil
{
    /// <summary>The interface template whose resource path is <paramref name="name"/>, created under <paramref name="parent"/>; null without either.</summary>
    public static Transform? Create(string? name, RectTransform? parent)
    {
        if (!Util.HasText(name) || !parent.IsAlive())
        {
            return null;
        }
        return Util.InstantiateResource(parent, name);
    }
}
