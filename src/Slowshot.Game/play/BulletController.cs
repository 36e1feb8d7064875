using System;
using System.Collections.Generic;
using System.Numerics;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Physics;
using Slowshot.Engine.Rendering;
using Slowshot.Game.Core;
using Layers = Slowshot.Game.Core.Layers;

namespace Slowshot.Game.Play;

/// <summary>
/// The stage's one bullet. Hidden until the shooter fires; then it flies along its forward axis
/// in slow motion, steered by the pointer held since its press, and drives the reticle. A hit on
/// the scenery drops it as a physical body and fails the stage.
/// </summary>
public class BulletController : TouchBehaviour
{
    /// <summary>The steering slide is applied per frame, so the frame rate is held.</summary>
    public const int FrameRate = 60;

    private const float MinX = -15f;
    private const float MaxX = 15f;
    private const float MinY = -5f;
    private const float MaxY = 15f;
    private const float TurnWeight = 0.1f;
    private const float CameraTurnWeight = 0.035f;
    private const float SettleRate = 10f;
    private const float ReticleAhead = 10f;
    private const float ReticleShrink = 0.035f;
    private const float HitRayBack = 1f;
    private const float HitRayLength = 5f;
    private const float HitEffectInset = 0.1f;
    private const float SceneryFailSeconds = 0.5f;

    private static readonly Color LockedColor = new(1f, 0f, 0f, 1f);
    private static readonly Color FreeColor = new(0.5f, 0.5f, 0.5f, 1f);
    private readonly List<Collider> colliders = new(4);

    public Rigidbody? rigidbody;

    /// <summary>Where the steering pointer went down, in screen pixels.</summary>
    public Vector2 pressPosition;

    public PointerRecord? pointer;

    /// <summary>Sideways slide per pixel of finger displacement, per frame.</summary>
    public float fSwipeWeight = 0.00015f;

    /// <summary>Forward speed in world units per second of scaled time.</summary>
    public float fSpeedWeight = 1f;

    public static BulletController? instance { get => SessionSlot<BulletController>.Value; internal set => SessionSlot<BulletController>.Value = value; }

    public static BulletController? Get() => instance;

    public Vector3 GetPosition() => Transform().Position;

    /// <summary>Shows the bullet; its first frame starts the slow motion.</summary>
    public void ON() => Util.Show(_SceneObject);

    /// <summary>Turns the bullet by <paramref name="v"/> degrees about its local axes.</summary>
    public void Ineria(Vector3 v)
    {
        var transform = Transform();
        transform.LocalEulerAngles += v;
    }

    public void FailStage(float time)
    {
        var stage = StageBehaviour.Get();
        if (stage.IsAlive())
        {
            stage.Failed(time);
        }
    }

    public override bool ONTOUCHDOWN(Vector2 position, PointerRecord? record)
    {
        if (record is null || record.IsLocked() && !record.IsOwnedBy(this))
        {
            return false;
        }
        pressPosition = position;
        pointer = record;
        return true;
    }

    /// <summary>Dragging up tilts the nose up, dragging right turns right; the camera turns along, less.</summary>
    public override bool ONDRAG(Vector2 position, PointerRecord? record)
    {
        if (record is null || !record.IsOwnedBy(this))
        {
            return false;
        }
        var previous = record.lastPosition;
        var scale = ScreenUtil.TouchScale;
        var pitch = (previous.Y - position.Y) * scale;
        var yaw = (position.X - previous.X) * scale;
        Ineria(new Vector3(pitch * TurnWeight, yaw * TurnWeight, 0f));
        var camera = GameCamera.Get();
        if (camera.IsAlive())
        {
            camera.Ineria(new Vector3(pitch * CameraTurnWeight, yaw * CameraTurnWeight, 0f));
        }
        return true;
    }

    public override bool ONTOUCHUP(Vector2 position, PointerRecord? record)
    {
        if (record is null || record != pointer || !record.IsOwnedBy(this))
        {
            return false;
        }
        pointer = null;
        return true;
    }

    protected override void OnCreate()
    {
        if (cachedTransform is not null)
        {
            return;
        }
        instance = this;
        base.OnCreate();
        rigidbody = Host.GetComponent<Rigidbody>();
        EngineContext.Current.Clock.TargetFrameRate = FrameRate;
        Util.Hide(Host);
    }

    protected override void OnStart() => SlowMotion.Begin();

    protected override void OnUpdate()
    {
        var deltaTime = EngineContext.Current.Clock.DeltaTime;
        var transform = Transform();
        var flying = IsFlying();
        if (flying)
        {
            Fly(transform, deltaTime);
        }
        transform.LocalRotation = Quaternion.Slerp(transform.LocalRotation, Quaternion.Identity, Math.Min(deltaTime * SettleRate, 1f));
        var camera = GameCamera.Get();
        if (!flying || !camera.IsAlive() || !Aim(transform, camera.Distance()))
        {
            TargetCast.OFF();
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var layer = other.Host.Layer;
        if (!IsFlying() || layer != Layers.Default && layer != GameLayers.Field)
        {
            return;
        }
        var transform = Transform();
        var position = transform.Position;
        var forward = transform.Forward;
        var point = position;
        if (Physics.Raycast(position - forward * HitRayBack, forward, HitRayLength, SceneryMask, out var hit))
        {
            point = hit.Point - forward * HitEffectInset;
        }
        var effect = SpawnUtil.SpawnAt(point, EffectPaths.BulletHit);
        if (effect is not null)
        {
            effect.LocalEulerAngles = -transform.LocalEulerAngles;
        }
        Drop();
        FailStage(SceneryFailSeconds);
    }

    /// <summary>Also when its stage goes in mid-flight, which must not leave the game in slow motion.</summary>
    protected override void OnDestroy()
    {
        SlowMotion.End();
        HideCameraEffect();
        base.OnDestroy();
        if (instance == this)
        {
            instance = null;
        }
    }

    private static int SceneryMask => Util.LayerToMask(Layers.Default) | Util.LayerToMask(GameLayers.Field);

    private static int AimMask => SceneryMask | Util.LayerToMask(GameLayers.Target);

    private static void HideCameraEffect()
    {
        var camera = GameCamera.Get();
        if (camera.IsAlive())
        {
            camera.Effect(false);
        }
    }

    /// <summary>Kinematic while it flies; a scenery hit releases it.</summary>
    private bool IsFlying() => rigidbody.IsAlive() && rigidbody.IsKinematic;

    private void Fly(Transform transform, float deltaTime)
    {
        var p = transform.LocalPosition + transform.Forward * (fSpeedWeight * deltaTime);
        if (pointer is not null && pointer.IsOwnedBy(this))
        {
            // Applied every frame the finger stays away from its press point, so holding it aside keeps sliding.
            var d = (pointer.lastPosition - pressPosition) * (fSwipeWeight * ScreenUtil.TouchScale);
            p.X = Math.Clamp(p.X + d.X, MinX, MaxX);
            p.Y = Math.Clamp(p.Y + d.Y, MinY, MaxY);
        }
        transform.LocalPosition = p;
    }

    /// <summary>Points the reticle at what lies ahead; false when the ray meets nothing.</summary>
    private static bool Aim(Transform transform, float reach)
    {
        var origin = transform.Position;
        var forward = transform.Forward;
        if (!Physics.Raycast(origin, forward, reach, AimMask, out var hit))
        {
            return false;
        }
        var struck = hit.Collider!.Host;
        var colour = struck.Layer == GameLayers.Target && struck.GetComponent<TargetBehaviour>() is not null ? LockedColor : FreeColor;
        var indicator = TargetIndicator.Get();
        if (!indicator.IsAlive())
        {
            return true;
        }
        var target = indicator.GetTarget();
        var distance = target.IsAlive() ? Vector3.Distance(origin, target.GetPosition()) : 0f;
        var k = Math.Clamp(1f - ReticleShrink * distance, 0f, 1f);
        TargetCast.ON(origin + forward * ReticleAhead, k, colour);
        return true;
    }

    /// <summary>Solid, tumbling and falling: the shot is over.</summary>
    private void Drop()
    {
        Host.GetComponentsInChildren(colliders, true);
        for (var i = 0; i < colliders.Count; i++)
        {
            colliders[i].IsTrigger = false;
        }
        colliders.Clear();
        var spin = Host.GetComponentInChildren<Rotation>();
        if (spin.IsAlive())
        {
            spin.Enabled = false;
        }
        HideCameraEffect();
        rigidbody!.IsKinematic = false;
        rigidbody.UseGravity = true;
    }
}
