using System.Numerics;
using Slowshot.Engine.Animation;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Physics;
using Slowshot.Engine.Rendering;
using Slowshot.Engine.Scenes;
using Slowshot.Game.Core;
using Slowshot.Game.Play;
using Slowshot.Game.Ui;

namespace Slowshot.Game.Content;

/// <summary>
/// The humanoids of a stage: enemies in red with a gun, hostages in pale blue with their hands up,
/// and the shooter in green aiming down the line of fire. Enemies and hostages face the shooter.
/// </summary>
public static class ActorTemplates
{
    public const string EnemyPath = "Enemy";
    public const string HostagePath = "Hostage";
    public const string PlayerPath = "Player";

    /// <summary>Turned to face the shooter, who looks along +z.</summary>
    private const float FacingShooter = 180f;

    private static readonly Vector3 TargetSize = new(0.8f, 1.9f, 0.5f);
    private static readonly Vector3 TargetCentre = new(0f, 0.95f, 0f);

    private static readonly HumanoidLook EnemyLook = new(
        Shirt: new Color(0.78f, 0.13f, 0.12f),
        Trousers: new Color(0.16f, 0.16f, 0.19f),
        Skin: new Color(0.9f, 0.72f, 0.58f),
        Hair: new Color(0.1f, 0.1f, 0.11f),
        LeftArm: new Vector3(-80f, -20f, 0f),
        RightArm: new Vector3(-90f, 0f, 0f),
        Gun: true);

    private static readonly HumanoidLook HostageLook = new(
        Shirt: new Color(0.55f, 0.8f, 1f),
        Trousers: new Color(0.3f, 0.42f, 0.62f),
        Skin: new Color(0.96f, 0.8f, 0.66f),
        Hair: new Color(0.55f, 0.36f, 0.18f),
        LeftArm: new Vector3(0f, 0f, -160f),
        RightArm: new Vector3(0f, 0f, 160f),
        Gun: false);

    private static readonly HumanoidLook ShooterLook = new(
        Shirt: new Color(0.24f, 0.36f, 0.22f),
        Trousers: new Color(0.2f, 0.22f, 0.18f),
        Skin: new Color(0.85f, 0.66f, 0.52f),
        Hair: new Color(0.2f, 0.15f, 0.1f),
        LeftArm: new Vector3(-80f, 25f, 0f),
        RightArm: new Vector3(-90f, 0f, 0f),
        Gun: true);

    public static void Register(TemplateRegistry templates)
    {
        templates.Register(EnemyPath, () => Target<EnemyBehaviour>("Enemy", EnemyLook, ActorControllers.Enemy()));
        templates.Register(HostagePath, () => Target<HostageBehaviour>("Hostage", HostageLook, ActorControllers.Hostage()));
        templates.Register(PlayerPath, Shooter);
    }

    /// <summary>A target: its trigger volume on layer "Target" on its own object, so the bullet's contact reaches it.</summary>
    private static SceneObject Target<T>(string name, HumanoidLook look, AnimatorController controller) where T : ActorBehaviour, new()
    {
        var root = new SceneObject(name) { Layer = GameLayers.Target };
        HumanoidModel.Build(root.Transform, look, FacingShooter);
        var volume = root.AddComponent<BoxCollider>();
        volume.IsTrigger = true;
        volume.Size = TargetSize;
        volume.Center = TargetCentre;
        Animate(root, controller);
        // Hidden until the target dies and falls.
        GameSounds.Cue(root, "FallSound", GameSounds.BodyFallPath, active: false);
        root.AddComponent<T>();
        return root;
    }

    private static SceneObject Shooter()
    {
        var root = new SceneObject("Player");
        HumanoidModel.Build(root.Transform, ShooterLook, 0f);
        Animate(root, ActorControllers.Shooter());
        root.AddComponent<PlayerBehaviour>();
        return root;
    }

    private static void Animate(SceneObject root, AnimatorController controller)
    {
        root.AddComponent<Animator>().Controller = controller;
        root.AddComponent<AnimatorBehaviour>();
    }
}
