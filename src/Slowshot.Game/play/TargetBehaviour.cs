using System.Collections.Generic;
using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Physics;
using Slowshot.Game.Core;

namespace Slowshot.Game.Play;

/// <summary>
/// Anything the bullet can kill. Every target of the loaded scenes is listed while its object
/// lives; enemies (<see cref="nagative"/>) must all die for a stage to be cleared.
/// </summary>
public class TargetBehaviour : TransformBehaviour
{
    /// <summary>Every target alive in any loaded scene, in order of creation.</summary>
    public static List<TargetBehaviour> targets => SessionState<List<TargetBehaviour>>.Value;

    /// <summary>An enemy that must be killed; false for hostages.</summary>
    public bool nagative = true;

    public bool life = true;

    /// <summary>The live enemies of all loaded scenes.</summary>
    public static int GetLifeTargets()
    {
        var count = 0;
        for (var i = 0; i < targets.Count; i++)
        {
            if (targets[i].IsLife() && targets[i].nagative)
            {
                count++;
            }
        }
        return count;
    }

    public virtual bool IsLife() => life;

    public bool IsNagative() => nagative;

    public Vector3 GetPosition() => Transform().Position;

    public virtual void Die()
    {
        life = false;
        var counter = TargetCounter.Get();
        if (counter.IsAlive())
        {
            counter.Refresh();
        }
    }

    protected override void OnCreate()
    {
        if (cachedTransform is not null)
        {
            return;
        }
        base.OnCreate();
        targets.Add(this);
    }

    protected override void OnDestroy() => targets.Remove(this);

    protected override void OnTriggerEnter(Collider other)
    {
    }
}
