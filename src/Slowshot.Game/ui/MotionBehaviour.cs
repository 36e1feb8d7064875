using System;
using Slowshot.Game.Core;

namespace Slowshot.Game.Ui;

/// <summary>
/// Base of the tweens with a delay, an end action and a finish callback. Idle (disabled) until a
/// start call; then it waits out its delay and moves with the shared ease over scaled time.
/// </summary>
public class MotionBehaviour : DelayBehaviour
{
    /// <summary>Progress per second.</summary>
    public float fSpeed = 1f;

    protected float progress;
    protected float ease = 2f;
    protected MotionEndAction endAction;
    protected Callback? finishCallback;

    /// <summary>Values that are not positive leave the previous speed, ease and delay in place.</summary>
    public void StartMotion(float duration, float ease, float delay, MotionEndAction endAction)
    {
        progress = 0f;
        if (duration > 0f)
        {
            fSpeed = 1f / duration;
        }
        if (ease > 0f)
        {
            this.ease = ease;
        }
        if (delay > 0f)
        {
            this.delay = delay;
        }
        this.endAction = endAction;
        SetEnabled(true);
    }

    public void SetCallback(Action<object?, object?>? action, object? wParam, object? lParam) =>
        FinishCallback.Refill(ref finishCallback, action, wParam, lParam);

    public bool IsAction() => Enabled && Host.ActiveInHierarchy;

    /// <summary>Changes the enabled flag only when it differs.</summary>
    public void SetEnabled(bool on) => Enabled = on;

    /// <summary>Shows the motion at a progress from 0 to 1.</summary>
    protected virtual void ApplyProgress(float t)
    {
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetEnabled(false);
    }

    protected override void OnUpdate()
    {
        if (!TweenClock.Advance(ref delay, ref progress, fSpeed))
        {
            return;
        }
        ApplyProgress(Math.Min(progress, 1f));
        if (progress < 1f)
        {
            return;
        }
        SetEnabled(false);
        if (endAction == MotionEndAction.COMPONENT_DESTROY)
        {
            Destroy(this);
        }
        else if (endAction == MotionEndAction.DESTROY)
        {
            Destroy(Host);
        }
        FinishCallback.Fire(ref finishCallback);
    }
}
