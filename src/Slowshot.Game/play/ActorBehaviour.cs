using Slowshot.Engine.Objects;
using Slowshot.Engine.Physics;
using Slowshot.Game.Core;
using Slowshot.Game.Ui;

namespace Slowshot.Game.Play;

/// <summary>An animated target that dies when something enters its trigger volume.</summary>
public class ActorBehaviour : TargetBehaviour
{
    public const string DeathTrigger = "Death";

    /// <summary>How far back along the bullet's path the blood ray starts, and how far it reaches.</summary>
    private const float BloodRayBack = 1f;
    private const float BloodRayLength = 2f;

    protected AnimatorBehaviour? animator;

    /// <summary>The hidden sound of the actor's fall, which plays when it is shown; none for a silent actor.</summary>
    private SoundComponent? fallSound;

    public override void Die()
    {
        base.Die();
        if (animator.IsAlive())
        {
            animator.Trigger(DeathTrigger);
        }
        if (fallSound.IsAlive())
        {
            Util.Show(fallSound.Host);
        }
    }

    /// <summary>The shot is over on this actor: the bullet goes and the camera glides here.</summary>
    protected void EndShotHere(float focusSeconds)
    {
        var bullet = BulletController.Get();
        if (bullet.IsAlive())
        {
            Util.SafeDestroy(bullet.Host);
        }
        var camera = GameCamera.Get();
        if (camera.IsAlive())
        {
            camera.Focus(this, focusSeconds);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        animator = Host.GetComponentInChildren<AnimatorBehaviour>();
        fallSound = Host.GetComponentInChildren<SoundComponent>(includeInactive: true);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsLife())
        {
            return;
        }
        SpawnUtil.SpawnAt(BloodPoint(other), EffectPaths.Blood);
        Die();
    }

    /// <summary>Where the bullet broke in: on the target surface along its path, else where the other collider is.</summary>
    private static System.Numerics.Vector3 BloodPoint(Collider other)
    {
        var bullet = BulletController.Get();
        if (bullet.IsAlive())
        {
            var forward = bullet.Transform().Forward;
            var origin = bullet.GetPosition() - forward * BloodRayBack;
            if (Physics.Raycast(origin, forward, BloodRayLength, Util.LayerToMask(GameLayers.Target), out var hit))
            {
                return hit.Point;
            }
        }
        return other.Host.Transform.Position;
    }
}
