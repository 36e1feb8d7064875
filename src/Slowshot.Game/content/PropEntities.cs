using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Physics;
using Slowshot.Engine.Rendering;
using Slowshot.Engine.UI;
using Slowshot.Game.Play;
using EngineCamera = Slowshot.Engine.Rendering.Camera;
using EngineLayers = Slowshot.Engine.Objects.Layers;

namespace Slowshot.Game.Content;

/// <summary>The props that move or mark: fans, a spinner, a blinking sign, a parked car's region and a trigger marker.</summary>
public static class PropEntities
{
    private static readonly Color Steel = new(0.55f, 0.58f, 0.62f);
    private static readonly Color SignBoard = new(0.15f, 0.16f, 0.2f);
    private static readonly Color Neon = new(1f, 0.3f, 0.55f);
    private static readonly Color CarPaint = new(0.2f, 0.45f, 0.85f);
    private static readonly Color Glass = new(0.2f, 0.25f, 0.3f);
    private static readonly Color Tyre = new(0.08f, 0.08f, 0.08f);

    public static void Register()
    {
        StageEntityKinds.Register("fan", Fan);
        StageEntityKinds.Register("spinner", Spinner);
        StageEntityKinds.Register("sign", Sign);
        StageEntityKinds.Register("car", Car);
        StageEntityKinds.Register("trigger", Trigger);
    }

    /// <summary>Each blade is an object with its collider; a count far above this would stall the stage's build.</summary>
    private const int MaximumBlades = 64;

    /// <summary>
    /// Solid blades turning about z around a hub at the entry's position. params: "radius", "blades"
    /// (a whole number), "width", "speed" in degrees per second, "unscaled" (true keeps full speed in slow motion), "color".
    /// </summary>
    public static SceneObject Fan(StageEntity entity, Transform parent)
    {
        var radius = entity.GetFloat("radius", 3f);
        var count = entity.GetInt("blades", 3);
        var width = entity.GetFloat("width", 0.7f);
        if (radius <= 0f || width <= 0f)
        {
            throw entity.Error(radius <= 0f ? "params.radius" : "params.width", "must be above 0");
        }
        if (count < 1 || count > MaximumBlades)
        {
            throw entity.Error("params.blades", count < 1 ? "a fan needs at least one blade" : "a fan has at most " + MaximumBlades + " blades");
        }
        var colour = entity.GetColor("color", Steel);
        var root = SceneryBoxes.Group("Fan", parent);
        ModelParts.Add(root.Transform, "Hub", PrimitiveKind.Cylinder, Vector3.Zero, new Vector3(0.5f, 0.15f, 0.5f), colour).Transform.LocalRotation = Rotations.Euler(90f, 0f, 0f);
        var blades = ModelParts.Joint(root.Transform, "Blades", Vector3.Zero);
        var spin = blades.AddComponent<Rotation>();
        spin.vRotation = new Vector3(0f, 0f, entity.GetFloat("speed", 90f));
        spin.isUnscaleTime = entity.GetBool("unscaled", false);
        for (var i = 0; i < count; i++)
        {
            var arm = ModelParts.Joint(blades.Transform, "Blade", Vector3.Zero);
            arm.Transform.LocalRotation = Rotations.Euler(0f, 0f, i * 360f / count);
            var blade = ModelParts.Add(arm.Transform, "Mesh", PrimitiveKind.Box, new Vector3(0f, radius * 0.5f, 0f), new Vector3(width, radius, 0.15f), colour);
            blade.AddComponent<BoxCollider>();
        }
        return root;
    }

    /// <summary>A vane on a post that spins at the start of the stage and winds down within a second. params: "spin" [x, y, z] in degrees per second, "color".</summary>
    public static SceneObject Spinner(StageEntity entity, Transform parent)
    {
        var colour = entity.GetColor("color", Steel);
        var root = SceneryBoxes.Group("Spinner", parent);
        ModelParts.Add(root.Transform, "Post", PrimitiveKind.Cylinder, new Vector3(0f, 1f, 0f), new Vector3(0.12f, 1f, 0.12f), colour);
        var vane = ModelParts.Joint(root.Transform, "Vane", new Vector3(0f, 2.1f, 0f));
        ModelParts.Add(vane.Transform, "Plate", PrimitiveKind.Box, Vector3.Zero, new Vector3(1.6f, 0.5f, 0.06f), new Color(0.9f, 0.3f, 0.2f));
        vane.AddComponent<BoxCollider>().Size = new Vector3(1.6f, 0.5f, 0.06f);
        vane.AddComponent<SpinCollision>().spin = entity.GetVector3("spin", new Vector3(0f, 720f, 0f));
        return root;
    }

    /// <summary>
    /// A board with a lit word that blinks, drawn by the stage's camera, so the player's entry must
    /// come first. params: "text", "color" of the word, "size" [width, height] of the board.
    /// </summary>
    public static SceneObject Sign(StageEntity entity, Transform parent)
    {
        var lens = parent.Host.GetComponentInChildren<GameCamera>(includeInactive: true);
        var camera = lens is null ? null : lens.Host.GetComponentInChildren<EngineCamera>(includeInactive: true);
        if (camera is null)
        {
            throw entity.Error("kind", "a sign needs the \"player\" entry, whose camera draws it, before it");
        }
        var size = entity.GetVector2("size", new Vector2(3f, 1f));
        var root = SceneryBoxes.Group("Sign", parent);
        var board = ModelParts.Add(root.Transform, "Board", PrimitiveKind.Box, new Vector3(0f, size.Y * 0.5f, 0f), new Vector3(size.X, size.Y, 0.12f), SignBoard);
        board.AddComponent<BoxCollider>();
        var face = new SceneObject("Face", rectTransform: true) { Layer = Slowshot.Game.Core.Layers.UI };
        var rect = (RectTransform)face.Transform;
        rect.SizeDelta = size * 100f;
        face.Transform.LocalPosition = new Vector3(0f, size.Y * 0.5f, -0.07f);
        face.Transform.LocalScale = new Vector3(0.01f, 0.01f, 0.01f);
        var canvas = face.AddComponent<Canvas>();
        canvas.RenderMode = CanvasRenderMode.WorldSpace;
        canvas.WorldCamera = camera;
        var word = ScreenWidgets.Fill(face, "Word");
        ScreenWidgets.Label(word, entity.GetString("text", "OPEN"), (int)(size.Y * 75f), entity.GetColor("color", Neon));
        face.AddComponent<Flicker>();
        face.Transform.SetParent(root.Transform, false);
        return root;
    }

    /// <summary>A parked car, solid, inside the region of vehicles it marks. params: "color" of its paint.</summary>
    public static SceneObject Car(StageEntity entity, Transform parent)
    {
        var root = SceneryBoxes.Group("Car", parent);
        root.AddComponent<CarPhysicsRegion>();
        var paint = entity.GetColor("color", CarPaint);
        ModelParts.Add(root.Transform, "Body", PrimitiveKind.Box, new Vector3(0f, 0.6f, 0f), new Vector3(1.8f, 0.7f, 4f), paint);
        ModelParts.Add(root.Transform, "Cabin", PrimitiveKind.Box, new Vector3(0f, 1.2f, -0.2f), new Vector3(1.6f, 0.55f, 2.2f), Glass);
        for (var i = 0; i < 4; i++)
        {
            var x = i % 2 == 0 ? -0.9f : 0.9f;
            var z = i < 2 ? -1.3f : 1.3f;
            ModelParts.Add(root.Transform, "Wheel", PrimitiveKind.Cylinder, new Vector3(x, 0.35f, z), new Vector3(0.7f, 0.12f, 0.7f), Tyre).Transform.LocalRotation = Rotations.Euler(0f, 0f, 90f);
        }
        var body = root.AddComponent<BoxCollider>();
        body.Size = new Vector3(1.8f, 1.5f, 4f);
        body.Center = new Vector3(0f, 0.75f, 0f);
        root.Layer = EngineLayers.Default;
        return root;
    }

    /// <summary>An invisible marker the stage content can ask what reached it.</summary>
    public static SceneObject Trigger(StageEntity entity, Transform parent)
    {
        var root = SceneryBoxes.Group("Trigger", parent);
        root.AddComponent<TriggerBehaviour>();
        return root;
    }
}
