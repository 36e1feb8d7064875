using System;
using System.Collections;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Timing;

namespace Slowshot.Game.Library.Kit;

/// <summary>
/// Animates its own object's local pose with one timed run at a time: starting a run stops the one under
/// way where it stands, without its end action.
/// </summary>
public abstract class SimpleAnimation : Component
{
    public bool AnimateOnEnable;

    /// <summary>Seconds a run lasts.</summary>
    public float AnimTime;

    /// <summary>Seconds to wait before a run; 0 waits nothing.</summary>
    public float DelayTime;

    /// <summary>Measure the delay and the run in unscaled time, so they go on while the game is paused.</summary>
    public bool UseRealTime;

    /// <summary>Shrink the object to nothing while the delay runs.</summary>
    public bool HideUntilDelay;

    protected Routine? animateRoutine;
    protected Transform? trans;
    protected RectTransform? rectTrans;

    private protected HiddenScale hiding;

    /// <summary>Set when a run starts; cleared only when a run ends by itself.</summary>
    public bool Animating { get; set; }

    public void StartAnimation(bool reverse = false, Action? endAction = null) => Start(AnimateRoutine(reverse, endAction));

    protected abstract IEnumerator AnimateRoutine(bool reverse, Action? endAction);

    protected override void OnCreate()
    {
        trans = Host.Transform;
        rectTrans = Host.Transform as RectTransform;
    }

    protected override void OnEnable()
    {
        if (AnimateOnEnable)
        {
            StartAnimation();
        }
    }

    protected override void OnDisable() => hiding.Restore();

    private protected void Start(IEnumerator run)
    {
        if (!Host.ActiveInHierarchy)
        {
            return;
        }
        Animating = true;
        hiding.Restart(this, ref animateRoutine, run);
    }

    private protected float FrameTime => TimeExtensions.FrameTime(UseRealTime);

    private protected Wait Delay() => TimeExtensions.Delay(DelayTime, UseRealTime);

    private protected void EndRun(Action? endAction)
    {
        endAction?.Invoke();
        Animating = false;
    }
}
