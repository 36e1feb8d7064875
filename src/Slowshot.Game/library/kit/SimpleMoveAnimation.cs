/*
 * Moves an object's local position in two independent ways. A component run, started through the
 * base class, enters AnimateRoutine, which works out both ends from where the object stands at
 * that moment, waits out any delay and then steps once per frame. The static MoveRoutine takes a
 * given target and an absolute destination instead, and touches none of the component's state.
 */
using System;
using System.Collections;
using System.Numerics;
using Slowshot.Engine.Animation;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Timing;

namespace Slowshot.Game.Library.Kit;

/// <summary>Shifts its object by <see cref="DeltaPos"/> along <see cref="AnimCurve"/>.</summary>
public class SimpleMoveAnimation : SimpleAnimation
{
    /// <summary>Start <see cref="DeltaPos"/> before where the object stands and end there.</summary>
    public bool MoveToInitPos;

    public Vector3 DeltaPos;

    /// <summary>Progress over normalised time; without keys the move is linear.</summary>
    public AnimationCurve? AnimCurve;

    /// <summary>
    /// The ends and signed shift of the current run, rewritten whenever AnimateRoutine starts, so
    /// they serve one run at a time.
    /// </summary>
    private Vector3 fromPos;
    private Vector3 toPos;
    private Vector3 curDeltaPos;

    /// <summary>Moves <paramref name="target"/> to <paramref name="destPos"/> in game time, through <paramref name="slot"/> on <paramref name="executor"/>.</summary>
    public static void StartMove(
        Component executor,
        Transform target,
        ref Routine? slot,
        Vector3 destPos,
        float maxTime,
        AnimationCurve? curve,
        Action? endAction) =>
        executor.SafeStartRoutine(ref slot, MoveRoutine(target, destPos, maxTime, curve, endAction));

    public static IEnumerator MoveRoutine(Transform target, Vector3 destPos, float maxTime, AnimationCurve? curve, Action? endAction)
    {
        var start = target.LocalPosition;
        var t = 0f;
        while (t < maxTime)
        {
            var k = t / maxTime;
            if (curve is not null)
            {
                k = curve.Evaluate(k);
            }
            // The clamp keeps a curve from overshooting here, while AnimateRoutine uses its curve
            // value as it is.
            target.LocalPosition = Vector3.Lerp(start, destPos, Math.Clamp(k, 0f, 1f));
            yield return null;
            t += EngineContext.Current.Clock.DeltaTime;
        }
        target.LocalPosition = destPos;
        endAction?.Invoke();
    }

    protected override IEnumerator AnimateRoutine(bool reverse, Action? endAction)
    {
        var t = trans!;
        var p = t.LocalPosition;
        // With the object at x = 10 and a shift of 4, a forward run goes from 10 to 14, or from 6
        // to 10 with MoveToInitPos. Reverse swaps the ends, so the first case jumps to 14 and
        // comes back to 10.
        fromPos = MoveToInitPos ? p - DeltaPos : p;
        toPos = fromPos + DeltaPos;
        curDeltaPos = DeltaPos;
        if (reverse)
        {
            (fromPos, toPos) = (toPos, fromPos);
            curDeltaPos = -DeltaPos;
        }
        t.LocalPosition = fromPos;
        if (DelayTime != 0f)
        {
            if (!reverse && HideUntilDelay)
            {
                hiding.Hide(t);
            }
            yield return Delay();
            hiding.Restore();
        }
        for (var elapsed = 0f; elapsed < AnimTime; elapsed += FrameTime)
        {
            var u = elapsed / AnimTime;
            var progress = AnimCurve is { Length: > 0 } ? AnimCurve.Evaluate(u) : u;
            t.LocalPosition = fromPos + curDeltaPos * progress;
            yield return null;
        }
        // Lands exactly on the end even when the last frame fell short or the curve doesn't finish
        // at 1. An AnimTime of 0 skips the loop, and its division, and comes straight here.
        t.LocalPosition = toPos;
        EndRun(endAction);
    }
}
