using System;
using System.Collections.Generic;
using System.Numerics;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Engine.UI;

namespace Slowshot.Desktop;

/// <summary>Finds where a script's <c>tap NAME</c> lands: the centre of the active UI object of that name, in the open scenes or among what is kept across loads.</summary>
internal static class TapLocator
{
    public static Func<string, Vector2?> For(EngineContext context) => name => Find(context, name);

    private static Vector2? Find(EngineContext context, string name)
    {
        var roots = new List<SceneObject>();
        for (var i = 0; i < context.Scenes.Count; i++)
        {
            roots.AddRange(context.Scenes.GetSceneAt(i).GetRootObjects());
        }
        // The library's overlay and its dialogs live in the scene kept across loads.
        var kept = context.Scenes.KeptScene;
        if (kept.IsValid)
        {
            roots.AddRange(kept.GetRootObjects());
        }
        foreach (var root in roots)
        {
            var found = Search(root, name);
            if (found is not null)
            {
                return found;
            }
        }
        return null;
    }

    private static Vector2? Search(SceneObject node, string name)
    {
        if (!node.ActiveInHierarchy)
        {
            return null;
        }
        if (node.Name == name && node.Transform is RectTransform rect && node.GetComponentInParent<Canvas>() is { } canvas)
        {
            Span<Vector3> corners = stackalloc Vector3[4];
            rect.GetWorldCorners(corners);
            return CanvasSpace.WorldToScreen(canvas, (corners[0] + corners[2]) * 0.5f);
        }
        var transform = node.Transform;
        for (var i = 0; i < transform.ChildCount; i++)
        {
            var found = Search(transform.GetChild(i).Host, name);
            if (found is not null)
            {
                return found;
            }
        }
        return null;
    }
}
