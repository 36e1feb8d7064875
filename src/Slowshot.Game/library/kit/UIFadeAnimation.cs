using System;
using System.Collections;
using Slowshot.Engine.UI;

namespace Slowshot.Game.Library.Kit;

/// <summary>
/// Fades the element's group opacity between 0 and <see cref="fadeOutValue"/>, back and forth; with
/// <see cref="repeatNum"/> N it ends on the N-th arrival at the end value, and with 0 it never ends.
/// </summary>
public class UIFadeAnimation : UIAnimation
{
    public float fadeOutValue = 1f;
    public bool startFromTransparent;
    public int repeatNum;
    public CanvasGroup? canvasGroup;

    public override bool CheckInitState() => false;

    protected override void OnCreate()
    {
        canvasGroup = Host.GetComponent<CanvasGroup>();
        if (canvasGroup is not null)
        {
            canvasGroup.Alpha = 1f;
        }
    }

    protected override IEnumerator AnimateRoutine(bool reverse, bool fromCurState, Action? endAction)
    {
        var group = canvasGroup!;
        var start = startFromTransparent ? 0f : fadeOutValue;
        var end = startFromTransparent ? fadeOutValue : 0f;
        if (reverse)
        {
            (start, end) = (end, start);
        }
        group.Alpha = fromCurState ? MathF.Max(group.Alpha, 0f) : start;
        if (delayTime != 0f)
        {
            yield return Wait(delayTime);
        }
        if (animTime <= 0f)
        {
            // A pass that takes no time lands on its end value at once, instead of dividing by zero.
            group.Alpha = end;
            End(repeatNum != 0 ? endAction : null);
            yield break;
        }
        var legFrom = start;
        var legTo = end;
        var elapsed = 0f;
        var passes = 0;
        while (true)
        {
            group.Alpha = legFrom + Math.Clamp(elapsed / animTime, 0f, 1f) * (legTo - legFrom);
            if (elapsed > animTime)
            {
                if (repeatNum != 0 && legTo == end && ++passes >= repeatNum)
                {
                    End(endAction);
                    yield break;
                }
                elapsed -= animTime;
                legFrom = legFrom == start ? end : start;
                legTo = legTo == start ? end : start;
            }
            yield return null;
            elapsed += TimeStep;
        }
    }
}
