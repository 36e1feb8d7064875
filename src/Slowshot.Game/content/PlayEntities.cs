using System.Numerics;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Game.Play;
using Slowshot.Game.Ui;

namespace Slowshot.Game.Content;

/// <summary>
/// The stage entities of the shot: enemies, hostages and the player, whose entry also brings the
/// bullet and the camera rig that follows it. The player's position is where the bullet sets off,
/// on the floor below it; the shooter stands just behind and to the left.
/// </summary>
public static class PlayEntities
{
    /// <summary>Height of the line of fire above the player's position.</summary>
    public const float MuzzleHeight = 1.42f;

    private static readonly Vector3 ShooterOffset = new(-0.45f, 0f, -0.8f);

    public static void Register()
    {
        StageEntityKinds.Register("enemy", Enemy);
        StageEntityKinds.Register("hostage", Hostage);
        StageEntityKinds.Register("player", Player);
    }

    public static SceneObject Enemy(StageEntity entity, Transform parent) => Copy(ActorTemplates.EnemyPath, parent);

    public static SceneObject Hostage(StageEntity entity, Transform parent) => Copy(ActorTemplates.HostagePath, parent);

    /// <summary>params: "speed" of the bullet in units per second of scaled time, "delay" of the shot in seconds.</summary>
    public static SceneObject Player(StageEntity entity, Transform parent)
    {
        var speed = entity.GetFloat("speed", BulletTemplate.Speed);
        var delay = entity.GetFloat("delay", 1f);
        if (speed <= 0f)
        {
            throw entity.Error("params.speed", "must be above 0");
        }
        if (delay < 0f)
        {
            throw entity.Error("params.delay", "must not be below 0");
        }
        var group = new SceneObject("Shot");
        group.Transform.SetParent(parent, false);
        var shooter = Copy(ActorTemplates.PlayerPath, group.Transform);
        shooter.Transform.LocalPosition = ShooterOffset;
        shooter.GetComponent<PlayerBehaviour>()!.fShootDelay = delay;
        var bullet = Copy(BulletTemplate.Path, group.Transform);
        bullet.Transform.LocalPosition = new Vector3(0f, MuzzleHeight, 0f);
        bullet.GetComponent<BulletController>()!.fSpeedWeight = speed;
        var rig = Copy(CameraRigTemplate.Path, group.Transform);
        rig.Transform.LocalPosition = bullet.Transform.LocalPosition;
        rig.GetComponent<TrackingBehaviour>()!.m_target = bullet.Transform;
        return group;
    }

    /// <summary>A copy of the template under <paramref name="parent"/>, outside any scene like the rest of the stage.</summary>
    internal static SceneObject Copy(string path, Transform parent)
    {
        var templates = EngineContext.Current.Templates;
        var template = templates.Load(path) ?? throw new System.InvalidOperationException("No template \"" + path + "\" is registered.");
        return templates.Instantiate(template, parent);
    }
}
