using System;
using System.Collections.Generic;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;
using Slowshot.Game.Core;

namespace Slowshot.Game.Play;

/// <summary>
/// An eased dolly zoom: moves the first camera of the rig along its local z, so the distance is
/// minus that z. Idle (disabled) until a zoom starts; it advances on real time, by frame and by
/// physics step, whichever is further.
/// </summary>
public class ZoomBehaviour : Component
{
    private readonly List<Camera> cameras = new(2);
    private Transform? dolly;
    private float zoomFrom;
    private float zoomTo;
    private float progress;
    private float fixedProgress;
    private float speed = 1f;
    private float ease;
    private float defaultDistance;
    private Callback? finishCallback;

    /// <summary>Raised with the new distance.</summary>
    public event Action<float>? onChange;

    public float Get() => dolly.IsAlive() ? -dolly.LocalPosition.Z : 0f;

    public void Set(float distance)
    {
        if (!dolly.IsAlive())
        {
            return;
        }
        var position = dolly.LocalPosition;
        position.Z = -distance;
        dolly.LocalPosition = position;
    }

    /// <summary>The distance the rig had before its first zoom.</summary>
    public float GetDefault() => defaultDistance;

    public List<Camera> GetList() => cameras;

    public bool IsAction() => Enabled;

    public void SetCallback(Action<object?, object?>? action, object? wParam, object? lParam)
    {
        if (action is not null)
        {
            finishCallback = new Callback(action, wParam, lParam);
        }
    }

    /// <summary>Zooms from the current distance to <paramref name="distance"/> over <paramref name="duration"/> seconds of real time.</summary>
    public void ON(float distance, float duration, float ease)
    {
        zoomFrom = Get();
        zoomTo = distance;
        speed = duration > 0f ? 1f / duration : speed;
        this.ease = ease;
        progress = 0f;
        fixedProgress = 0f;
        Enabled = true;
    }

    public void ApplyProgress(float t)
    {
        var shaped = ease == 0f || ease == 1f ? t : MathF.Pow(t, ease);
        var s = Math.Clamp(MathF.Sin(shaped * MathF.PI * 0.5f), 0f, 1f);
        Set(zoomFrom + (zoomTo - zoomFrom) * s);
    }

    protected override void OnCreate()
    {
        cameras.Clear();
        Host.GetComponentsInChildren(cameras);
        dolly = cameras.Count > 0 ? cameras[0].Host.Transform : null;
        Enabled = false;
    }

    protected override void OnStart() => defaultDistance = Get();

    protected override void OnUpdate()
    {
        progress += Util.ClampedUnscaledDelta(false) * speed;
        var a = Math.Max(fixedProgress, progress);
        ApplyProgress(a);
        if (onChange is not null && a == progress)
        {
            onChange(Get());
        }
        if (a >= 1f)
        {
            // Idle first, so a callback that starts another zoom is not switched off by the end of this one.
            Enabled = false;
            if (finishCallback is not null)
            {
                var finished = finishCallback;
                finishCallback = null;
                finished.Invoke(true);
            }
        }
    }

    protected override void OnFixedUpdate()
    {
        fixedProgress += Util.ClampedFixedUnscaledDelta(false) * speed;
        var a = Math.Max(progress, fixedProgress);
        ApplyProgress(a);
        if (onChange is not null && a == fixedProgress)
        {
            onChange(Get());
        }
    }
}
