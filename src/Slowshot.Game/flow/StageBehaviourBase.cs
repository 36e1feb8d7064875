using Slowshot.Game.Core;
using Slowshot.Game.Play;
using Slowshot.Game.Ui;

namespace Slowshot.Game.Flow;

/// <summary>Base of the stage controller: a stage ends once, and a clear wins over a failure.</summary>
public class StageBehaviourBase : FrameworkBehaviour
{
    private bool cleared;

    /// <summary>The stage controller now alive.</summary>
    public static StageBehaviour? instance { get; internal set; }

    public static StageBehaviour? Get() => instance;

    /// <summary>Marks the stage cleared; <paramref name="time"/> is the delay, in real seconds, of the clear view.</summary>
    public virtual void Clear(float time) => cleared = true;

    public bool IsClear() => cleared;

    public virtual bool IsPlay() => !cleared;

    /// <summary>A failure after a clear is ignored; <paramref name="time"/> is the delay, in real seconds, of the failed view.</summary>
    public virtual void Failed(float time)
    {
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
