using System.Collections.Generic;
using Slowshot.Engine.Objects;
using Slowshot.Game.Core;
using Slowshot.Game.Flow;
using Slowshot.Game.Screens;

namespace Slowshot.Game.Play;

/// <summary>
/// The stage controller at the root of a stage's content: its targets in depth order, the next
/// enemy ahead of the bullet, and the end of the stage in a clear or a failure.
/// </summary>
public class StageBehaviour : StageBehaviourBase
{
    /// <summary>This stage's targets, sorted by world z once at creation.</summary>
    public readonly List<TargetBehaviour> targets = new(32);

    /// <summary>The first live enemy whose z lies beyond the bullet's; null without a bullet.</summary>
    public TargetBehaviour? GetTarget()
    {
        var bullet = BulletController.Get();
        if (!bullet.IsAlive())
        {
            return null;
        }
        var z = bullet.GetPosition().Z;
        for (var i = 0; i < targets.Count; i++)
        {
            var target = targets[i];
            if (target.IsAlive() && target.IsLife() && target.nagative && target.GetPosition().Z > z)
            {
                return target;
            }
        }
        return null;
    }

    /// <summary>A clear withdraws a failed view still waiting to open.</summary>
    public override void Clear(float time)
    {
        ViewFailed.ReserveCancel();
        base.Clear(time);
        EndPlay();
    }

    /// <summary>The reticle goes and time runs normally even on a cleared stage, where no failed view opens.</summary>
    public override void Failed(float time)
    {
        base.Failed(time);
        EndPlay();
    }

    /// <summary>Exchange sort on the positions of now; entries of equal z keep their order.</summary>
    public void SortTargets()
    {
        for (var i = 0; i < targets.Count - 1; i++)
        {
            for (var j = i + 1; j < targets.Count; j++)
            {
                if (targets[i].GetPosition().Z > targets[j].GetPosition().Z)
                {
                    (targets[i], targets[j]) = (targets[j], targets[i]);
                }
            }
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        targets.Clear();
        Host.GetComponentsInChildren(targets);
        SortTargets();
    }

    protected override void OnStart()
    {
        base.OnStart();
        // A result view the stage before reserved must not open on this one.
        ViewFailed.ReserveCancel();
        MessageUtil.Cancel(ViewClear.funcON, null, null);
        ViewFailed.OFF();
        ViewClear.OFF();
        InterfaceEventListener.Play(false);
        ViewTabToStart.ON();
    }

    private static void EndPlay()
    {
        TargetCast.OFF();
        InterfaceEventListener.Play(false);
        SlowMotion.End();
    }
}
