using System;
using System.Numerics;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;

namespace Slowshot.Engine.UI;

/// <summary>
/// The root of a tree of UI elements, drawn as one layer. A screen-space canvas is sized to the
/// screen in canvas units (see <see cref="CanvasScaler"/>) and placed by the UI: an overlay canvas
/// so that its world space is screen pixels, a camera canvas on its camera's axis at
/// <see cref="PlaneDistance"/>, filling the camera's view. A world-space canvas is placed and sized
/// like any rectangle. A canvas below another canvas is part of that canvas.
/// </summary>
public sealed class Canvas : Component
{
    private const float MinimumPerspectiveDistance = 0.01f;

    private DrivenPose pose;
    private ICanvasCamera? placedCamera;
    private int placedCameraVersion;
    private (bool Orthographic, float Size, float FieldOfView, float Near, float Distance) placedView;

    public CanvasRenderMode RenderMode { get; set; } = CanvasRenderMode.ScreenSpaceOverlay;

    /// <summary>The camera a camera canvas is drawn by; for a world-space canvas, the camera events are cast from.</summary>
    public ICanvasCamera? WorldCamera { get; set; }

    /// <summary>Distance of a camera canvas's plane along the camera's view axis, in world units.</summary>
    public float PlaneDistance { get; set; } = 100f;

    /// <summary>Among canvases seen the same way, higher orders draw later, on top.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Pixels per canvas unit, as the last layout found it; 1 for a world-space canvas.</summary>
    public float ScaleFactor { get; private set; } = 1f;

    /// <summary>The canvas's size in canvas units.</summary>
    public Vector2 Size => Host.Transform is RectTransform rect ? rect.Rect.Size : Vector2.Zero;

    /// <summary>The mode the canvas is drawn in: a camera canvas without a usable camera draws as an overlay.</summary>
    public CanvasRenderMode EffectiveRenderMode =>
        RenderMode == CanvasRenderMode.ScreenSpaceCamera && !CameraProjection.IsUsable(WorldCamera)
            ? CanvasRenderMode.ScreenSpaceOverlay
            : RenderMode;

    /// <summary>The camera screen points go through; null when they map straight to canvas world space.</summary>
    public ICanvasCamera? EventCamera =>
        EffectiveRenderMode != CanvasRenderMode.ScreenSpaceOverlay && CameraProjection.IsUsable(WorldCamera) ? WorldCamera : null;

    /// <summary>True when no canvas sits above this one; only root canvases draw and take events.</summary>
    public bool IsRootCanvas
    {
        get
        {
            for (var parent = Host.Transform.Parent; parent is not null; parent = parent.Parent)
            {
                if (parent.Host.GetComponent<Canvas>() is { } above && above.Enabled)
                {
                    return false;
                }
            }
            return true;
        }
    }

    internal int RegistrationIndex { get; set; }

    /// <summary>False from its enabling until a layout pass has placed it and laid its tree out.</summary>
    internal bool LaidOut { get; set; }

    protected internal override void OnEnable()
    {
        LaidOut = false;
        UiSystem.Of(EngineContext.Current).Register(this);
    }

    protected internal override void OnDisable() => UiSystem.Of(EngineContext.Current).Unregister(this);

    /// <summary>Sizes and places a root screen-space canvas for a screen of this size in pixels.</summary>
    internal void UpdatePlacement(Vector2 screenSize)
    {
        var mode = EffectiveRenderMode;
        if (Host.Transform is not RectTransform rect || mode == CanvasRenderMode.WorldSpace || screenSize.X <= 0f || screenSize.Y <= 0f)
        {
            ScaleFactor = 1f;
            return;
        }
        var scaler = Host.GetComponent<CanvasScaler>();
        var factor = scaler is not null && scaler.Enabled ? scaler.ComputeScaleFactor(screenSize) : 1f;
        ScaleFactor = factor;
        var size = screenSize / factor;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.Zero;
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = size;
        if (mode == CanvasRenderMode.ScreenSpaceOverlay)
        {
            pose.Apply(rect, new Vector3(screenSize * 0.5f, 0f), Quaternion.Identity, factor);
        }
        else
        {
            PlaceInFrontOf(WorldCamera!, rect, screenSize, size.Y);
        }
    }

    /// <summary>
    /// Places a camera canvas again when its camera moved, turned or zoomed since the layout pass placed it,
    /// so that it fills the camera's view as the camera is drawn; left alone, it keeps what the late update did to it.
    /// </summary>
    internal void FollowCamera(Vector2 screenSize)
    {
        if (EffectiveRenderMode != CanvasRenderMode.ScreenSpaceCamera)
        {
            return;
        }
        var camera = WorldCamera!;
        if (!ReferenceEquals(camera, placedCamera) || !camera.Host.Transform.IsAtVersion(placedCameraVersion) || ViewOf(camera) != placedView)
        {
            UpdatePlacement(screenSize);
        }
    }

    private void PlaceInFrontOf(ICanvasCamera camera, RectTransform rect, Vector2 screenSize, float canvasHeight)
    {
        var cameraTransform = camera.Host.Transform;
        var cameraPosition = cameraTransform.Position;
        var cameraRotation = cameraTransform.Rotation;
        var distance = camera.Orthographic ? PlaneDistance : Math.Max(PlaneDistance, Math.Max(camera.NearClipPlane, MinimumPerspectiveDistance));
        var position = cameraPosition + (Vector3.Transform(Vector3.UnitZ, cameraRotation) * distance);
        var worldScale = 2f * new ViewProjection(camera, screenSize).HalfHeightAt(distance) / canvasHeight;
        pose.Apply(rect, position, cameraRotation, worldScale);
        if (cameraTransform.IsChildOf(rect))
        {
            // A canvas that carries its own camera would push the camera forward with it every frame;
            // the camera keeps its place and the canvas settles in front of it.
            if (!DrivenPose.Near(cameraTransform.Position, cameraPosition))
            {
                cameraTransform.Position = cameraPosition;
            }
            if (!DrivenPose.Near(cameraTransform.Rotation, cameraRotation))
            {
                cameraTransform.Rotation = cameraRotation;
            }
        }
        placedCamera = camera;
        placedCameraVersion = cameraTransform.PoseVersion;
        placedView = ViewOf(camera);
    }

    private (bool Orthographic, float Size, float FieldOfView, float Near, float Distance) ViewOf(ICanvasCamera camera) =>
        (camera.Orthographic, camera.OrthographicSize, camera.FieldOfView, camera.NearClipPlane, PlaneDistance);
}
