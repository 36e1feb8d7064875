using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Physics;
using Slowshot.Engine.Rendering;
using Slowshot.Game.Core;
using Slowshot.Game.Ui;
using EngineCamera = Slowshot.Engine.Rendering.Camera;
using EngineLight = Slowshot.Engine.Rendering.Light;

namespace Slowshot.Game.Content;

/// <summary>The stage entities every stage is made on: the floor, the light and the main camera.</summary>
public static class SceneryEntities
{
    /// <summary>Side of the plane primitive, in world units.</summary>
    private const float PlaneSide = 10f;

    /// <summary>Depth of the floor's collider below its surface, so a bullet cannot tunnel through it.</summary>
    private const float FloorThickness = 1f;

    private static readonly Vector2 DefaultFloorSize = new(30f, 60f);
    private static readonly Color DefaultFloorColor = new(0.55f, 0.58f, 0.5f);
    private static readonly Color DefaultAmbient = new(0.3f, 0.3f, 0.3f);
    private static readonly Color DefaultSky = new(0.46f, 0.62f, 0.8f);

    /// <summary>params: "size" [width, depth] in world units, "color" [r, g, b(, a)].</summary>
    public static SceneObject Floor(StageEntity entity, Transform parent)
    {
        var size = entity.GetVector2("size", DefaultFloorSize);
        if (size.X <= 0f || size.Y <= 0f)
        {
            throw entity.Error("params.size", "width and depth must be above 0");
        }
        var floor = Child("Floor", parent);
        floor.Layer = GameLayers.Field;
        floor.Transform.LocalScale = new Vector3(size.X / PlaneSide, 1f, size.Y / PlaneSide);
        var renderer = floor.AddComponent<MeshRenderer>();
        renderer.Mesh = Mesh.Primitive(PrimitiveKind.Plane);
        renderer.Material = new Material(ShaderKind.Lit, "Floor") { Color = entity.GetColor("color", DefaultFloorColor) };
        var collider = floor.AddComponent<BoxCollider>();
        collider.Size = new Vector3(PlaneSide, FloorThickness, PlaneSide);
        collider.Center = new Vector3(0f, -FloorThickness / 2f, 0f);
        return floor;
    }

    /// <summary>params: "color", "intensity", "ambient"; it shines along the entry's rotation.</summary>
    public static SceneObject Light(StageEntity entity, Transform parent)
    {
        var holder = Child("Light", parent);
        var light = holder.AddComponent<EngineLight>();
        light.Color = entity.GetColor("color", Color.White);
        light.Intensity = entity.GetFloat("intensity", 1f);
        light.Ambient = entity.GetColor("ambient", DefaultAmbient);
        return holder;
    }

    /// <summary>params: "fov" in degrees, "near" and "far" clip distances, "background" colour. It is the stage's main camera.</summary>
    public static SceneObject Camera(StageEntity entity, Transform parent)
    {
        var holder = Child("Main Camera", parent);
        holder.Tag = EngineCamera.MainCameraTag;
        var camera = holder.AddComponent<EngineCamera>();
        camera.FieldOfView = entity.GetFloat("fov", camera.FieldOfView);
        camera.NearClipPlane = entity.GetFloat("near", camera.NearClipPlane);
        camera.FarClipPlane = entity.GetFloat("far", camera.FarClipPlane);
        if (camera.FarClipPlane <= camera.NearClipPlane)
        {
            throw entity.Error("params.far", "must lie beyond \"near\"");
        }
        camera.ClearFlags = CameraClearFlags.SolidColor;
        camera.BackgroundColor = entity.GetColor("background", DefaultSky);
        holder.AddComponent<CameraBehaviour>();
        return holder;
    }

    private static SceneObject Child(string name, Transform parent)
    {
        var child = new SceneObject(name);
        child.Transform.SetParent(parent, false);
        return child;
    }
}
