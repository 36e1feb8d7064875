using System.Collections;
using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Timing;

namespace Slowshot.Game.Library.Kit;

/// <summary>
/// The scale an animation took away to hide its object during a delay. A run stopped before the delay ends
/// gives it back, so the next run does not take zero for the object's own scale.
/// </summary>
internal struct HiddenScale
{
    private Transform? hidden;
    private Vector3 scale;

    public readonly bool IsHidden => hidden is not null;

    /// <summary>The scale the object had before it was hidden.</summary>
    public readonly Vector3 Remembered => scale;

    public void Hide(Transform target)
    {
        if (hidden is null)
        {
            scale = target.LocalScale;
        }
        hidden = target;
        target.LocalScale = Vector3.Zero;
    }

    /// <summary>Ends the hiding without touching the object: the run sets the scale it wants itself.</summary>
    public void Forget() => hidden = null;

    /// <summary>
    /// Replaces the run in <paramref name="slot"/> with <paramref name="run"/>: the old run stops where it stands,
    /// and a scale it took away to hide the object comes back before the new run reads it.
    /// </summary>
    public void Restart(Component owner, ref Routine? slot, IEnumerator run)
    {
        owner.SafeStopRoutine(ref slot);
        Restore();
        owner.SafeStartRoutine(ref slot, run);
    }

    /// <summary>Puts the remembered scale back if the object is still hidden.</summary>
    public void Restore()
    {
        if (hidden.IsAlive())
        {
            hidden.LocalScale = scale;
        }
        hidden = null;
    }
}
