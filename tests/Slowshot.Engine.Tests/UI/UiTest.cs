/*
 * Gives UI tests short ways to build canvases, cameras, images and texts and to look up what was
 * drawn. Every element goes through Element, which hangs a centred rectangle under its parent;
 * AddImage and AddText then put a graphic on it. Drawn and DrawnQuad read the draw list, so a
 * frame must run after the elements are set up and before they are called. The Near methods
 * compare positions that went through float arithmetic.
 */
using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.UI;

namespace Slowshot.Engine.Tests.UI;

/// <summary>Builders for canvases and elements on the default 1024×2048 headless screen.</summary>
public abstract class UiTest : EngineTest
{
    protected UiSystem Ui => UiSystem.Of(Context);

    protected UiDrawList DrawList => Ui.DrawList;

    /// <summary>An overlay canvas without a scaler, so one canvas unit is one pixel; it takes ray casts.</summary>
    protected Canvas OverlayCanvas(string name = "Canvas", int sortingOrder = 0)
    {
        var root = new SceneObject(name, rectTransform: true);
        var canvas = root.AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        root.AddComponent<GraphicRaycaster>();
        Scene.Add(root);
        return canvas;
    }

    /// <summary>
    /// Starts from an overlay canvas, so it has a raycaster as well, and then switches the render
    /// mode.
    /// </summary>
    protected Canvas CameraCanvas(ICanvasCamera camera, float planeDistance, string name = "Canvas")
    {
        var canvas = OverlayCanvas(name);
        canvas.RenderMode = CanvasRenderMode.ScreenSpaceCamera;
        canvas.WorldCamera = camera;
        canvas.PlaneDistance = planeDistance;
        return canvas;
    }

    protected TestCamera Camera(Vector3 position, Vector3 euler, bool orthographic, string name = "Camera")
    {
        var holder = Spawn(name);
        holder.Transform.Position = position;
        holder.Transform.EulerAngles = euler;
        var camera = holder.AddComponent<TestCamera>();
        camera.Orthographic = orthographic;
        return camera;
    }

    /// <summary>A rectangle under <paramref name="parent"/>, anchored and pivoted at its centre.</summary>
    protected static RectTransform Element(Component parent, string name, Vector2 position, Vector2 size)
    {
        var element = new SceneObject(name, rectTransform: true);
        element.Transform.SetParent(parent.Host.Transform, false);
        // The cast holds because the object was created with rectTransform: true. Anchors and
        // pivot are left at their defaults, so a position of zero is the parent's centre.
        var rect = (RectTransform)element.Transform;
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        return rect;
    }

    protected static Image AddImage(Component parent, string name, Vector2 position, Vector2 size) =>
        Element(parent, name, position, size).Host.AddComponent<Image>();

    protected static Text AddText(Component parent, string value, Vector2 size, int fontSize = 20)
    {
        var text = Element(parent, "Text", Vector2.Zero, size).Host.AddComponent<Text>();
        text.FontSize = fontSize;
        text.Value = value;
        return text;
    }

    protected GraphicDraw Drawn(Graphic graphic)
    {
        // Fails with the graphic's name if it has no entry, which is also the result when no frame
        // has run yet.
        Assert.True(DrawList.TryFind(graphic, out var draw), graphic.Host.Name + " was not drawn.");
        return draw;
    }

    /// <summary>
    /// The index counts quads after mesh effects, so with a shadow on a text of two glyphs index 0
    /// is a shadow copy and index 2 the first glyph.
    /// </summary>
    protected DrawQuad DrawnQuad(Graphic graphic, int index = 0) => DrawList.QuadsOf(Drawn(graphic))[index];

    protected static void Near(Vector2 expected, Vector2 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    protected static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    /// <summary>
    /// Reads "0.5,-2" as (0.5, -2). The invariant culture keeps the point a decimal separator on
    /// machines whose locale uses a comma.
    /// </summary>
    protected static Vector2 Parse(string pair)
    {
        var parts = pair.Split(',');
        return new Vector2(
            float.Parse(parts[0], System.Globalization.CultureInfo.InvariantCulture),
            float.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture));
    }
}
