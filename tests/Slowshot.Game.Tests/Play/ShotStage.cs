/*
 * Builds the objects that shot tests play on, with just the components the shooter, bullet, camera
 * and targets work with. The constructor makes the fixed parts under one root, and a test then
 * adds enemies, hostages and walls. Nothing is in a scene until In is called, so targets are
 * normally added before that. Positions share one line of fire: the bullet starts at x 0, height
 * 1, and a target's z is its distance down that line.
 */
using System.Numerics;
using Slowshot.Engine.Animation;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Physics;
using Slowshot.Engine.Rendering;
using Slowshot.Engine.Scenes;
using Slowshot.Game.Core;
using Slowshot.Game.Play;
using Slowshot.Game.Ui;
using EngineCamera = Slowshot.Engine.Rendering.Camera;
using Layers = Slowshot.Game.Core.Layers;

namespace Slowshot.Game.Tests.Play;

/// <summary>
/// A small stage built in code: a recording controller at the root, a shooter, a hidden bullet at
/// (0, 1, 0) flying +z, a camera rig that follows it, and whatever targets and walls a test adds.
/// </summary>
internal sealed class ShotStage
{
    /// <summary>Fast enough for short tests: 100 units per second of scaled time, 1/6 unit a frame in slow motion.</summary>
    public const float BulletSpeed = 100f;

    /// <summary>
    /// Height 1 lies inside a target's box, which reaches from 0 to 1.9, so a target at x 0 is in
    /// the way.
    /// </summary>
    public static readonly Vector3 BulletStart = new(0f, 1f, 0f);

    public ShotStage()
    {
        Root = new SceneObject("Stage");
        Stage = Root.AddComponent<RecordingStage>();
        Player = Shooter(Root.Transform);
        Bullet = MakeBullet(Root.Transform);
        // The rig comes after the bullet because it tracks the bullet's transform. Effect is a
        // field because an out argument cannot be a property.
        Camera = Rig(Root.Transform, Bullet.Host.Transform, out Effect);
    }

    public SceneObject Root { get; }

    public RecordingStage Stage { get; }

    public PlayerBehaviour Player { get; }

    public BulletController Bullet { get; }

    public GameCamera Camera { get; }

    /// <summary>The camera's shot effect, hidden until the shot.</summary>
    public SceneObject Effect;

    /// <summary>
    /// Leave x at 0 for a target that gets hit; beyond about half a unit to either side the bullet
    /// passes it.
    /// </summary>
    public EnemyBehaviour Enemy(float z, float x = 0f) => Actor<EnemyBehaviour>("Enemy", new Vector3(x, 0f, z));

    public HostageBehaviour Hostage(float z, float x = 0f) => Actor<HostageBehaviour>("Hostage", new Vector3(x, 0f, z));

    /// <summary>A solid wall across the line of fire, on the given layer.</summary>
    public SceneObject Wall(float z, int layer, float width = 10f)
    {
        var wall = new SceneObject("Wall") { Layer = layer };
        // Centred at height 2 and 4 high, the wall stands from the ground up to 4 and covers the
        // bullet's height.
        wall.Transform.LocalPosition = new Vector3(0f, 2f, z);
        wall.AddComponent<BoxCollider>().Size = new Vector3(width, 4f, 0.5f);
        wall.Transform.SetParent(Root.Transform, false);
        return wall;
    }

    /// <summary>
    /// Call it once the targets are in place; it returns the stage for chaining.
    /// </summary>
    public ShotStage In(Scene scene)
    {
        scene.Add(Root);
        return this;
    }

    /// <summary>A humanoid-sized trigger box on layer "Target", with a "Death" trigger and one tinted part.</summary>
    private T Actor<T>(string name, Vector3 position) where T : ActorBehaviour, new()
    {
        var actor = new SceneObject(name) { Layer = GameLayers.Target };
        actor.Transform.LocalPosition = position;
        var box = actor.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(0.8f, 1.9f, 0.5f);
        // Half the height of 1.9, so the box stands on the actor's origin instead of being centred
        // on it.
        box.Center = new Vector3(0f, 0.95f, 0f);
        var controller = new AnimatorController();
        var idle = controller.AddState(new AnimationClip("Idle", 1f, true));
        var death = controller.AddState(new AnimationClip("Death", 1f, false));
        controller.AddTrigger("Death");
        // The Death trigger moves the actor from the looping idle clip to a death clip that plays
        // once.
        controller.AddTransition(idle, death, "Death");
        actor.AddComponent<Animator>().Controller = controller;
        actor.AddComponent<AnimatorBehaviour>();
        var part = new SceneObject("Part");
        var renderer = part.AddComponent<MeshRenderer>();
        renderer.Mesh = Mesh.Primitive(PrimitiveKind.Box);
        renderer.SharedMaterial = new Material(ShaderKind.Lit) { Color = new Color(0.8f, 0.1f, 0.1f) };
        part.Transform.SetParent(actor.Transform, false);
        // The target behaviour goes on last, when the collider, animator and tinted part it may
        // look for are already there.
        var target = actor.AddComponent<T>();
        // Passing false keeps the local position set above as the place within the stage.
        actor.Transform.SetParent(Root.Transform, false);
        return target;
    }

    private static PlayerBehaviour Shooter(Transform root)
    {
        var shooter = new SceneObject("Player");
        var controller = new AnimatorController();
        var idle = controller.AddState(new AnimationClip("Idle", 1f, true));
        var action = controller.AddState(new AnimationClip("Action", 0.5f, false));
        controller.AddTrigger("Action");
        // The shot's trigger leads from idle to the Action state, which tests read to see that the
        // shooter played it.
        controller.AddTransition(idle, action, "Action");
        shooter.AddComponent<Animator>().Controller = controller;
        shooter.AddComponent<AnimatorBehaviour>();
        shooter.Transform.SetParent(root, false);
        // Added after the animator parts and the parenting, so the shooter finds both in place.
        return shooter.AddComponent<PlayerBehaviour>();
    }

    private static BulletController MakeBullet(Transform root)
    {
        var bullet = new SceneObject("Bullet") { Layer = Layers.TransparentFX };
        bullet.Transform.LocalPosition = BulletStart;
        var body = bullet.AddComponent<Rigidbody>();
        // Kinematic and without gravity, the bullet moves only as its controller moves it; as a
        // trigger it reports touches without being pushed by them.
        body.IsKinematic = true;
        body.UseGravity = false;
        var sphere = bullet.AddComponent<SphereCollider>();
        sphere.IsTrigger = true;
        sphere.Radius = 0.1f;
        var model = new SceneObject("Model");
        // The spin of 720 degrees a second is on a child, so the bullet's own transform does not
        // turn with it.
        model.AddComponent<Rotation>().vRotation = new Vector3(0f, 0f, 720f);
        model.Transform.SetParent(bullet.Transform, false);
        var controller = bullet.AddComponent<BulletController>();
        // Sets the test speed, from which the expected distances are worked out.
        controller.fSpeedWeight = BulletSpeed;
        bullet.Transform.SetParent(root, false);
        return controller;
    }

    private static GameCamera Rig(Transform root, Transform bullet, out SceneObject effect)
    {
        var rig = new SceneObject("CameraRig");
        var lens = new SceneObject("MainCamera") { Tag = EngineCamera.MainCameraTag };
        // The lens sits half a unit above and three behind the rig, so it looks along the flight
        // while the rig follows the bullet.
        lens.Transform.LocalPosition = new Vector3(0f, 0.5f, -3f);
        lens.AddComponent<EngineCamera>().FarClipPlane = 200f;
        lens.Transform.SetParent(rig.Transform, false);
        effect = new SceneObject("SpeedLines");
        // Starts hidden, so a test can tell that the shot switched it on.
        effect.SetActive(false);
        effect.Transform.SetParent(rig.Transform, false);
        // The rig gets its tracking, with the bullet as target, before the GameCamera that exposes
        // it through Tracking.
        rig.AddComponent<TrackingBehaviour>().m_target = bullet;
        var camera = rig.AddComponent<GameCamera>();
        camera.m_effect = effect;
        rig.Transform.SetParent(root, false);
        return camera;
    }
}
