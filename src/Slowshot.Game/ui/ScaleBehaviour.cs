/*
 * ON records the current scale and the target, then the inherited update waits out the delay and
 * feeds ApplyProgress values up to 1.
 */
using System.Numerics;

namespace Slowshot.Game.Ui;

/// <summary>Tweens the local scale.</summary>
public class ScaleBehaviour : MotionBehaviour
{
    protected Vector3 from;

    /// <summary>The scale at creation until a motion sets another target.</summary>
    protected Vector3 to;

    public void ON(Vector3 target, float duration, float ease, float delay, MotionEndAction endAction)
    {
        // Read before the delay, so scale changes made while waiting are overwritten.
        from = Transform().LocalScale;
        to = target;
        StartMotion(duration, ease, delay, endAction);
    }

    public Vector3 Scale()
    {
        Transform();
        return to;
    }

    protected override void ApplyProgress(float t) => Transform().LocalScale = from + (to - from) * TweenEase.Factor(t, ease);

    protected override void OnCreate()
    {
        // A second run would stop a running motion and replace its target.
        if (cachedTransform is not null)
        {
            return;
        }
        base.OnCreate();
        to = Transform().LocalScale;
    }
}
