using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;
using Slowshot.Engine.Scenes;
using Slowshot.Game.Play;
using Slowshot.Game.Ui;
using EngineCamera = Slowshot.Engine.Rendering.Camera;
using Layers = Slowshot.Game.Core.Layers;

namespace Slowshot.Game.Content;

/// <summary>
/// The stage camera: a rig that follows the bullet (its follower's target is set when the stage
/// is built), the "MainCamera" lens behind and above the bullet, a sky gradient behind the
/// picture, and speed lines around the lens while a shot flies.
/// </summary>
public static class CameraRigTemplate
{
    public const string Path = "CameraRig";

    /// <summary>A layer of its own for the sky quad, which the lens must not draw.</summary>
    public const int SkyLayer = 30;

    private const float RigPitch = 5f;

    private static readonly Vector3 LensOffset = new(0.3f, 0.5f, -2.2f);
    private static readonly Color SkyTop = new(0.22f, 0.42f, 0.78f);
    private static readonly Color SkyBottom = new(0.86f, 0.9f, 0.94f);
    private static readonly Color StreakColor = new(0.92f, 0.95f, 1f);

    /// <summary>Where the speed lines run around the lens: x, y in the picture, and their length.</summary>
    private static readonly Vector3[] Streaks =
    [
        new(-1.1f, 0.9f, 2.4f),
        new(1.2f, 0.7f, 3f),
        new(-1.3f, -0.6f, 2.8f),
        new(1.0f, -0.9f, 2.2f),
        new(-0.5f, 1.5f, 2f),
        new(0.6f, -1.5f, 2.6f),
        new(1.4f, 0.1f, 1.8f),
        new(-1.4f, 0.2f, 2f),
    ];

    public static void Register(TemplateRegistry templates) => templates.Register(Path, Build);

    private static SceneObject Build()
    {
        var rig = new SceneObject("CameraRig");
        // A little down, so the floor and a fallen target stay in the picture.
        rig.Transform.LocalRotation = Rotations.Euler(RigPitch, 0f, 0f);
        var lens = ModelParts.Joint(rig.Transform, "MainCamera", LensOffset);
        lens.Tag = EngineCamera.MainCameraTag;
        var camera = lens.AddComponent<EngineCamera>();
        camera.FieldOfView = 58f;
        camera.NearClipPlane = 0.1f;
        camera.FarClipPlane = 220f;
        camera.ClearFlags = CameraClearFlags.SolidColor;
        camera.BackgroundColor = SkyBottom;
        camera.CullingMask = ~((1 << SkyLayer) | (1 << Layers.UI));
        rig.AddComponent<TrackingBehaviour>();
        var game = rig.AddComponent<GameCamera>();
        game.m_effect = SpeedLines(lens.Transform);
        var sky = ModelParts.Joint(rig.Transform, "Sky", Vector3.Zero).AddComponent<GradientBackground>();
        sky.backgroundCam = camera;
        sky.gradientLayerMask = 1 << SkyLayer;
        sky.topColor = SkyTop;
        sky.bottomColor = SkyBottom;
        sky.vertexColorOnly = new Material(ShaderKind.VertexColor, "Sky");
        return rig;
    }

    /// <summary>Thin bright streaks just ahead of the lens, along its view, hidden until the shot.</summary>
    private static SceneObject SpeedLines(Transform lens)
    {
        var lines = ModelParts.Joint(lens, "SpeedLines", Vector3.Zero);
        for (var i = 0; i < Streaks.Length; i++)
        {
            var streak = Streaks[i];
            var line = ModelParts.Add(lines.Transform, "Streak", PrimitiveKind.Cylinder, new Vector3(streak.X, streak.Y, 4f), new Vector3(0.006f, streak.Z * 0.5f, 0.006f), StreakColor, ShaderKind.Unlit);
            line.Transform.LocalRotation = Rotations.Euler(90f, 0f, 0f);
        }
        lines.SetActive(false);
        return lines;
    }
}
