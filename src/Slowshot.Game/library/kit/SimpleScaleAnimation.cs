/*
 * Changes an object's local scale over time, measured from the scale it has when the run starts,
 * so repeated forward runs add up unless ScaleToInitScale is set. During a delay the object keeps
 * its current scale or is hidden; the run's start scale is applied only afterwards.
 */
using System;
using System.Collections;
using System.Numerics;
using Slowshot.Engine.Animation;

namespace Slowshot.Game.Library.Kit;

/// <summary>Grows or shrinks its object by <see cref="DeltaScale"/> along <see cref="AnimCurve"/>; a reverse run mirrors the curve.</summary>
public class SimpleScaleAnimation : SimpleAnimation
{
    /// <summary>Start <see cref="DeltaScale"/> below the object's scale and end at it.</summary>
    public bool ScaleToInitScale;

    public Vector3 DeltaScale;

    public AnimationCurve? AnimCurve;

    protected override IEnumerator AnimateRoutine(bool reverse, Action? endAction)
    {
        var t = trans!;
        var delta = DeltaScale;
        // Read before Hide, so the ends don't come from the scale used for hiding.
        var s = t.LocalScale;
        var from = ScaleToInitScale ? s - DeltaScale : s;
        var to = from + DeltaScale;
        if (reverse)
        {
            (from, to) = (to, from);
            delta = -DeltaScale;
        }
        if (DelayTime != 0f)
        {
            if (!reverse && HideUntilDelay)
            {
                hiding.Hide(t);
            }
            yield return Delay();
            hiding.Forget();
            t.LocalScale = from;
        }
        for (var elapsed = 0f; elapsed < AnimTime; elapsed += FrameTime)
        {
            float progress;
            if (AnimCurve is not { Length: > 0 })
            {
                progress = elapsed / AnimTime;
            }
            else if (reverse)
            {
                // Retraces the forward run backwards. If the curve gives 0.1 at a quarter, a
                // forward run from 1 to 1.5 shows 1.05 there; the reverse run at three quarters
                // gets 1 - 0.1 = 0.9, and 1.5 - 0.5 * 0.9 is 1.05 again.
                progress = 1f - AnimCurve.Evaluate((AnimTime - elapsed) / AnimTime);
            }
            else
            {
                progress = AnimCurve.Evaluate(elapsed / AnimTime);
            }
            t.LocalScale = from + delta * progress;
            yield return null;
        }
        t.LocalScale = to;
        EndRun(endAction);
    }
}
