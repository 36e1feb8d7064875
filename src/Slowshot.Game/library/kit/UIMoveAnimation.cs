/*
 * Slides a UI element between positions measured from InitPos, which OnCreate records, so repeated
 * plays don't add up as they would from the current position. AnimateRoutine handles the plain
 * forward or reverse move, and TwoCurveRoutine a forward move with a separate curve for one axis.
 * Both go through the base's Play, so one replaces the other, and both finish by setting the exact
 * end position and calling End.
 */
using System;
using System.Collections;
using System.Numerics;
using Slowshot.Engine.Animation;
using Slowshot.Engine.Objects;

namespace Slowshot.Game.Library.Kit;

/// <summary>Moves the element's anchored position by <see cref="deltaPos"/> along <see cref="animCurve"/>.</summary>
public class UIMoveAnimation : UIAnimation
{
    /// <summary>
    /// Compared with a squared distance, so the element counts as at its initial position within
    /// about 0.00001 units.
    /// </summary>
    private const float AtInitSquared = 9.99999944e-11f;

    /// <summary>Start <see cref="deltaPos"/> before the initial position and end at it.</summary>
    public bool moveToInitPos;

    public Vector2 deltaPos;

    /// <summary>Progress over normalised time, used unclamped; without keys the move is linear.</summary>
    public AnimationCurve? animCurve;

    public RectTransform? rectTrans;

    /// <summary>
    /// Plays and CheckInitState measure from this, so setting it moves the whole path from the next
    /// play on.
    /// </summary>
    public Vector2 InitPos { get; set; }

    public Vector3 InitScale { get; set; }

    /// <summary>
    /// Puts the element back without stopping a play under way, which goes on to write its own
    /// position.
    /// </summary>
    public void Init()
    {
        if (rectTrans.IsAlive())
        {
            rectTrans.AnchoredPosition = InitPos;
            rectTrans.LocalScale = InitScale;
        }
    }

    /// <summary>
    /// Going through Abs makes repeated calls harmless: with an X of -80, asking for right gives 80
    /// however often it is called. Y is kept.
    /// </summary>
    public void SetMoveDirection(bool moveToRight) =>
        deltaPos = new Vector2(moveToRight ? MathF.Abs(deltaPos.X) : -MathF.Abs(deltaPos.X), deltaPos.Y);

    public override bool CheckInitState() =>
        rectTrans.IsAlive() && Vector2.DistanceSquared(rectTrans.AnchoredPosition, InitPos) < AtInitSquared;

    /// <summary>A forward move whose <paramref name="xAxis"/> (or y) follows <paramref name="axisCurve"/> and the other axis <see cref="animCurve"/>.</summary>
    public void StartAnimationWithAdditionalCurve(bool xAxis, AnimationCurve axisCurve, Action? endAction = null) =>
        Play(TwoCurveRoutine(xAxis, axisCurve, endAction));

    protected override void OnCreate()
    {
        rectTrans = Host.Transform as RectTransform;
        if (rectTrans is not null)
        {
            InitPos = rectTrans.AnchoredPosition;
            InitScale = rectTrans.LocalScale;
        }
    }

    protected override IEnumerator AnimateRoutine(bool reverse, bool fromCurState, Action? endAction)
    {
        var rect = rectTrans!;
        // With InitPos at x = 0 and a shift of 100, a forward play goes from 0 to 100, or from
        // -100 to 0 with moveToInitPos; reverse swaps the two ends.
        var from = moveToInitPos ? InitPos - deltaPos : InitPos;
        var to = from + deltaPos;
        var delta = deltaPos;
        if (reverse)
        {
            (from, to) = (to, from);
            delta = -delta;
        }
        if (fromCurState)
        {
            from = rect.AnchoredPosition;
        }
        // Set before the delay, so the element waits at its starting place.
        rect.AnchoredPosition = from;
        if (delayTime != 0f)
        {
            if (!reverse && hideUntilDelay)
            {
                hiding.Hide(rect);
            }
            yield return Wait(delayTime);
            hiding.Forget();
            // After a delay the element takes the recorded scale, whatever it had before; a play
            // without a delay leaves the scale alone.
            rect.LocalScale = InitScale;
        }
        for (var elapsed = 0f; elapsed < animTime; elapsed += TimeStep)
        {
            rect.AnchoredPosition = from + delta * Progress(animCurve, elapsed / animTime);
            yield return null;
        }
        rect.AnchoredPosition = to;
        End(endAction);
    }

    private IEnumerator TwoCurveRoutine(bool xAxis, AnimationCurve axisCurve, Action? endAction)
    {
        var rect = rectTrans!;
        if (delayTime != 0f)
        {
            yield return Wait(delayTime);
            rect.LocalScale = InitScale;
        }
        // Worked out after the delay, so the element stays where it was while waiting, and changes
        // to InitPos or deltaPos made meanwhile still count.
        var from = moveToInitPos ? InitPos - deltaPos : InitPos;
        var to = from + deltaPos;
        for (var elapsed = 0f; elapsed < animTime; elapsed += TimeStep)
        {
            var u = elapsed / animTime;
            var main = Progress(animCurve, u);
            var axis = Progress(axisCurve, u);
            // With a shift of (100, 40), an axis value of 0.5 and a main value of 0.25, xAxis
            // gives an offset of (50, 10); otherwise it is (25, 20).
            rect.AnchoredPosition = xAxis
                ? new Vector2(from.X + deltaPos.X * axis, from.Y + deltaPos.Y * main)
                : new Vector2(from.X + deltaPos.X * main, from.Y + deltaPos.Y * axis);
            yield return null;
        }
        rect.AnchoredPosition = to;
        End(endAction);
    }

    /// <summary>
    /// A missing or empty curve gives u itself. Curve values outside 0 to 1 pass through, so a move
    /// can overshoot its ends.
    /// </summary>
    internal static float Progress(AnimationCurve? curve, float u) => curve is { Length: > 0 } ? curve.Evaluate(u) : u;
}
