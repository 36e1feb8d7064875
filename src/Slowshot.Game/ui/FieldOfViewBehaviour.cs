using System;
using System.Collections.Generic;
using Slowshot.Engine.Objects;
using Slowshot.Game.Core;
using EngineCamera = Slowshot.Engine.Rendering.Camera;

namespace Slowshot.Game.Ui;

/// <summary>
/// Eases the field of view of every camera of its subtree in real time. Idle (disabled) until
/// <see cref="ON"/> starts a tween; it disables itself again when the tween ends.
/// </summary>
public class FieldOfViewBehaviour : Component
{
    /// <summary>Where a tween starts along its curve, so it moves from the first frame.</summary>
    private const float StartProgress = 0.5f;

    private readonly List<EngineCamera> cameras = new(2);
    private float fovFrom;
    private float fovTo;
    private float progress;
    private float fixedProgress;

    /// <summary>Progress per second.</summary>
    private float speed = 1f;

    /// <summary>Exponent of the sine ease.</summary>
    private float ease = 2f;

    private Callback? finishCallback;

    /// <summary>Receives the field of view, in degrees, as the tween sets it.</summary>
    public event Action<float>? onChange;

    /// <summary>
    /// Starts a tween to <paramref name="target"/> degrees over <paramref name="duration"/> real
    /// seconds; false when the view is there already. A duration of 0 or less jumps at once.
    /// </summary>
    public bool ON(float target, float duration)
    {
        if (Get() == target)
        {
            return false;
        }
        // A negative duration would give a tween that runs backwards for ever; treat it as a jump.
        if (duration <= 0f)
        {
            Set(target);
            onChange?.Invoke(Get());
            return true;
        }
        progress = StartProgress;
        fixedProgress = StartProgress;
        fovFrom = Get();
        fovTo = target;
        speed = 2f / duration;
        Enabled = true;
        return true;
    }

    /// <summary>The first camera's field of view, in degrees; 0 without cameras.</summary>
    public float Get() => cameras.Count > 0 ? cameras[0].FieldOfView : 0f;

    public void Set(float value)
    {
        for (var i = 0; i < cameras.Count; i++)
        {
            cameras[i].FieldOfView = value;
        }
    }

    public void SetCallback(Action<object?, object?>? action, object? wParam, object? lParam)
    {
        if (action is not null)
        {
            finishCallback = new Callback(action, wParam, lParam);
        }
    }

    public bool IsAction() => Enabled;

    public List<EngineCamera> GetList() => cameras;

    public void SetEnabled(bool on)
    {
        if (Enabled != on)
        {
            Enabled = on;
        }
    }

    protected override void OnCreate()
    {
        Host.GetComponentsInChildren(cameras);
        Enabled = false;
    }

    protected override void OnUpdate()
    {
        progress += Util.ClampedUnscaledDelta(false) * speed;
        var p = Step();
        if (p == progress && onChange is not null)
        {
            onChange(Get());
        }
        if (p < 1f)
        {
            return;
        }
        // Ends its own run before calling back, so a callback that starts the next tween keeps it running.
        Set(fovTo);
        SetEnabled(false);
        FinishCallback.Fire(ref finishCallback);
    }

    /// <summary>The physics step keeps the view smooth between frames; only the frame step ends the tween.</summary>
    protected override void OnFixedUpdate()
    {
        fixedProgress += Util.ClampedFixedUnscaledDelta(false) * speed;
        var p = Step();
        if (p == fixedProgress && onChange is not null)
        {
            onChange(Get());
        }
    }

    /// <summary>Sets the view for the further of the two progresses and returns that progress.</summary>
    private float Step()
    {
        var p = Math.Max(progress, fixedProgress);
        var e = Math.Clamp(MathF.Sin(MathF.Pow(p, ease) * MathF.PI / 2f), 0f, 1f);
        Set(fovFrom + (fovTo - fovFrom) * e);
        return p;
    }
}
