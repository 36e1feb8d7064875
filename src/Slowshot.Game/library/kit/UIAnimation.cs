using System;
using System.Collections;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Timing;

namespace Slowshot.Game.Library.Kit;

/// <summary>
/// Animates one property of a UI element: forwards each time the element is enabled when
/// <see cref="animateOnEnable"/> is set, or on request. A new play replaces the one under way.
/// </summary>
public abstract class UIAnimation : Component
{
    public bool animating;
    public bool animateOnEnable;

    /// <summary>Measure the delay and the play in unscaled time, so they run while the game is paused.</summary>
    public bool useRealTime = true;

    /// <summary>Seconds to wait before animating; 0 starts at once.</summary>
    public float delayTime;

    /// <summary>Seconds one pass lasts.</summary>
    public float animTime;

    /// <summary>Hold the element at zero scale during the delay (move, rotate and scale).</summary>
    public bool hideUntilDelay;

    protected Routine? animateRoutine;

    private protected HiddenScale hiding;

    public void StartAnimation(bool reverse = false, bool fromCurState = false, Action? endAction = null) =>
        Play(AnimateRoutine(reverse, fromCurState, endAction));

    /// <summary>True when the element shows its initial state.</summary>
    public abstract bool CheckInitState();

    protected abstract IEnumerator AnimateRoutine(bool reverse, bool fromCurState, Action? endAction);

    protected override void OnEnable()
    {
        if (animateOnEnable)
        {
            StartAnimation();
        }
    }

    protected override void OnDisable() => hiding.Restore();

    private protected void Play(IEnumerator play)
    {
        if (!Host.ActiveInHierarchy)
        {
            return;
        }
        animating = true;
        hiding.Restart(this, ref animateRoutine, play);
    }

    private protected float TimeStep => TimeExtensions.FrameTime(useRealTime);

    private protected Wait Wait(float seconds) => TimeExtensions.Delay(seconds, useRealTime);

    private protected void End(Action? endAction)
    {
        endAction?.Invoke();
        animating = false;
    }
}
