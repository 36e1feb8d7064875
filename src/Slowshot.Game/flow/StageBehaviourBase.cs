using Slowshot.Game.Core;

namespace Slowshot.Game.Flow;

/// <summary>Base of the stage controller: a stage ends once, and a clear wins over a failure.</summary>
public class StageBehaviourBase : FrameworkBehaviour
{
    private bool cleared;

    /// <summary>Marks the stage cleared; <paramref name="time"/> is the delay, in real seconds, of the clear view.</summary>
    public virtual void Clear(float time) => cleared = true;

    public bool IsClear() => cleared;

    public virtual bool IsPlay() => !cleared;
}
