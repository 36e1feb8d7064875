using System;
using System.Collections;
using System.Numerics;
using Slowshot.Engine.Objects;

namespace Slowshot.Game.Library.Kit;

/// <summary>Spins the element about the screen axis at <see cref="rotateSpeed"/>; with <see cref="UIAnimation.animTime"/> 0 it spins until stopped.</summary>
public class UIRotateAnimation : UIAnimation
{
    /// <summary>Degrees per second.</summary>
    public float rotateSpeed;

    public RectTransform? rectTrans;

    public float initAngleZ;

    public override bool CheckInitState() => rectTrans.IsAlive() && rectTrans.LocalEulerAngles.Z == initAngleZ;

    protected override void OnCreate()
    {
        rectTrans = Host.Transform as RectTransform;
        initAngleZ = Host.Transform.LocalEulerAngles.Z;
    }

    protected override IEnumerator AnimateRoutine(bool reverse, bool fromCurState, Action? endAction)
    {
        var rect = rectTrans!;
        if (delayTime != 0f)
        {
            if (hideUntilDelay)
            {
                hiding.Hide(rect);
            }
            yield return Wait(delayTime);
            hiding.Restore();
        }
        var angle = fromCurState ? rect.LocalEulerAngles.Z : initAngleZ;
        // The angle advances on the same clock as the duration, so a slowed game does not overspin.
        for (var elapsed = 0f; animTime == 0f || elapsed < animTime; elapsed += TimeStep)
        {
            angle += TimeStep * rotateSpeed;
            rect.LocalEulerAngles = new Vector3(0f, 0f, angle);
            yield return null;
        }
        rect.LocalEulerAngles = new Vector3(0f, 0f, rotateSpeed * animTime);
        End(endAction);
    }
}
