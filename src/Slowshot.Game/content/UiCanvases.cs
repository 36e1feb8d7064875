using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.UI;
using Slowshot.Game.Core;
using Slowshot.Game.Ui;

namespace Slowshot.Game.Content;

/// <summary>Canvas roots on the portrait reference layout, and the stretched panels put on them.</summary>
internal static class UiCanvases
{
    /// <summary>Within the clip range of a canvas camera, which reaches 10 units either side.</summary>
    private const float PlaneDistance = 5f;

    /// <summary>A root canvas drawn by its own camera at <paramref name="depth"/>, taking pointer events.</summary>
    public static SceneObject Layer(string name, DrawLayer depth)
    {
        var root = new SceneObject(name, rectTransform: true) { Layer = Core.Layers.UI };
        root.AddComponent<Canvas>().PlaneDistance = PlaneDistance;
        root.AddComponent<CanvasScaler>().ReferenceResolution = new Vector2(ScreenUtil.ReferenceWidth, ScreenUtil.ReferenceHeight);
        root.AddComponent<GraphicRaycaster>();
        root.AddComponent<CanvasBehaviour>().nDepth = depth;
        return root;
    }

    /// <summary>A child that fills its parent's rectangle.</summary>
    public static SceneObject Stretched(string name, SceneObject parent)
    {
        var child = new SceneObject(name, rectTransform: true) { Layer = Core.Layers.UI };
        var rect = (RectTransform)child.Transform;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
        child.Transform.SetParent(parent.Transform, false);
        return child;
    }
}
