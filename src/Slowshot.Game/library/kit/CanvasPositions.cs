using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.UI;

namespace Slowshot.Game.Library.Kit;

/// <summary>Screen points as anchored positions on the canvas that holds a rectangle.</summary>
public static class CanvasPositions
{
    /// <summary>
    /// Moves <paramref name="reference"/> over <paramref name="screenPos"/> (pixels, y up), on its own plane, and
    /// returns its anchored position there. Without a canvas above it, pixels are taken as world units.
    /// </summary>
    public static Vector2 GetCanvasPosByScreenPos(RectTransform reference, Vector3 screenPos)
    {
        var screen = new Vector2(screenPos.X, screenPos.Y);
        var canvas = reference.Host.GetComponentInParent<Canvas>();
        if (canvas is null)
        {
            reference.Position = new Vector3(screen, reference.Position.Z);
        }
        else if (CanvasSpace.ScreenToWorldInRectangle(canvas, reference, screen, out var world))
        {
            reference.Position = world;
        }
        return reference.AnchoredPosition;
    }
}
