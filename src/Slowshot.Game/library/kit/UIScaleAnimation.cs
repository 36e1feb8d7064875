/*
 * Plays a scale change between two ends worked out from initScale and deltaScale. OnCreate records
 * the resting scale, which AnimateRoutine builds both ends from and CheckInitState compares
 * against. GetInfo and SetInfo carry the settings between instances but leave out initScale, so
 * each element keeps its own resting scale.
 */
using System;
using System.Collections;
using System.Numerics;
using Slowshot.Engine.Animation;
using Slowshot.Engine.Objects;

namespace Slowshot.Game.Library.Kit;

/// <summary>Scales the element by <see cref="deltaScale"/> along <see cref="animCurve"/>; a reverse play mirrors the curve, retracing the forward path.</summary>
public class UIScaleAnimation : UIAnimation
{
    /// <summary>
    /// Compared with a squared distance, so the tolerance is about 0.00001 in scale.
    /// </summary>
    private const float AtInitSquared = 9.99999944e-11f;

    /// <summary>Start <see cref="deltaScale"/> below the initial scale and end at it.</summary>
    public bool scaleToInitScale;

    public Vector3 deltaScale;

    public AnimationCurve? animCurve;

    /// <summary>The element's scale when it was created.</summary>
    public Vector3 initScale;

    public RectTransform? rectTrans;

    public UIScaleAnimationInfo GetInfo() => new(useRealTime, delayTime, animTime, scaleToInitScale, deltaScale, animCurve);

    /// <summary>
    /// A routine past its delay still picks up a new animTime or animCurve each frame, but keeps
    /// the ends it has computed.
    /// </summary>
    public void SetInfo(ref UIScaleAnimationInfo info)
    {
        useRealTime = info.useRealTime;
        delayTime = info.delayTime;
        animTime = info.animTime;
        scaleToInitScale = info.scaleToInitScale;
        deltaScale = info.deltaScale;
        animCurve = info.animCurve;
    }

    public override bool CheckInitState() =>
        rectTrans.IsAlive() && Vector3.DistanceSquared(rectTrans.LocalScale, initScale) < AtInitSquared;

    protected override void OnCreate()
    {
        rectTrans = Host.Transform as RectTransform;
        initScale = Host.Transform.LocalScale;
    }

    protected override IEnumerator AnimateRoutine(bool reverse, bool fromCurState, Action? endAction)
    {
        var rect = rectTrans!;
        if (delayTime != 0f)
        {
            if (!reverse && hideUntilDelay)
            {
                hiding.Hide(rect);
            }
            yield return Wait(delayTime);
            hiding.Forget();
            rect.LocalScale = initScale;
        }
        var delta = deltaScale;
        // With initScale 1 and deltaScale 0.2 this runs 1 to 1.2, or 0.8 to 1 when
        // scaleToInitScale is set; reverse swaps the ends.
        var from = scaleToInitScale ? initScale - deltaScale : initScale;
        var to = from + deltaScale;
        if (reverse)
        {
            (from, to) = (to, from);
            delta = -delta;
        }
        if (fromCurState)
        {
            from = rect.LocalScale;
        }
        for (var elapsed = 0f; elapsed < animTime; elapsed += TimeStep)
        {
            float p;
            // A null or empty curve gives linear progress. With animTime 0 the loop is skipped, so
            // nothing divides by zero.
            if (animCurve is not { Length: > 0 })
            {
                p = elapsed / animTime;
            }
            else if (reverse)
            {
                // With from and delta already swapped, this gives the forward scale at animTime -
                // elapsed.
                p = 1f - animCurve.Evaluate((animTime - elapsed) / animTime);
            }
            else
            {
                p = animCurve.Evaluate(elapsed / animTime);
            }
            rect.LocalScale = from + delta * p;
            yield return null;
        }
        // The loop stops before evaluating progress 1, so the exact end is set here.
        rect.LocalScale = to;
        End(endAction);
    }
}
