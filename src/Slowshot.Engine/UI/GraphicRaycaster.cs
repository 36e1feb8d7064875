using System.Collections.Generic;
using System.Numerics;
using Slowshot.Engine.Objects;

namespace Slowshot.Engine.UI;

/// <summary>
/// Finds the graphics of the canvas on the same object under a screen point. A graphic is hit when
/// it is active and enabled, a raycast target, not below a group that lets ray casts through, and
/// the point falls inside its rectangle. The event system casts through every canvas that has one.
/// </summary>
public sealed class GraphicRaycaster : Component
{
    /// <summary>Appends this canvas's hits at the event's position to <paramref name="results"/>, topmost first.</summary>
    public void Raycast(PointerEventData eventData, List<RaycastResult> results)
    {
        var canvas = Host.GetComponent<Canvas>();
        if (!IsActiveAndEnabled || !canvas.IsAlive() || !canvas!.Enabled || Host.Transform is not RectTransform root)
        {
            return;
        }
        var screen = eventData.Position;
        CanvasSpace.GetScreenRay(canvas, screen, out var origin, out var direction, out var bothWays);
        var ray = new ScreenRay(canvas, screen, origin, direction, bothWays);
        var start = results.Count;
        Walk(root, root.ResolvedParentRect(), ray, results);
        // The walk meets graphics in draw order; the last one drawn is the one on top.
        results.Reverse(start, results.Count - start);
    }

    private static void Walk(Transform node, in Rect parentRect, in ScreenRay ray, List<RaycastResult> results)
    {
        if (UiTree.Inspect(node, parentRect, out var rect, out var graphic, out var group))
        {
            if (group is not null && !group.BlocksRaycasts)
            {
                return;
            }
            var rectTransform = (RectTransform)node;
            if (graphic is not null && graphic.Enabled && graphic.RaycastTarget
                && CanvasSpace.IntersectPlane(rectTransform, ray.Origin, ray.Direction, ray.BothWays, out var world))
            {
                var local = rectTransform.InverseTransformPoint(world);
                if (rect.Contains(new Vector2(local.X, local.Y)))
                {
                    results.Add(new RaycastResult(node.Host, graphic, ray.Canvas, world, ray.Screen));
                }
            }
        }
        for (var i = 0; i < node.ChildCount; i++)
        {
            var child = node.GetChild(i);
            if (child.Host.ActiveSelf)
            {
                Walk(child, rect, ray, results);
            }
        }
    }

    private readonly record struct ScreenRay(Canvas Canvas, Vector2 Screen, Vector3 Origin, Vector3 Direction, bool BothWays);
}
