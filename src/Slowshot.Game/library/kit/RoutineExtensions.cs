using System;
using System.Collections;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Timing;

namespace Slowshot.Game.Library.Kit;

/// <summary>
/// Routines through a slot the caller owns, so at most one routine per slot runs; delayed and conditional
/// actions; showing or hiding an object now or later. Every routine ends with its component's object.
/// </summary>
public static class RoutineExtensions
{
    /// <summary>Stops what the slot holds, then starts <paramref name="routine"/>; the slot holds it before its first step runs.</summary>
    public static Routine? SafeStartRoutine(this Component component, ref Routine? slot, IEnumerator routine)
    {
        if (slot is not null)
        {
            component.StopRoutine(slot);
        }
        return component.StartRoutine(routine, ref slot);
    }

    /// <summary>Stops what the slot holds and empties it; an empty slot or an ended routine is fine.</summary>
    public static void SafeStopRoutine(this Component component, ref Routine? slot)
    {
        if (slot is not null)
        {
            component.StopRoutine(slot);
        }
        slot = null;
    }

    /// <summary>Runs <paramref name="action"/> after <paramref name="delayTime"/> seconds; it cannot be cancelled on its own.</summary>
    public static void DelayExecute(this Component component, float delayTime, Action? action, bool useRealTime = false) =>
        component.StartRoutine(DelayExecuteRoutine(delayTime, action, useRealTime));

    /// <summary>Like <see cref="DelayExecute"/>, replacing a delayed action still pending in the same slot.</summary>
    public static void SafeDelayExecute(this Component component, ref Routine? slot, float delayTime, Action? action, bool useRealTime = false) =>
        component.SafeStartRoutine(ref slot, DelayExecuteRoutine(delayTime, action, useRealTime));

    public static IEnumerator DelayExecuteRoutine(float delayTime, Action? action, bool useRealTime)
    {
        yield return TimeExtensions.Delay(delayTime, useRealTime);
        action?.Invoke();
    }

    /// <summary>
    /// Runs <paramref name="executionFunction"/> once <paramref name="checkConditionFunction"/> holds, checked once a
    /// frame. After more than <paramref name="timeOutTime"/> real seconds it gives up and runs
    /// <paramref name="timeOutFunction"/> instead; a time-out of 0 waits for ever.
    /// </summary>
    public static void SafeExecute(
        this Component component,
        Action executionFunction,
        Func<bool> checkConditionFunction,
        Action? timeOutFunction = null,
        float timeOutTime = 0f) =>
        component.StartRoutine(SafeExecuteRoutine(executionFunction, checkConditionFunction, timeOutFunction, timeOutTime));

    public static IEnumerator SafeExecuteRoutine(
        Action executionFunction,
        Func<bool> checkConditionFunction,
        Action? timeOutFunction,
        float timeOutTime)
    {
        var elapsed = 0f;
        var ok = checkConditionFunction();
        while (!ok)
        {
            if (elapsed > timeOutTime)
            {
                timeOutFunction?.Invoke();
                yield break;
            }
            ok = checkConditionFunction();
            yield return null;
            if (timeOutTime != 0f)
            {
                elapsed += EngineContext.Current.Clock.UnscaledDeltaTime;
            }
        }
        executionFunction();
    }

    /// <summary>Shows or hides <paramref name="target"/>: at once when <paramref name="delayTime"/> is 0, else after it.</summary>
    public static void HandleActive(this Component component, SceneObject? target, bool value, float delayTime = 0f, bool useRealTime = false)
    {
        if (delayTime != 0f)
        {
            component.StartRoutine(HandleActiveRoutine(target, value, delayTime, useRealTime));
        }
        else if (target.IsAlive())
        {
            target.SetActive(value);
        }
    }

    public static IEnumerator HandleActiveRoutine(SceneObject? target, bool value, float delayTime, bool useRealTime)
    {
        yield return TimeExtensions.Delay(delayTime, useRealTime);
        if (target.IsAlive())
        {
            target.SetActive(value);
        }
    }

    /// <summary>The same routine as <see cref="HandleActiveRoutine(SceneObject?, bool, float, bool)"/>; the component plays no part.</summary>
    public static IEnumerator HandleActiveRoutine(this Component _, SceneObject? target, bool value, float delayTime, bool useRealTime) =>
        HandleActiveRoutine(target, value, delayTime, useRealTime);
}
