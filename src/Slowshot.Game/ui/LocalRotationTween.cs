/*
 * Begin records the current rotation and the target and enables the component; OnUpdate then
 * blends between them each frame until progress reaches 1.
 */
using System.Numerics;
using Slowshot.Engine.Hosting;
using Slowshot.Game.Core;

namespace Slowshot.Game.Ui;

/// <summary>Turns the local rotation towards a target with the shared ease over scaled time, then stops itself.</summary>
public abstract class LocalRotationTween : TransformBehaviour
{
    protected Quaternion from = Quaternion.Identity;
    protected Quaternion to = Quaternion.Identity;
    protected float progress;

    /// <summary>Progress per second.</summary>
    protected float speed = 1f;

    protected float ease = 2f;

    /// <summary>
    /// Starting at 0.5 with ease 2 gives sin(π/8), about 0.38, so the turn opens with a jump.
    /// </summary>
    protected void Begin(Quaternion target, float startProgress)
    {
        from = Transform().LocalRotation;
        to = target;
        progress = startProgress;
        Enabled = true;
    }

    protected override void OnUpdate()
    {
        progress += EngineContext.Current.Clock.DeltaTime * speed;
        var transform = Transform();
        // Past 1 the sine can fall again, so the target is set exactly.
        if (progress >= 1f)
        {
            transform.LocalRotation = to;
            Enabled = false;
            return;
        }
        transform.LocalRotation = Quaternion.Lerp(from, to, TweenEase.Factor(progress, ease));
    }
}
