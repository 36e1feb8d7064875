/*
 * Blinks a CanvasGroup by waiting and flipping its opacity in an endless loop. The loop never
 * calls End, so a play has no end of its own and its end action is not run.
 */
using System;
using System.Collections;
using Slowshot.Engine.UI;

namespace Slowshot.Game.Library.Kit;

/// <summary>Toggles the element's group opacity between 0 and 1 every <see cref="intervalTime"/> seconds, until stopped.</summary>
public class UIBlinkAnimation : UIAnimation
{
    public float intervalTime;
    public bool startFromTransparent = true;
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
        // Playing needs a CanvasGroup on the same object, looked up in OnCreate.
        var group = canvasGroup!;
        if (fromCurState)
        {
            group.Alpha = group.Alpha > 0f ? group.Alpha : 0f;
        }
        else
        {
            group.Alpha = startFromTransparent ? 0f : 1f;
        }
        if (delayTime != 0f)
        {
            yield return Wait(delayTime);
        }
        while (true)
        {
            yield return Wait(intervalTime);
            // Only an opacity of exactly 0 flips to 1, so a play taken up at 0.4 goes to 0 first
            // and then to 1.
            group.Alpha = group.Alpha == 0f ? 1f : 0f;
        }
    }
}
