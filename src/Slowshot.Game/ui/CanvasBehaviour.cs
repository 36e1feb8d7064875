using System.Collections.Generic;
using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;
using Slowshot.Engine.UI;
using Slowshot.Game.Core;
using EngineCamera = Slowshot.Engine.Rendering.Camera;

namespace Slowshot.Game.Ui;

/// <summary>
/// Makes a canvas a layer of its own: drawn by its own orthographic camera that sees only the UI
/// layer, at the depth of its <see cref="DrawLayer"/>, with a safe-area panel. Every canvas is
/// registered, so <see cref="Pick"/> can find the widget under a screen point.
/// </summary>
public class CanvasBehaviour : UiRectBehaviour
{
    /// <summary>Clip range of a canvas camera, around the canvas plane.</summary>
    private const float NearClip = -10f;
    private const float FarClip = 10f;


    /// <summary>The canvas's drawing layer.</summary>
    public DrawLayer nDepth;

    /// <summary>Added to the layer's depth.</summary>
    public int nDepthOffset;

    protected Canvas? canvas;
    protected CameraBehaviour? camera;
    protected GraphicRaycaster? raycaster;
    protected SafeAreaBehaviour? safeArea;
    private bool registered;

    /// <summary>Every live canvas, in creation order.</summary>
    public static List<CanvasBehaviour> GetList() => SessionState<List<CanvasBehaviour>>.Value;

    /// <summary>
    /// The topmost widget under a screen point on the first registered canvas that has one there,
    /// whatever the draw order; null when nothing is hit. Canvases without a UI ray caster are passed over.
    /// </summary>
    public static SceneObject? Pick(Vector2 screenPoint)
    {
        var hits = new List<RaycastResult>(4);
        var eventData = new PointerEventData { Position = screenPoint };
        var canvases = GetList();
        for (var i = 0; i < canvases.Count; i++)
        {
            var caster = canvases[i].raycaster;
            if (!caster.IsAlive())
            {
                continue;
            }
            caster.Raycast(eventData, hits);
            if (hits.Count > 0)
            {
                return hits[0].HitObject;
            }
        }
        return null;
    }

    public Canvas? Canvas() => canvas;

    public CameraBehaviour? Camera() => camera;

    public GraphicRaycaster? UiRaycaster() => raycaster;

    /// <summary>The canvas rectangle's width, in canvas units.</summary>
    public float Width()
    {
        var rect = Transform();
        return rect is null ? 0f : rect.Rect.Width;
    }

    /// <summary>The canvas rectangle's height, in canvas units.</summary>
    public float Height()
    {
        var rect = Transform();
        return rect is null ? 0f : rect.Rect.Height;
    }

    protected override void OnCreate()
    {
        if (registered)
        {
            return;
        }
        registered = true;
        base.OnCreate();
        canvas = Host.GetComponentInChildren<Canvas>();
        camera = Host.GetComponentInChildren<CameraBehaviour>();
        raycaster = Host.GetComponentInChildren<GraphicRaycaster>();
        if (camera is null)
        {
            camera = AddCamera();
        }
        var view = camera.Camera();
        if (canvas is not null && (!CameraProjection.IsUsable(canvas.WorldCamera) || canvas.RenderMode != CanvasRenderMode.ScreenSpaceCamera) && view is not null)
        {
            canvas.WorldCamera = view;
            canvas.RenderMode = CanvasRenderMode.ScreenSpaceCamera;
        }
        if (view is not null)
        {
            view.CullingMask = Util.LayerToMask(Core.Layers.UI);
            view.Depth = nDepthOffset + (int)nDepth;
            view.Orthographic = true;
            view.NearClipPlane = NearClip;
            view.FarClipPlane = FarClip;
        }
        safeArea = Host.GetComponentInChildren<SafeAreaBehaviour>() ?? AddChild("SafeArea", true).AddComponent<SafeAreaBehaviour>();
        FitSafeArea(safeArea.Transform());
        GetList().Add(this);
    }

    protected override void OnDestroy() => GetList().Remove(this);

    /// <summary>The camera of the subtree gets the wrapper; without one, a child camera that draws over what is below.</summary>
    private CameraBehaviour AddCamera()
    {
        var existing = Host.GetComponentInChildren<EngineCamera>();
        if (existing is not null)
        {
            return existing.Host.AddComponent<CameraBehaviour>();
        }
        var child = AddChild("Camera", false);
        child.AddComponent<EngineCamera>().ClearFlags = CameraClearFlags.DepthOnly;
        return child.AddComponent<CameraBehaviour>();
    }

    /// <summary>A child at the canvas's origin in its local space, on the canvas's layer.</summary>
    private SceneObject AddChild(string name, bool rectTransform)
    {
        var child = new SceneObject(name, rectTransform) { Layer = Host.Layer };
        child.Transform.SetParent(Host.Transform, false);
        return child;
    }

    /// <summary>Stretches the panel over the canvas, less the screen's insets.</summary>
    private static void FitSafeArea(RectTransform? panel)
    {
        if (panel is null)
        {
            return;
        }
        panel.LocalPosition = Vector3.Zero;
        panel.LocalScale = Vector3.One;
        panel.AnchorMin = Vector2.Zero;
        panel.AnchorMax = Vector2.One;
        if (ScreenInsets.IsPortrait)
        {
            var near = ScreenInsets.Near;
            panel.OffsetMax = new Vector2(near.X, -near.Y);
            panel.OffsetMin = ScreenInsets.Far;
        }
        else
        {
            var largest = ScreenInsets.Largest;
            panel.OffsetMax = new Vector2(largest.X, -largest.Y);
            panel.OffsetMin = largest;
        }
    }
}
