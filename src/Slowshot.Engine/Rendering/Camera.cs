using System;
using System.Numerics;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Engine.UI;

namespace Slowshot.Engine.Rendering;

/// <summary>
/// A view of the world drawn onto the whole backbuffer. It looks along its object's forward (+z)
/// with its up as y; screen points are pixels with the origin at the bottom left, and their z is
/// the distance in front of the camera along its forward axis.
/// </summary>
public sealed class Camera : Component, ICanvasCamera
{
    public const string MainCameraTag = "MainCamera";

    /// <summary>The colour a <see cref="CameraClearFlags.Skybox"/> camera clears to; we draw no sky box.</summary>
    public static readonly Color SkyboxColor = new(0.46f, 0.62f, 0.8f);

    private const float MinimumFieldOfView = 0.001f;
    private const float MaximumFieldOfView = 179f;

    private float fieldOfView = 60f;
    private float depth;

    /// <summary>Vertical field of view in degrees, kept within (0, 179].</summary>
    public float FieldOfView
    {
        get => fieldOfView;
        set => fieldOfView = float.IsFinite(value) ? Math.Clamp(value, MinimumFieldOfView, MaximumFieldOfView) : fieldOfView;
    }

    public bool Orthographic { get; set; }

    /// <summary>Half the view's height in world units, when orthographic.</summary>
    public float OrthographicSize { get; set; } = 5f;

    public float NearClipPlane { get; set; } = 0.3f;

    public float FarClipPlane { get; set; } = 1000f;

    /// <summary>Cameras draw in rising depth; a higher one draws over a lower one.</summary>
    public float Depth
    {
        get => depth;
        set
        {
            if (depth == value)
            {
                return;
            }
            depth = value;
            if (IsActiveAndEnabled)
            {
                RenderRegistry.Current.MarkCamerasUnsorted();
            }
        }
    }

    /// <summary>One bit per layer the camera draws; all layers by default.</summary>
    public int CullingMask { get; set; } = -1;

    public CameraClearFlags ClearFlags { get; set; } = CameraClearFlags.Skybox;

    public Color BackgroundColor { get; set; } = new(0.19f, 0.3f, 0.47f, 0f);

    public DepthTextureMode DepthTextureMode { get; set; } = DepthTextureMode.None;

    public bool AllowHdr { get; set; } = true;

    public bool AllowMsaa { get; set; } = true;

    /// <summary>The first enabled camera, in depth order, whose object is tagged "MainCamera"; null when there is none.</summary>
    public static Camera? Main => RenderRegistry.Current.MainCamera;

    public int PixelWidth => Math.Max(1, EngineContext.Current.Host.BackbufferSize.Width);

    public int PixelHeight => Math.Max(1, EngineContext.Current.Host.BackbufferSize.Height);

    /// <summary>Viewport width over height.</summary>
    public float Aspect => PixelWidth / (float)PixelHeight;

    public bool Sees(int layer) => layer is >= 0 and < Layers.Count && (CullingMask & (1 << layer)) != 0;

    /// <summary>How this camera maps world, screen and rays onto the backbuffer as it stands now.</summary>
    public ViewProjection Projection => new(this, new Vector2(PixelWidth, PixelHeight));

    public Vector3 WorldToScreenPoint(Vector3 world) => Projection.WorldToScreen(world);

    /// <summary>The world point under a screen point, <c>screen.Z</c> units in front of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen) => Projection.ScreenToWorld(screen);

    /// <summary>The ray from the near plane through a screen point, away from the camera.</summary>
    public Ray ScreenPointToRay(Vector2 screen) => Projection.ScreenPointToRay(screen);

    protected internal override void OnEnable() => RenderRegistry.Current.Add(this);

    protected internal override void OnDisable() => RenderRegistry.Current.Remove(this);
}
