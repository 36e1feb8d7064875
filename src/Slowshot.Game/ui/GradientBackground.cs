using System.Numerics;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;
using EngineCamera = Slowshot.Engine.Rendering.Camera;

namespace Slowshot.Game.Ui;

/// <summary>
/// A two-colour vertical gradient behind a camera's picture, drawn by a camera and a quad of its
/// own on the gradient layer. The colour fields reach the quad every frame only with
/// <see cref="updateImmediately"/>; otherwise through <see cref="SetColor"/>.
/// </summary>
public class GradientBackground : Component
{
    private const string CameraName = "GradientCamera";
    private const string PlaneName = "GradientPlane";

    /// <summary>The quad spans the gradient camera's whole height, one unit in front of it, wider than any screen.</summary>
    private static readonly Vector3[] QuadVertices =
    [
        new(-100f, 1f, 1f),
        new(100f, 1f, 1f),
        new(-100f, -1f, 1f),
        new(100f, -1f, 1f),
    ];

    private static readonly int[] QuadTriangles = [0, 1, 2, 1, 3, 2];

    /// <summary>The camera whose picture gets the gradient behind it.</summary>
    public EngineCamera? backgroundCam;

    public Color topColor = new(0f, 0f, 1f, 1f);
    public Color bottomColor = new(1f, 1f, 1f, 1f);

    /// <summary>The layer of the gradient quad; its highest set bit is used.</summary>
    public int gradientLayerMask;

    /// <summary>Draws vertex colours.</summary>
    public Material? vertexColorOnly;

    public bool updateImmediately;

    protected Mesh? gradientMesh;
    protected EngineCamera? gradientCamera;
    protected SceneObject? gradientPlane;
    private readonly Color[] vertexColors = new Color[4];

    public void SetColor(Color top, Color bottom)
    {
        topColor = top;
        bottomColor = bottom;
        vertexColors[0] = top;
        vertexColors[1] = top;
        vertexColors[2] = bottom;
        vertexColors[3] = bottom;
        if (gradientMesh is not null)
        {
            gradientMesh.SetColors(vertexColors);
        }
    }

    protected override void OnCreate()
    {
        var log = EngineContext.Current.Log;
        if (!backgroundCam.IsAlive())
        {
            log.Error("Must need reference background camera.");
            return;
        }
        if (gradientLayerMask == 0)
        {
            // With no layer the quad would land in the background camera's own picture.
            log.Error("GradientBackground: the gradient layer mask is empty.");
            return;
        }
        backgroundCam.ClearFlags = CameraClearFlags.DepthOnly;
        backgroundCam.CullingMask &= ~gradientLayerMask;
        gradientCamera = CreateGradientCamera();
        gradientPlane = CreateGradientPlane();
    }

    protected override void OnUpdate()
    {
        if (updateImmediately)
        {
            SetColor(topColor, bottomColor);
        }
    }

    protected EngineCamera CreateGradientCamera()
    {
        var holder = new SceneObject(CameraName);
        holder.Transform.SetParent(Host.Transform, false);
        var camera = holder.AddComponent<EngineCamera>();
        camera.Orthographic = true;
        camera.OrthographicSize = 1f;
        camera.ClearFlags = CameraClearFlags.DepthOnly;
        camera.AllowHdr = false;
        camera.AllowMsaa = false;
        camera.Depth = backgroundCam!.Depth - 1f;
        camera.CullingMask = gradientLayerMask;
        return camera;
    }

    protected SceneObject CreateGradientPlane()
    {
        gradientMesh = new Mesh(PlaneName);
        gradientMesh.SetVertices(QuadVertices);
        gradientMesh.SetTriangles(QuadTriangles);
        SetColor(topColor, bottomColor);
        var plane = new SceneObject(PlaneName) { Layer = HighestLayer(gradientLayerMask) };
        var renderer = plane.AddComponent<MeshRenderer>();
        renderer.Mesh = gradientMesh;
        renderer.SharedMaterial = vertexColorOnly;
        plane.Transform.SetParent(Host.Transform, false);
        return plane;
    }

    private static int HighestLayer(int mask) => Layers.Count - 1 - BitOperations.LeadingZeroCount((uint)mask);
}
