using Slowshot.Game.Core;
using Slowshot.Game.Play;
using Slowshot.Game.Screens;
using Slowshot.Game.Ui;

namespace Slowshot.Game.Flow;

/// <summary>Base of the stage controller: a stage ends once, and a clear wins over a failure.</summary>
public class StageBehaviourBase : FrameworkBehaviour
{
    private bool cleared;

    /// <summary>The stage controller now alive.</summary>
    public static StageBehaviour? instance { get => SessionSlot<StageBehaviour>.Value; internal set => SessionSlot<StageBehaviour>.Value = value; }

    public static StageBehaviour? Get() => instance;

    /// <summary>Asks for the clear view after <paramref name="time"/> real seconds and marks the stage cleared.</summary>
    public virtual void Clear(float time)
    {
        ViewClear.ON(time);
        cleared = true;
    }

    public bool IsClear() => cleared;

    public virtual bool IsPlay() => !cleared;

    /// <summary>Asks for the failed view after <paramref name="time"/> real seconds; a failure after a clear is ignored.</summary>
    public virtual void Failed(float time)
    {
        if (!cleared)
        {
            ViewFailed.ON(time);
        }
    }

    protected override void OnCreate()
    {
        instance = this as StageBehaviour;
        base.OnCreate();
    }

    /// <summary>The level labels show the new stage's number.</summary>
    protected override void OnStart()
    {
        var labels = LevelLabelBehaviour.GetList();
        for (var i = 0; i < labels.Count; i++)
        {
            labels[i].Refresh();
        }
    }

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }
}
