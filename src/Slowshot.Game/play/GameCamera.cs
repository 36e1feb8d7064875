using System;
using System.Numerics;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Game.Core;
using Slowshot.Game.Ui;

namespace Slowshot.Game.Play;

/// <summary>
/// The stage's camera rig: it follows the bullet, its camera turns with the player's drag and
/// settles back, it shows the shot effect in flight and glides to the target that ended the stage.
/// </summary>
public class GameCamera : CameraBehaviour
{
    private const float SettleRate = 10f;
    private const float FocusEase = 2f;

    private static readonly Vector3 FocusLift = new(0f, 1f, 0f);

    /// <summary>Shown while a shot is in flight.</summary>
    public SceneObject? m_effect;

    public static GameCamera? instance { get => SessionSlot<GameCamera>.Value; internal set => SessionSlot<GameCamera>.Value = value; }

    public static GameCamera? Get() => instance;

    public void Effect(bool on)
    {
        if (on)
        {
            Util.Show(m_effect);
        }
        else
        {
            Util.Hide(m_effect);
        }
    }

    /// <summary>Stops following and glides to a metre above <paramref name="target"/> over <paramref name="time"/> seconds.</summary>
    public void Focus(TargetBehaviour? target, float time)
    {
        if (target is null)
        {
            return;
        }
        Tracking().OFF();
        Translate().ON(target.GetPosition() + FocusLift, time, FocusEase, 0f);
    }

    /// <summary>Turns the camera by <paramref name="v"/> degrees about its local axes.</summary>
    public void Ineria(Vector3 v)
    {
        if (cameraTransform.IsAlive())
        {
            cameraTransform.LocalEulerAngles += v;
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        base.OnCreate();
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        if (!cameraTransform.IsAlive())
        {
            return;
        }
        var factor = Math.Min(EngineContext.Current.Clock.DeltaTime * SettleRate, 1f);
        cameraTransform.LocalRotation = Quaternion.Slerp(cameraTransform.LocalRotation, Quaternion.Identity, factor);
    }

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }
}
