using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Physics;
using Slowshot.Engine.Rendering;
using Slowshot.Engine.Scenes;
using Slowshot.Game.Play;
using Layers = Slowshot.Game.Core.Layers;

namespace Slowshot.Game.Content;

/// <summary>
/// The bullet: a kinematic body with a sphere trigger on "TransparentFX" (which no ray of the shot
/// looks at), a brass slug that spins, a bright trail behind it, and the report and rush of the shot.
/// </summary>
public static class BulletTemplate
{
    public const string Path = "Bullet";

    /// <summary>A 25-unit shot takes about three seconds of real time in slow motion.</summary>
    public const float Speed = 25f / (3f * SlowMotion.TimeScale);

    private const float Radius = 0.12f;

    public static void Register(TemplateRegistry templates) => templates.Register(Path, Build);

    private static SceneObject Build()
    {
        var root = new SceneObject("Bullet") { Layer = Layers.TransparentFX };
        var body = root.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        body.UseGravity = false;
        body.Mass = 0.05f;
        var volume = root.AddComponent<SphereCollider>();
        volume.IsTrigger = true;
        volume.Radius = Radius;
        var spin = ModelParts.Joint(root.Transform, "Model", Vector3.Zero);
        spin.Layer = Layers.TransparentFX;
        spin.AddComponent<Rotation>().vRotation = new Vector3(0f, 0f, 1440f);
        Part(spin, "Slug", PrimitiveKind.Capsule, Vector3.Zero, new Vector3(0.09f, 0.13f, 0.09f), new Color(0.95f, 0.75f, 0.3f), ShaderKind.Lit, 90f);
        Part(root, "Trail", PrimitiveKind.Cylinder, new Vector3(0f, 0f, -0.75f), new Vector3(0.018f, 0.6f, 0.018f), new Color(1f, 0.96f, 0.8f), ShaderKind.Unlit, 90f);
        root.AddComponent<BulletController>().fSpeedWeight = Speed;
        // Both sound when the shooter fires and the bullet is shown.
        GameSounds.Cue(root, "Shot", GameSounds.ShotPath);
        GameSounds.Cue(root, "Whoosh", GameSounds.WhooshPath);
        return root;
    }

    /// <summary>A part lying along z when <paramref name="pitch"/> is 90, since capsules and cylinders stand along y.</summary>
    private static void Part(SceneObject parent, string name, PrimitiveKind kind, Vector3 position, Vector3 scale, Color color, ShaderKind shader, float pitch)
    {
        var part = ModelParts.Add(parent.Transform, name, kind, position, scale, color, shader);
        part.Layer = Layers.TransparentFX;
        part.Transform.LocalRotation = Rotations.Euler(pitch, 0f, 0f);
    }
}
