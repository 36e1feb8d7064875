using Slowshot.Engine.Objects;

namespace Slowshot.Engine.UI;

/// <summary>What the walks over a canvas's tree (ray casts, drawing) need of each node.</summary>
internal static class UiTree
{
    /// <summary>
    /// Resolves a node's rectangle under its parent's and finds its first graphic and first enabled
    /// group; false (and an empty rectangle) when the node is not a layout rectangle.
    /// </summary>
    public static bool Inspect(Transform node, in Rect parentRect, out Rect rect, out Graphic? graphic, out CanvasGroup? group)
    {
        graphic = null;
        group = null;
        if (node is not RectTransform rectTransform)
        {
            rect = default;
            return false;
        }
        // The layout pass resolved the tree this frame; only what it has not seen since needs it again.
        rectTransform.ResolveUnderIfStale(parentRect);
        rect = rectTransform.ResolvedRect;
        var components = node.Host.components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (group is null && component is CanvasGroup { Enabled: true } found)
            {
                group = found;
            }
            else if (graphic is null && component is Graphic drawn)
            {
                graphic = drawn;
            }
        }
        return true;
    }
}
