/*
 * Rotates an object by one of two component runs or by a static helper. AnimateRoutine adds to the
 * Euler angles frame by frame, while TurnRoutine interpolates to fixed end angles; both go through
 * the base's Start and its single run slot, so starting one replaces the other. RotateRoutine
 * turns a given target with quaternions and leaves the component's fields alone.
 */
using System;
using System.Collections;
using System.Numerics;
using Slowshot.Engine.Animation;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Timing;

namespace Slowshot.Game.Library.Kit;

/// <summary>Spins its object at <see cref="RotateSpeeds"/>, or turns it to given angles; every run starts from <see cref="initAngles"/>.</summary>
public class SimpleRotateAnimation : SimpleAnimation
{
    /// <summary>Degrees per second about the local x, y and z axes.</summary>
    public Vector3 RotateSpeeds;

    public Vector3 initAngles;

    /// <summary>Turns <paramref name="target"/> to <paramref name="destRot"/> in game time, through <paramref name="slot"/> on <paramref name="executor"/>.</summary>
    public static void StartRotate(
        Component executor,
        Transform target,
        ref Routine? slot,
        Quaternion destRot,
        float maxTime,
        AnimationCurve? curve,
        Action? endAction) =>
        executor.SafeStartRoutine(ref slot, RotateRoutine(target, destRot, maxTime, curve, endAction));

    public static IEnumerator RotateRoutine(Transform target, Quaternion destRot, float maxTime, AnimationCurve? curve, Action? endAction)
    {
        var start = target.LocalRotation;
        var t = 0f;
        while (t < maxTime)
        {
            var k = t / maxTime;
            if (curve is not null)
            {
                k = curve.Evaluate(k);
            }
            // Quaternion.Lerp takes the shorter way round, unlike TurnRoutine, which treats each
            // Euler angle as a plain number.
            target.LocalRotation = Quaternion.Lerp(start, destRot, Math.Clamp(k, 0f, 1f));
            yield return null;
            t += EngineContext.Current.Clock.DeltaTime;
        }
        target.LocalRotation = destRot;
        endAction?.Invoke();
    }

    /// <summary>
    /// Call this after OnCreate, which overwrites initAngles with the object's own angles. A run
    /// reads initAngles once, after its delay, but AnimateRoutine reads RotateSpeeds on every
    /// frame.
    /// </summary>
    public void Init(Vector3 initAngles, Vector3 rotateSpeeds)
    {
        this.initAngles = initAngles;
        RotateSpeeds = rotateSpeeds;
    }

    /// <summary>Turns from <see cref="initAngles"/> to <paramref name="endAngles"/>, axis by axis, with no wrap to the shorter way.</summary>
    public void StartAnimation(Vector3 endAngles, Action? endAction) => Start(TurnRoutine(endAngles, endAction));

    protected override void OnCreate()
    {
        base.OnCreate();
        initAngles = Host.Transform.LocalEulerAngles;
    }

    protected override IEnumerator AnimateRoutine(bool reverse, Action? endAction)
    {
        var t = trans!;
        if (DelayTime != 0f)
        {
            if (HideUntilDelay)
            {
                hiding.Hide(t);
            }
            yield return Delay();
            hiding.Restore();
        }
        var angles = initAngles;
        // An AnimTime of 0 spins until the run is stopped from outside, so EndRun and the end
        // action are not reached.
        for (var elapsed = 0f; AnimTime == 0f || elapsed < AnimTime; elapsed += FrameTime)
        {
            // The sum is kept in a local and not read back from the transform. The step comes
            // before the yield, so at 90 degrees per second and 0.02 s frames the first frame
            // already shows 1.8 degrees.
            angles += RotateSpeeds * FrameTime;
            t.LocalEulerAngles = angles;
            yield return null;
        }
        EndRun(endAction);
    }

    private IEnumerator TurnRoutine(Vector3 endAngles, Action? endAction)
    {
        var t = trans!;
        if (DelayTime != 0f)
        {
            if (HideUntilDelay)
            {
                hiding.Hide(t);
            }
            yield return Delay();
            hiding.Restore();
        }
        var start = initAngles;
        for (var elapsed = 0f; elapsed < AnimTime; elapsed += FrameTime)
        {
            // From 350 to 10 degrees this turns back through 340 degrees, passing 180 at half
            // time.
            t.LocalEulerAngles = start + (endAngles - start) * Math.Clamp(elapsed / AnimTime, 0f, 1f);
            yield return null;
        }
        t.LocalEulerAngles = endAngles;
        EndRun(endAction);
    }
}
